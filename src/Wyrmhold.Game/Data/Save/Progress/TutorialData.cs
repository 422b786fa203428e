namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The step that the menu tutorial has reached.</summary>
public sealed class TutorialData : ISerializable<JsonObject>
{
    public const string KEY = "TUTORIAL_DATA";

    const string StepKey = "tutorialStep";

    public TUTORIAL_STEP tutorialStep = TUTORIAL_STEP.TUTORIAL_START;

    /// <summary>
    /// Called by <see cref="SetStep"/>. Not an event, because the main screen replays the current step through it.
    /// </summary>
    public Action<TUTORIAL_STEP>? OnTutorialStepChange;

    public void SetStep(TUTORIAL_STEP step, bool forceSave)
    {
        tutorialStep = step;
        if (forceSave)
            Core.userPrefs.Save();

        OnTutorialStepChange?.Invoke(step);
    }

    /// <summary>Notes the first win of one of the guided stages.</summary>
    public void SetStageStep(int stageNum)
    {
        if (stageNum <= Constants.TutorialConfig.TUTORIAL_MAX_STEP)
            SetStep(Enum.Parse<TUTORIAL_STEP>($"TUTORIAL_{stageNum}_COMPLETE"), true);
    }

    /// <summary>Ends the tutorial, silently, for a player whose introduction is over.</summary>
    public void ChkIsFinishTutorial()
    {
        if (Core.userPrefs.playerData.isTutorial)
            tutorialStep = TUTORIAL_STEP.TUTORIAL_COMPLETE;
    }

    /// <summary>A step that is missing or unknown leaves the current one.</summary>
    public void Load(JsonObject fromData)
    {
        if (fromData.GetValueOrDefault(StepKey) is string name && Enum.IsDefined(typeof(TUTORIAL_STEP), name))
            SetStep(Enum.Parse<TUTORIAL_STEP>(name), false);
    }

    public JsonObject Save() => new() { [StepKey] = tutorialStep.ToString() };
}
