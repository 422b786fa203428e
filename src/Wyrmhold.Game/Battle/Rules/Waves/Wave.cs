namespace TowerDefense.Level;

/// <summary>Spawns a list of enemies one after the other and is over with the last.</summary>
public class Wave : TimedBehaviour
{
    const float DefaultHardModeMultiplier = 2;

    public List<SpawnInstruction> spawnInstructions = [];
    public Wave? nextWave;

    protected int m_CurrentIndex;
    protected RepeatingTimer m_SpawnTimer;

    PoolManager? awaitedPools;

    public event Action? waveCompleted;

    public WaveData waveData { get; protected set; } = new();

    public List<MapEnemyData> enemyData { get; private set; } = [];

    /// <summary>The entrances that this wave uses, in order of first use.</summary>
    public List<int> startingNodeIdxes { get; private set; } = [];

    public virtual float progress => spawnInstructions.Count == 0 ? 0 : (float)m_CurrentIndex / spawnInstructions.Count;

    /// <summary>Begins the wave.</summary>
    public virtual void Init()
    {
        if (spawnInstructions.Count == 0)
        {
            Log.Warning("[LEVEL] Empty Wave");
            OnEmptyWave();
            return;
        }

        m_SpawnTimer = new RepeatingTimer(spawnInstructions[0].delayToSpawn, SpawnCurrent);
        StartTimer(m_SpawnTimer);
    }

    // A wave's object is named after its number in the level's data. Without such an entry it stays empty.
    protected override void OnWake()
    {
        var (data, entries) = WaveManager.instance.waveSettings.FirstOrDefault(wave => wave.Key.waveIndex == Name);
        if (data is null)
            return;

        waveData = data;
        SetEnemies(entries);
    }

    protected override void OnStart()
    {
        if (!PoolManager.instanceExists)
            return;

        if (PoolManager.instance.isPoolManagerInitialized)
        {
            PreloadEnemies();
            return;
        }

        awaitedPools = PoolManager.instance;
        awaitedPools.poolManagerIsInitialized += PreloadEnemies;
    }

    protected override void OnDestroy() => awaitedPools?.poolManagerIsInitialized -= PreloadEnemies;

    protected void SetEnemies(List<MapEnemyData> entries)
    {
        enemyData = entries;
        spawnInstructions = [.. entries.Select(_ => new SpawnInstruction())];
        startingNodeIdxes = [.. entries.Select(entry => entry.spawn - 1).Distinct()];
    }

    /// <summary>Has the pools made now, so that the first spawn does not stall a frame.</summary>
    protected virtual void PreloadEnemies()
    {
        foreach (var id in enemyData.Select(entry => entry.enemy).Distinct())
        {
            if (UnitTables.EnemyTemplate(id) is { } template)
                Poolable.TryPool(Poolable.TryGetPoolable(template));
        }
    }

    protected virtual void OnEmptyWave() => SafelyBroadcastWaveCompletedEvent();

    protected virtual void SpawnCurrent()
    {
        do
        {
            Spawn();
            if (++m_CurrentIndex >= spawnInstructions.Count)
            {
                StopTimer(m_SpawnTimer);
                OnAllSpawned();
                return;
            }
        }
        while (!TrySetupNextSpawn());
    }

    protected virtual void OnAllSpawned() => SafelyBroadcastWaveCompletedEvent();

    /// <summary>Seconds between the previous spawn and the one at <paramref name="index"/>.</summary>
    protected virtual float GapBefore(int index) => spawnInstructions[index].delayToSpawn;

    protected virtual void Spawn()
    {
        var instruction = spawnInstructions[m_CurrentIndex];
        instruction.startingNode = LevelManager.instance.startingNodes[instruction.startingNodeIndex];
        SpawnAgent(instruction.agentID, instruction.startingNode, instruction.lv);
    }

    protected virtual Agent? SpawnAgent(string enemyID, Node node, int lv)
    {
        if (UnitTables.EnemyTemplate(enemyID) is not { } template || Poolable.TryGetPoolable<Agent>(template) is not { } agent)
            return null;

        var difficulty = Core.gameData.playLevel == PLAY_LEVEL.HARD
            ? GameBalanceSetting.Current.FindValueByKey("HARDMODE_MULTIPLIER", DefaultHardModeMultiplier)
            : 1;
        agent.EnterAt(node, lv, difficulty);
        return agent;
    }

    protected void SafelyBroadcastWaveCompletedEvent() => waveCompleted?.Invoke();

    /// <summary>Sets the timer for the next enemy; false when that one is due at once.</summary>
    bool TrySetupNextSpawn()
    {
        var gap = GapBefore(m_CurrentIndex);
        m_SpawnTimer.SetTime(gap);
        return gap > 0;
    }
}
