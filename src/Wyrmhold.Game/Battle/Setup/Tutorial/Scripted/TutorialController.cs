namespace TowerDefense.Setup;

/// <summary>
/// Leads through the training battle, which always plays out the same way: a tower stops the first wave, the second fells the
/// hero and calls for the spell, and the risen hero is sent at the third. Each panel waits for a button or for the battle.
/// </summary>
public partial class TutorialController : Component
{
    // The panels that do more than speak. Each of the two drags is followed by its reminder, which is never the current step.
    const int TowerCardStep = 2, TowerDragStep = 3, TowerReminder = 4, StartStep = 5, SecondWaveStep = 6;
    const int MagicDragStep = 8, MagicReminder = 9, OrderStep = 10;

    /// <summary>In real time.</summary>
    const float SecondsBeforeNextButton = 0.5f, SecondsBeforeSkipButton = 5;

    // In canvas units from a control's pivot.
    static readonly Vector2 ArrowOverCard = new(51.5f, 87), ArrowOverStartButton = new(-126, 50);
    static readonly Vector3 HandOnCard = new(50, 50, 0);

    static readonly Vector3 TowerSlot = new(-9.03f, 0, 10.85f);

    /// <summary>The dialogue and the arrow. The hand is not part of it.</summary>
    public SceneObject mainObject;

    public SceneObject startButtonObject;
    public Button startButton;
    public SceneObject pauseButtonObject, speedUpButtonObject;
    public Button nextStepButton;

    /// <summary>The dialogue box.</summary>
    public SceneObject content;

    public SceneObject arrow;
    public SceneObject? hand;

    /// <summary>The panels of the dialogue, of which one is shown at a time.</summary>
    public SceneObject[] steps = [];

    public AnimationComponentController contentAnimationComponentController;
    public Clip contentInAnimation, contentOutAnimation;
    public AnimationComponentController skipButtonAnimationComponentController;
    public Clip skipButtonInAnimation;
    public SceneObject skipButtonObject;

    readonly HandDrag drag = new();

    bool canStartSkipButtonAppearTimer;
    float skipButtonAppearTimer, timeCountForEnablingNextStepButton;
    Vector3 handStartPos, handEndPos;

    public int currentIdx { get; private set; }

    public SceneObject? currentStepObject { get; private set; }

    /// <summary>The two ends of the drag that the hand acts out, on the screen; none while it is hidden.</summary>
    public (Vector2 From, Vector2 To)? ShownDrag => hand is { ActiveSelf: true } ? (handStartPos.XY, handEndPos.XY) : null;

    static GameUI? Hud => GameUI.instanceExists ? GameUI.instance : null;

    static Vector3 FirstEnemyOnScreen => OnScreen(Scenes.Find<AttackingAgent>()?.Transform.Position ?? Vector3.Zero);

    bool IsWaitingForNextButton => mainObject.ActiveSelf && currentIdx < steps.Length && currentIdx switch
    {
        TowerReminder or MagicReminder => false,
        StartStep or OrderStep => content.ActiveSelf,
        _ => true,
    };

    public void StartTutorial()
    {
        WatchLevel();
        WatchVarek();
        WatchCards();
        (timeCountForEnablingNextStepButton, currentIdx) = (0, 0);
        mainObject.SetActive(true);
        contentAnimationComponentController.PlayAnimation(contentInAnimation);
        ShowPanel();
    }

    /// <summary>Hands over to the player when the panel has asked for something, and otherwise shows the next one.</summary>
    public void GoToNextStep()
    {
        nextStepButton.Object.SetActive(false);
        switch (currentIdx)
        {
            case TowerDragStep when mainObject.ActiveSelf:
                mainObject.SetActive(false);
                Demonstrate(towerButton.Transform.TransformPoint(HandOnCard), OnScreen(TowerSlot));
                break;
            case StartStep when content.ActiveSelf:
                startButton.Interactable = true;
                content.SetActive(false);
                PointAt(startButton, ArrowOverStartButton);
                break;
            case SecondWaveStep when mainObject.ActiveSelf:
                Hud?.Unpause();
                mainObject.SetActive(false);
                break;
            case MagicDragStep when mainObject.ActiveSelf:
                mainObject.SetActive(false);
                Demonstrate(magicButton.Transform.TransformPoint(HandOnCard), FirstEnemyOnScreen);
                break;
            case OrderStep when content.ActiveSelf:
                herosMovementController.Enabled = true;
                content.SetActive(false);
                Demonstrate(OnScreen(varek.Transform.Position), FirstEnemyOnScreen);
                break;
            default:
                Advance();
                break;
        }
    }

    public void SkipTutorial()
    {
        if (Core.userPrefs.playerData is { isNewUser: true, isNewUser2: true })
            AnalyticsController.GetInstance().NewDesignEvent("FTUE2:LegacyTutorial:Gameplay:Skip");

        Scenes.Load(SceneNames.FirstDraw);
    }

    public void OnTutorialHasBeenFinished() => Report("Complete");

    protected override void OnWake()
    {
        startButton.Interactable = false;
        pauseButtonObject.SetActive(false);
        speedUpButtonObject.SetActive(false);
    }

    protected override void OnStart() => Report("Start");

    protected override void OnFrame()
    {
        if (IsWaitingForNextButton && (timeCountForEnablingNextStepButton += Time.UnscaledDelta) >= SecondsBeforeNextButton)
            nextStepButton.Object.SetActive(true);

        if (canStartSkipButtonAppearTimer && !skipButtonObject.ActiveSelf
            && (skipButtonAppearTimer += Time.UnscaledDelta) >= SecondsBeforeSkipButton)
        {
            skipButtonObject.SetActive(true);
            skipButtonAnimationComponentController.PlayAnimation(skipButtonInAnimation);
        }

        if (currentIdx == OrderStep)
            KeepHandOnVarek();

        if (hand is not { ActiveSelf: true })
            return;

        drag.Pose(hand, handStartPos, handEndPos);
        drag.Tick();
    }

    static void Report(string milestone)
    {
        var player = Core.userPrefs.playerData;
        if (player.isNewUser)
            AnalyticsController.GetInstance().NewDesignEvent($"FTUE:LegacyTutorial:Gameplay:{milestone}");

        if (player is { isNewUser: true, isNewUser2: true })
            AnalyticsController.GetInstance().NewDesignEvent($"FTUE2:LegacyTutorial:Gameplay:{milestone}");
    }

    static Vector3 OnScreen(Vector3 place) => Camera.Main?.WorldToScreen(place).WithZ(0) ?? Vector3.Zero;

    void Advance()
    {
        currentIdx++;
        hand?.SetActive(false);
        mainObject.SetActive(true);
        content.SetActive(true);
        timeCountForEnablingNextStepButton = 0;
        if (currentIdx >= steps.Length)
        {
            contentAnimationComponentController.PlayAnimationAndDeactivateObjectAfterPlaying(contentOutAnimation);
            return;
        }

        ShowPanel();
        PrepareStep();
        foreach (var player in steps[currentIdx].GetAllInChildren<ClipPlayer>())
            player.Play();
    }

    void ShowPanel()
    {
        currentStepObject?.SetActive(false);
        currentStepObject = steps[currentIdx];
        currentStepObject.SetActive(true);
    }

    void PrepareStep()
    {
        if (currentIdx != MagicDragStep)
            arrow.SetActive(false);

        switch (currentIdx)
        {
            case TowerCardStep or TowerReminder:
                PointAt(towerButton, ArrowOverCard);
                break;
            case TowerDragStep:
                Hud?.Unpause();
                towerButton.buyButton.Interactable = true;
                break;
            case SecondWaveStep:
                Hud?.Pause();
                break;
            case MagicDragStep:
                magicButton.buyButton.Interactable = true;
                break;
            case MagicReminder:
                magicButton.buyButton.Interactable = true;
                PointAt(magicButton, ArrowOverCard);
                break;
        }
    }

    /// <summary>Shows the panel after the current one, without leaving the current step.</summary>
    void Remind()
    {
        mainObject.SetActive(false);
        GoToNextStep();
        currentIdx--;
    }

    void RemindUnlessBuilding()
    {
        if (Hud is { isBuilding: true })
            mainObject.SetActive(false);
        else
            Remind();
    }

    void PointAt(Component control, Vector2 offset)
    {
        arrow.Transform.Position = control.Transform.Position;
        arrow.Require<LayoutRect>().AnchoredPosition += offset;
        arrow.SetActive(true);
    }

    /// <summary>Has the hand act a drag out. A player who does not follow it for a while is offered to skip.</summary>
    void Demonstrate(Vector3 from, Vector3 to)
    {
        ShowHand(from, to);
        if (!skipButtonObject.ActiveSelf)
            (canStartSkipButtonAppearTimer, skipButtonAppearTimer) = (true, 0);
    }

    void ShowHand(Vector3 from, Vector3 to)
    {
        if (hand is null)
            return;

        (handStartPos, handEndPos) = (from, to);
        drag.Restart();
        drag.Pose(hand, from, to);
        hand.SetActive(true);
    }

    void KeepHandOnVarek()
    {
        var awaitsOrder = herosMovementController is { Enabled: true, receiveInput: true };
        if (!awaitsOrder || herosMovementController.GetIsControllingHero())
            hand?.SetActive(false);
        else if (hand is { ActiveSelf: false })
            ShowHand(OnScreen(varek.Transform.Position), FirstEnemyOnScreen);
        else
            handStartPos = OnScreen(varek.Transform.Position);
    }

    void WithdrawSkipButton()
    {
        skipButtonObject.SetActive(false);
        canStartSkipButtonAppearTimer = false;
    }
}
