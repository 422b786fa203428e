/*
 * Turns the level data of the chosen stage or dungeon into one child object per wave and plays
 * them by position. OnWake loads them and StartWaves begins the first; each wave's waveCompleted
 * then leads through NextWave to InitCurrentWave, until none is left and spawningCompleted is
 * raised.
 */
namespace TowerDefense.Level;

/// <summary>Loads a level's waves and runs them one after the other.</summary>
public class WaveManager : Utilities.Singleton<WaveManager>
{
    public bool startWavesOnAwake;
    public List<Wave> waves = [];

    protected int m_CurrentIndex;

    Timer? firstWaveTimer;
    bool isFirstWaveStarted;

    public event Action? waveChanged;
    public event Action? spawningCompleted;

    public IReadOnlyDictionary<WaveData, List<MapEnemyData>> waveSettings { get; private set; } =
        new Dictionary<WaveData, List<MapEnemyData>>();

    public int waveNumber => m_CurrentIndex + 1;

    public int totalWaves => waves.Count;

    /// <summary>
    /// Gives 0 while the list is empty, where CurrentWave would throw.
    /// </summary>
    public float waveProgress => m_CurrentIndex < waves.Count ? CurrentWave.progress : 0;

    public int totalAgents => waves.Sum(wave => wave.spawnInstructions.Count);

    protected Wave CurrentWave => waves[m_CurrentIndex];

    public virtual void StartWaves()
    {
        isFirstWaveStarted = false;
        if (waves.Count == 0)
        {
            Log.Warning("[LEVEL] No Waves on wave manager. Calling spawningCompleted");
            SafelyCallSpawningCompleted();
        }
        else if (CurrentWave is RandomWave { currentStartTime: > 0 } first)
        {
            // OnFrame ticks this until the first wave begins. The start time is set in the wave's
            // own OnStart; before that it reads 0 and the wave begins at once.
            firstWaveTimer = new Timer(first.currentStartTime, InitCurrentWave);
        }
        else
        {
            InitCurrentWave();
        }
    }

    public virtual void NextWave()
    {
        // A wave that was left early must not move the run on again when its own clock runs out.
        CurrentWave.waveCompleted -= NextWave;
        if (waves.Next(ref m_CurrentIndex, wrap: false))
            InitCurrentWave();
        else
            SafelyCallSpawningCompleted();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (instance != this)
            return;

        LoadWaves();
        if (startWavesOnAwake)
            StartWaves();
    }

    protected override void OnFrame()
    {
        if (!isFirstWaveStarted)
            firstWaveTimer?.Tick(Time.Delta);
    }

    protected virtual void LoadWaves()
    {
        if (LoadLevelData() is not { } level)
            return;

        // Set before the waves are added, because each one looks up its enemies here by its name
        // when it wakes.
        waveSettings = level.Map;
        for (var number = 1; number <= waveSettings.Count; number++)
            AddWave<RandomWave>(number);
    }

    protected virtual void InitCurrentWave()
    {
        isFirstWaveStarted = true;
        // Hooked up before Init, since an empty wave reports its completion from inside that call.
        CurrentWave.waveCompleted += NextWave;
        CurrentWave.Init();
        waveChanged?.Invoke();
    }

    protected virtual void SafelyCallSpawningCompleted() => spawningCompleted?.Invoke();

    protected T AddWave<T>(int number)
        where T : Wave, new()
    {
        var wave = new SceneObject($"{number}", Transform).Add<T>();
        waves.Add(wave);
        return wave;
    }

    /// <summary>
    /// The scripted tutorial takes precedence over the play mode. Modes other than the two below
    /// give null, which leaves the list of waves empty.
    /// </summary>
    static MapData? LoadLevelData()
    {
        if (BattleContext.IsScriptedTutorial)
            return MapSetting.Find("0-0-0")?.Waves;

        var battle = Core.gameData;
        return battle.playMode switch
        {
            PLAY_MODE.CLASSIC => MapSetting.Find(battle.selectMap)?.Waves,
            PLAY_MODE.DAILY_DUNGEON => DailyDungeonSetting.Find(battle.dailyDungeonMode)?.Waves,
            _ => null,
        };
    }
}
