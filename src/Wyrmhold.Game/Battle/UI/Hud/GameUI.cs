namespace TowerDefense.UI;

/// <summary>
/// Decides what a touch on the battlefield means: selecting a tower, steering a card's ghost, or nothing while the battle is
/// held. It sits on the battle camera. An operation called in the wrong state throws and changes nothing.
/// </summary>
public partial class GameUI : Utilities.Singleton<GameUI>
{
    public enum State
    {
        Normal,

        /// <summary>A card was tapped, and its ghost follows taps.</summary>
        Building,
        Paused,
        GameOver,

        /// <summary>A card's ghost follows the dragging finger.</summary>
        BuildingWithDrag,
    }

    public LayerMask towerSelectionLayer;

    /// <summary>What a ghost lies on while it is over no placement area.</summary>
    public LayerMask ghostWorldPlacementMask;
    public float sphereCastRadius = 1;
    public RadiusVisualizerController radiusVisualizerController;
    public TowerUI? towerUI;
    public BuildInfoUI? buildInfoUI;

    /// <summary>Catches the tap beside a selected tower. Set by the battle's set-up.</summary>
    public SceneObject? towerDeselecter;

    Camera m_Camera;
    Currency? watchedCurrency;

    public event Action<State, State>? stateChanged;

    public State state { get; private set; }
    public bool isBuilding => state is State.Building or State.BuildingWithDrag;

    public void SetState(State newState)
    {
        if (newState == state)
            return;
        var oldState = state;
        if (oldState is State.Paused or State.GameOver)
            TimeScaleController.GetInstance()?.ApplyTimeScale(true);

        switch (newState)
        {
            case State.Normal:
                RestoreTutorialMarkers();
                break;
            case State.Building or State.BuildingWithDrag:
                break;
            case State.Paused or State.GameOver:
                if (isBuilding)
                    CancelGhostPlacement(false);
                Time.Scale = 0;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(newState), newState, null);
        }

        state = newState;
        stateChanged?.Invoke(oldState, newState);
    }

    public void Pause() => SetState(State.Paused);

    public void Unpause() => SetState(State.Normal);

    public void GameOver() => SetState(State.GameOver);

    public void HideRadiusVisualizer() => radiusVisualizerController.HideRadiusVisualizers();

    public void SetupRadiusVisualizer(Tower tower, Transform? ghost = null) =>
        radiusVisualizerController.SetupRadiusVisualizers(tower, ghost);

    public bool IsOverUI(PointerInfo pointerInfo) => Controls.IsOverInterface(pointerInfo switch
    {
        MouseCursorInfo => -1,
        MouseButtonInfo button => button.PointerId,
        TouchInfo touch => touch.touchId,
        _ => throw new ArgumentException("Passed pointerInfo is not a TouchInfo or MouseCursorInfo", nameof(pointerInfo)),
    });

    protected override void OnWake()
    {
        base.OnWake();
        state = State.Normal;
        m_Camera = Object.Require<Camera>();
    }

    protected override void OnEnable() => WatchCurrency();

    // The camera is put in place before the level wakes, so there may have been no account to watch yet.
    protected override void OnStart() => WatchCurrency();

    protected override void OnDisable()
    {
        watchedCurrency?.currencyChanged -= OnCurrencyChanged;
        watchedCurrency = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Time.Scale = 1;
    }

    static void Guard([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool isAllowed, string complaint)
    {
        if (!isAllowed)
            throw new InvalidOperationException(complaint);
    }

    static void RestoreTutorialMarkers()
    {
        if (BattleContext.Tutorial is not { } tutorial)
            return;
        if (!BattleContext.IsLesson("1-1-5"))
            tutorial.ResumeTemporaryHiddenArrow();
        tutorial.ResumeTemporaryHiddenHand();
        tutorial.RemoveArrowsOfPlacementAreas();
        tutorial.RemoveArrowsOfEnemies();
    }

    void WatchCurrency()
    {
        if (watchedCurrency is not null || !LevelManager.instanceExists)
            return;
        watchedCurrency = LevelManager.instance.currency;
        watchedCurrency.currencyChanged += OnCurrencyChanged;
    }

    UIPointer WrapPointer(PointerInfo pointerInfo) =>
        new(pointerInfo, m_Camera.ScreenPointToRay(pointerInfo.currentPosition), null, IsOverUI(pointerInfo));
}
