namespace TowerDefense.Level;

/// <summary>
/// The root of a battle: runs its phases, keeps the hearts, the enemies and the MP, and calls victory or defeat.
/// </summary>
public partial class LevelManager : Utilities.Singleton<LevelManager>
{
    const float DefaultStartingCurrency = 500;
    const float OpeningZoom = 0.25f;

    public LevelIntro? intro;
    public TowerLibrary towerLibrary;
    public float startingCurrency;
    public CurrencyGainer currencyGainer = new();

    /// <summary>Gain MP from the start, not only once the waves run.</summary>
    public bool alwaysGainCurrency;

    public NavSurface[] navMeshSurfaces = [];

    /// <summary>Where enemies come in. Wave data numbers these from 1.</summary>
    public Node[] startingNodes = [];

    /// <summary>Scenery that lobbed shots pass through just after launch.</summary>
    public Collider[] environmentColliders = [];

    /// <summary>Enemies that have left play before the battle ended, including those that reached a base.</summary>
    public int killed;

    public event Action<LevelState, LevelState>? levelStateChanged;
    public event Action? levelCompleted;
    public event Action? levelFailed;
    public event Action<Agent>? enemyAdded;
    public event Action<int>? numberOfEnemiesChanged;

    public WaveManager waveManager { get; private set; }

    /// <summary>The enemies in play, in order of arrival.</summary>
    public List<Agent> enemies { get; } = [];

    public LevelState levelState { get; private set; }

    public Currency currency { get; private set; }

    public int numberOfEnemies => enemies.Count;

    public bool isGameOver => levelState is LevelState.Lose or LevelState.Win;

    public virtual void IncrementNumberOfEnemies(Agent agent)
    {
        enemies.Add(agent);
        enemyAdded?.Invoke(agent);
        SafelyCallNumberOfEnemiesChanged();
    }

    public virtual void DecrementNumberOfEnemies(Agent agent)
    {
        if (!enemies.Remove(agent))
        {
            Log.Error("[LEVEL] agent is not contained by enemies. Something broke!");
            return;
        }

        if (!isGameOver && agent.isDead)
            killed++;
        SafelyCallNumberOfEnemiesChanged();
        WinIfFieldIsClear();
    }

    /// <summary>Starts the waves.</summary>
    public virtual void BuildingCompleted()
    {
        if (BattleContext.IsLesson("1-1-1", out var tutorial))
            tutorial.GoToNextStepOfMain();
        else if (BattleContext.IsLesson("1-1-2", out tutorial))
            tutorial.RemoveHandsForTowers();

        if (levelState == LevelState.Building && !BattleContext.IsLesson("1-1-1"))
            MoveCameraToTheAction();
        ChangeLevelState(LevelState.SpawningEnemies);
    }

    public virtual void IntroCompleted()
    {
        // Waves started while the intro still ran go on: going back to building would stop the MP and the waves would be
        // started a second time.
        if (levelState == LevelState.Intro)
            ChangeLevelState(LevelState.Building);
    }

    public virtual void OnSpawningCompleted()
    {
        // The last wave runs out behind a defeat as its foes reach the fallen keep; a result is never taken back.
        if (!isGameOver)
            ChangeLevelState(LevelState.AllEnemiesSpawned);
    }

    public virtual void ChangeLevelState(LevelState newState)
    {
        if (newState == levelState)
            return;

        var oldState = levelState;
        levelState = newState;
        levelStateChanged?.Invoke(oldState, newState);
        switch (newState)
        {
            case LevelState.SpawningEnemies:
                waveManager.StartWaves();
                break;
            case LevelState.AllEnemiesSpawned:
                WinIfFieldIsClear();
                break;
            case LevelState.Lose:
                SafelyCallLevelFailed();
                break;
            case LevelState.Win:
                SafelyCallLevelCompleted();
                break;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (instance != this)
            return;

        FillHearts();
        ReadBalance();
        BuildDeck();
        waveManager = Object.Require<WaveManager>();
        waveManager.spawningCompleted += OnSpawningCompleted;
        OpenAccount();

        if (intro.Exists())
            intro.introCompleted += IntroCompleted;
        else
            IntroCompleted();
        WatchHomeBases();
    }

    protected override void OnFrame()
    {
        if (alwaysGainCurrency || levelState > LevelState.Building)
            currencyGainer.Tick(Time.Delta);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        waveManager?.spawningCompleted -= OnSpawningCompleted;
        intro?.introCompleted -= IntroCompleted;
        foreach (var homeBase in homeBases)
            homeBase.died -= OnHomeBaseDestroyed;
    }

    protected virtual void SafelyCallLevelCompleted() => levelCompleted?.Invoke();

    protected virtual void SafelyCallNumberOfEnemiesChanged() => numberOfEnemiesChanged?.Invoke(numberOfEnemies);

    protected virtual void SafelyCallLevelFailed() => levelFailed?.Invoke();

    void WinIfFieldIsClear()
    {
        if (levelState == LevelState.AllEnemiesSpawned && numberOfHomeBasesLeft > 0 && numberOfEnemies == 0)
            ChangeLevelState(LevelState.Win);
    }

    void OpenAccount()
    {
        startingCurrency = Core.gameData.stageMana;
        if (startingCurrency <= 0 && IsStartedWithoutStageMana())
            startingCurrency = DefaultStartingCurrency;

        currency = new Currency(startingCurrency);
        currencyGainer.Initialize(currency);
        currencyGainer.constantCurrencyAddition *= LevelFactor(varekManaRegenLvMultiplier, Core.userPrefs.playerData.Level);
    }

    // These battles are not entered through the stage screen, which is what hands the stage's MP over.
    static bool IsStartedWithoutStageMana() =>
        Core.gameData.playMode is PLAY_MODE.DAILY_DUNGEON or PLAY_MODE.ENDLESS || BattleContext.IsLessonDue;

    void MoveCameraToTheAction()
    {
        if (Camera.Main?.Get<CameraRig>() is not { } rig)
            return;

        var hero = GameplayInitializer.GetInstance()?.heroObject;
        var focus = hero.Exists() && hero.ActiveSelf ? hero.Transform : startingNodes[0].Transform;
        rig.PanAndZoomCamera(Maths.Lerp(rig.nearestZoom, rig.furthestZoom, OpeningZoom), focus.Position);
    }
}
