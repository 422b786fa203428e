namespace TowerDefense.UI;

/// <summary>
/// The pause dialog, open while the <see cref="GameUI"/> is paused, and the question before a lesson is skipped. What its
/// choices finally do is bound by the scene.
/// </summary>
public partial class CustomPauseMenu : BattleDialog
{
    public enum State
    {
        Open,
        ExitPressed,
        RestartPressed,
        Closed,
    }

    public SceneObject pauseMenuObject, yesNoObject;
    public Text? titleText;
    public UIText yesNoText;
    public AnimationComponentController? pauseMenuObjectAnimationComponentController, yesNoObjectAnimationComponentController;
    public Button restartButton, continueButton, exitButton;
    public Button yesButton, noButton;
    public Button okOrbButton, okGemButton;

    /// <summary>Buttons of the HUD; all but the first are out of use while the dialog is open.</summary>
    public Button startButton, callEarlyButton, pauseButton, speedUpButton;

    /// <summary>The keys of the two questions.</summary>
    public string restartConfirmationText = "", exitConfirmationText = "";
    public ActionList resetButtonsEvents = new(), restartEvents = new(), continueEvents = new(), exitEvents = new();
    public Backdrop? captureEffect;

    State m_State;

    /// <summary>Keeps the back key from closing the dialog in the frame in which it opened.</summary>
    bool m_MenuChangedThisFrame;

    static GameUI.State? HudState => GameUI.instanceExists ? GameUI.instance.state : null;

    public void Pause()
    {
        resetButtonsEvents.Invoke();
        if (GameUI.instanceExists)
            GameUI.instance.Pause();
    }

    public void Unpause()
    {
        if (GameUI.instanceExists)
            GameUI.instance.Unpause();
    }

    public void OpenPauseMenu()
    {
        SetPauseMenu(true);
        titleText?.Value = "";
        captureEffect?.Capture();
        SetChoices(true);
        SetInteractable(false, callEarlyButton, pauseButton, speedUpButton);
        m_State = State.Open;
    }

    public void ClosePauseMenu()
    {
        SetPauseMenu(false);
        OKPressed();
        CloseYesNo();
        SetChoices(false);
        SetInteractable(true, callEarlyButton, pauseButton, speedUpButton);
        m_State = State.Closed;
    }

    public void SetPauseMenu(bool enable) => SetPanel(pauseMenuObject, pauseMenuObjectAnimationComponentController, enable);

    public void ContinuePressed() => continueEvents.Invoke();

    public void OnGameUIStateChanged(GameUI.State oldState, GameUI.State newState)
    {
        m_MenuChangedThisFrame = true;
        if (newState == GameUI.State.Paused)
            OpenPauseMenu();
        else if (oldState == GameUI.State.Paused)
            ClosePauseMenu();
    }

    protected override void OnWake()
    {
        pauseMenuObject.SetActive(false);
        m_State = State.Closed;
        skipComponentsObject.SetActive(true);
    }

    protected override void OnStart()
    {
        if (!BattleContext.IsScriptedTutorial && GameUI.instanceExists)
            GameUI.instance.stateChanged += OnGameUIStateChanged;
        if (BattleContext.IsScriptedTutorial && LevelManager.instanceExists)
            LevelManager.instance.levelCompleted += OnLevelCompleted;
        if (BattleContext.Tutorial is not null)
            ShowHolder(pauseButton, false);
    }

    protected override void OnDestroy()
    {
        if (GameUI.instanceExists)
            GameUI.instance.stateChanged -= OnGameUIStateChanged;
    }

    protected override void OnFrame()
    {
        if (m_MenuChangedThisFrame)
            m_MenuChangedThisFrame = false;
        else if (Controls.BackPressed && HudState == GameUI.State.Paused)
            GoBack();
    }

    protected override void OnFocus(bool hasFocus)
    {
        var isHeldByOthers = BattleContext.IsScriptedTutorial || BattleContext.Tutorial is not null
            || HudState == GameUI.State.GameOver
            || Core.ui.OrNull() is { Object.ActiveSelf: true }
            || RouletteHandler.instance is { roulette.ActiveInHierarchy: true };
        if (isHeldByOthers)
            return;
        if (hasFocus)
            Pause();
        else
            Time.Scale = 0;
    }

    // The training battle is held without this dialog, and has to stay so until its panel is answered.
    void GoBack()
    {
        if (!skipButton.Interactable)
            SkipNoPressed();
        else if (m_State != State.Closed)
            Unpause();
    }

    void SetChoices(bool isInteractable) => SetInteractable(isInteractable, restartButton, continueButton, exitButton);
}
