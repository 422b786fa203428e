using System.Diagnostics.CodeAnalysis;

namespace TowerDefense.Level;

/// <summary>Which battle this is, for the rules that bend in the tutorials and the endless mode.</summary>
public static class BattleContext
{
    /// <summary>The scripted first battle, in which units keep the values of their templates and ignore the tables.</summary>
    public static bool IsScriptedTutorial => Scenes.Active.Name == SceneNames.Tutorial;

    public static bool IsEndless => Core.gameData.playMode == PLAY_MODE.ENDLESS;

    /// <summary>The player comes to one of the first five stages just when the intro means to teach it.</summary>
    public static bool IsLessonDue => LessonStep(Core.gameData.selectMap) == Core.userPrefs.tutorialData.tutorialStep;

    /// <summary>The guide of an early stage, or none when this battle is not a lesson.</summary>
    public static GameplayTutorialController? Tutorial =>
        GameplayTutorialController.instance is { gameplayTutorialConfiguration: not null } guide ? guide : null;

    /// <summary>The step of the intro at which a stage is a lesson; none for a stage that never is.</summary>
    public static TUTORIAL_STEP? LessonStep(string? stage) => stage switch
    {
        "1-1-1" => TUTORIAL_STEP.TUTORIAL_START,
        "1-1-2" => TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT,
        "1-1-3" => TUTORIAL_STEP.TUTORIAL_3_FREE,
        "1-1-4" => TUTORIAL_STEP.TUTORIAL_4_FREE,
        "1-1-5" => TUTORIAL_STEP.TUTORIAL_4_REWARD_GOT,
        _ => null,
    };

    /// <summary>Whether this battle is the lesson of the given stage.</summary>
    public static bool IsLesson(string stage, [NotNullWhen(true)] out GameplayTutorialController? tutorial)
    {
        tutorial = Core.gameData.selectMap == stage ? Tutorial : null;
        return tutorial is not null;
    }

    public static bool IsLesson(string stage) => IsLesson(stage, out _);
}
