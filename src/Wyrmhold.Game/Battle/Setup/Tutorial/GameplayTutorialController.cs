namespace TowerDefense.Setup;

/// <summary>
/// Plays the lesson of an early stage. It knows only its place among the chapters and steps; the battle tells it when
/// to move on.
/// </summary>
public partial class GameplayTutorialController : SceneService<GameplayTutorialController>
{
    /// <summary>Real seconds before a step can be left, so that a double click skips none.</summary>
    const float SecondsBeforeNextButton = 0.5f;

    /// <summary>The dialogue panel.</summary>
    public SceneObject content;

    /// <summary>Pictures in the panel, each named after the text that it goes with.</summary>
    public SceneObject[] contentImages = [];

    /// <summary>The speaker.</summary>
    public SceneObject contentDoll;

    public UIText contentText;
    public AnimationComponentController contentAnimationComponentController;
    public Clip contentInAnimation, contentOutAnimation;
    public Button nextStepButton;

    /// <summary>The first is also the template of the arrows over pads and enemies.</summary>
    public SceneObject arrow, arrow2;

    /// <summary>Its first child is the open hand and its second the pressing one. All other hands are copies.</summary>
    public SceneObject hand;

    public SceneObject? skipButtonObject;
    public AnimationComponentController? skipButtonAnimationComponentController;
    public Clip? skipButtonInAnimation;

    /// <summary>None in a battle that is no lesson.</summary>
    public GameplayTutorialConfiguration? gameplayTutorialConfiguration;

    /// <summary>Breaks into any lesson when the first enemy reaches the keep, and ends when a spell is cast.</summary>
    public GameplayTutorialStepsChapter? tutorialMagicGameplayTutorialStepsChapter;

    GameplayTutorialStepsChapter? currentGameplayTutorialStepsChapter;
    int currentTutorialStepChild;
    float timeCountForEnablingNextStepButton;

    public bool isTutorialStarted { get; private set; }

    public bool isFirstStepShown { get; private set; }

    public bool isShowingTutorialMagic { get; private set; }

    /// <summary>The index of the chapter.</summary>
    public int currentTutorialStepMain { get; private set; }

    /// <summary>None between chapters, and after the last.</summary>
    public GameplayTutorialStep? currentGameplayTutorialStep { get; private set; }

    public bool isPauseByTutorial => currentGameplayTutorialStep is { pauseGameplay: true };

    GameplayTutorialStepsChapter[] Chapters => gameplayTutorialConfiguration?.gameplayTutorialStepsChapter ?? [];

    public void StartTutorial(bool isCalledAfterOpening)
    {
        if (isFirstStepShown)
            return;

        isTutorialStarted = true;
        if (skipButtonObject is { ActiveSelf: false })
        {
            skipButtonObject.SetActive(true);
            if (skipButtonInAnimation is not null)
                skipButtonAnimationComponentController?.PlayAnimation(skipButtonInAnimation);
        }

        if (isCalledAfterOpening && gameplayTutorialConfiguration is { doNotShowStepAfterOpening: true })
            return;

        isFirstStepShown = true;
        if (Chapters is [{ gameplayTutorialStep: [_, ..] } first, ..])
            GoTo(first, 0);
    }

    public bool GetCanGoToNextStepOfMain() => currentTutorialStepMain + 1 < Chapters.Length;

    /// <summary>Opens the next chapter; after the last it closes the step.</summary>
    public void GoToNextStepOfMain()
    {
        if (GetCanGoToNextStepOfMain())
            GoTo(Chapters[++currentTutorialStepMain], 0);
        else
            HideStep();
    }

    /// <summary>Shows the chapter's next step; after the last it closes the step.</summary>
    public void GoToNextStepOfChild() => GoTo(currentGameplayTutorialStepsChapter, currentTutorialStepChild + 1);

    public void GoToTutorialMagicStep()
    {
        if (!isShowingTutorialMagic && tutorialMagicGameplayTutorialStepsChapter is { gameplayTutorialStep: [_, ..] } magic)
            GoTo(magic, 0);
    }

    public void ZoomCameraToFurthest() => Rig?.ZoomCameraToFurthest();

    protected override void OnStart()
    {
        if (gameplayTutorialConfiguration is { hideAllTowerButtonsAtStart: true })
            HideAllTowerButtons();

        if (!LevelManager.instanceExists)
            return;

        LevelManager.instance.levelCompleted += RemoveTappingHands;
        LevelManager.instance.levelFailed += RemoveTappingHands;
    }

    protected override void OnFrame()
    {
        if (currentGameplayTutorialStep is { hideNextStepButton: false })
        {
            timeCountForEnablingNextStepButton += Time.UnscaledDelta;
            if (timeCountForEnablingNextStepButton >= SecondsBeforeNextButton)
                nextStepButton.Object.SetActive(true);
        }

        if (gameplayTutorialConfiguration is not null)
            MoveMarkers();
    }

    void GoTo(GameplayTutorialStepsChapter? chapter, int step)
    {
        (currentGameplayTutorialStepsChapter, currentTutorialStepChild) = (chapter, step);
        currentGameplayTutorialStep = chapter?.gameplayTutorialStep.ElementAtOrDefault(step);
        ShowStep();
    }
}
