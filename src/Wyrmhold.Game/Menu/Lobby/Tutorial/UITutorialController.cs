using static Corvane.Wyrmhold.Enums.TUTORIAL_STEP;

namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Leads a new player through the menus between the first five stages. Each step opens with a routine on the main screen, which
/// starts afresh whenever the player comes back there, and the other screens call in as the player reaches them.
/// </summary>
public sealed partial class UITutorialController : Singleton<UITutorialController>
{
    const float CampDelaySeconds = 0.2f;

    /// <summary>The step that was dispatched last.</summary>
    public TUTORIAL_STEP tutorialStep;

    Routine? script;

    static TutorialData Progress => Core.userPrefs.tutorialData;

    static UIFragmentController? Screens => Core.ui is { IsRunning: true } menu ? menu.fragmentController : null;

    static Wait OnMainScreen { get; } = Wait.Until(() => Screens is { isProcessing: false, currentFragment: UIFragment_Main });

    public void OnTutorialStepChange(TUTORIAL_STEP step)
    {
        // The way back from the battle calls the step's entry itself.
        if (Scenes.Active.Name == SceneNames.Gameplay)
            return;

        tutorialStep = step;
        switch (step)
        {
            case TUTORIAL_START:
                Start1();
                break;
            case TUTORIAL_1_COMPLETE:
                Tutorial1Reward();
                break;
            case TUTORIAL_1_REWARD_GOT:
                Start2();
                break;
            case TUTORIAL_2_COMPLETE:
                Tutorial2Upgrade(false);
                break;
            case TUTORIAL_2_REWARD_GOT or TUTORIAL_3_START:
                Progress.tutorialStep = TUTORIAL_3_START;
                Start3();
                break;
            case TUTORIAL_3_FREE:
                Tutorial3Free(false);
                break;
            case TUTORIAL_3_COMPLETE:
                Tutorial3Reward();
                break;
            case TUTORIAL_3_REWARD_GOT:
                ResumeAfterChest3Draw();
                break;
            case TUTORIAL_3_AVATAR:
                Tutorial3Avatar();
                break;
            case TUTORIAL_4_START:
                Tutorial4Start();
                break;
            case TUTORIAL_4_FREE:
                Free4();
                break;
            case TUTORIAL_4_COMPLETE:
                Tutorial4Reward();
                break;
            case TUTORIAL_4_REWARD_GOT:
                Show(All);
                break;
            case TUTORIAL_5_COMPLETE:
                Reward5();
                break;
            case TUTORIAL_COMPLETE:
                ShowAllInMain();
                break;
        }
    }

    public void ShowAllInMain()
    {
        Show(All);
        ActiveSceneObj();
    }

    /// <summary>Brings the camp back, which stays dark while the main screen waits behind a lesson.</summary>
    public void ActiveSceneObj() => StartRoutine(WaitForActiveScene());

    protected override void OnWake()
    {
        base.OnWake();
        Progress.OnTutorialStepChange += OnTutorialStepChange;

        // The search gives the save a record for every chest of the table.
        Core.userPrefs.chestData.FindChest("box008");
        SetAllTutorialButtonDisable();
    }

    protected override void OnStart() => OnTutorialStepChange(Progress.tutorialStep);

    protected override void OnDestroy()
    {
        Progress.OnTutorialStepChange -= OnTutorialStepChange;
        base.OnDestroy();
    }

    static IEnumerator WaitForActiveScene()
    {
        yield return Wait.RealSeconds(CampDelaySeconds);
        if (Screens is { currentFragment: UIFragment_Main } screens)
            screens.uiSceneObj?.SetActive(true);
    }

    /// <summary>Runs a routine in place of the one before, which belongs to a screen that has been left.</summary>
    void Begin(IEnumerator routine)
    {
        StopRoutine(script);
        tutorialGuider.OrNull()?.SetActive(false);
        script = StartRoutine(routine);
    }
}
