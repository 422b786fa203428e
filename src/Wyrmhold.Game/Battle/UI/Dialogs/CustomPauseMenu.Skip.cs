/*
 * Asks whether a lesson should be skipped, pausing the battle for as long as the question is up.
 * The skip button doubles as the record of that: it is not interactable exactly while the question
 * is open, and the back key handling reads it too.
 */
namespace TowerDefense.UI;

// Skipping a lesson. Its question lies over the pause dialog, which opens with it.
public partial class CustomPauseMenu
{
    public SceneObject skipComponentsObject, skipObject;
    public AnimationComponentController? skipObjectAnimationComponentController;
    public Button skipButton, skipYesButton, skipNoButton;
    public ActionList skipEvents = new();
    public Backdrop? skipUICaptureEffect;

    bool isPausedBeforeSkipPressed;

    public void SkipPressed()
    {
        if (!skipButton.Interactable)
            return;
        // Has to be read before Pause changes the state, since a no may only resume a battle that
        // this question itself paused.
        isPausedBeforeSkipPressed = HudState == GameUI.State.Paused;
        if (!isPausedBeforeSkipPressed)
            Pause();
        SetSkip(true);
        skipButton.Interactable = false;
        skipUICaptureEffect?.Capture();
    }

    public void SkipYesPressed()
    {
        skipEvents.Invoke();
        if (BattleContext.Tutorial is not null)
            CustomEndGameScreen.instance?.GoToMainMenu(true);
    }

    public void SkipNoPressed()
    {
        if (skipButton.Interactable)
            return;
        if (!isPausedBeforeSkipPressed)
            Unpause();
        SetSkip(false);
        skipButton.Interactable = true;
    }

    public void SetSkip(bool enable) =>
        SetPanel(skipObject, skipObjectAnimationComponentController, enable, skipYesButton, skipNoButton);

    public void OnLevelCompleted() => skipComponentsObject.SetActive(false);
}
