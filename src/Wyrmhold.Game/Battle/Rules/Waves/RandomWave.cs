namespace TowerDefense.Level;

/// <summary>A timed wave that draws each enemy's moment from a range and reports when all of them are gone.</summary>
public class RandomWave : TimedWave
{
    /// <summary>The black knight of the third lesson is meant to be unbeatable until the hero joins in.</summary>
    const int LessonKnightLevel = 40;

    public bool setTimeToNextWaveToOneIfTimeToNextWaveWasZero = true;

    readonly List<DamageableBehaviour> enemiesGenerated = [];
    bool isAllEnemiesGenerated;

    public event Action<Wave>? halfTimePassed;

    /// <summary>Carries the unit that left last; none when the wave ended without one.</summary>
    public event Action<Wave, DamageableBehaviour?>? allEnemiesHaveBeenRemoved;

    /// <summary>Seconds from the start of the waves; negative for a wave that waits to be called.</summary>
    public float currentStartTime { get; protected set; }

    public override void Init()
    {
        enemiesGenerated.Clear();
        isAllEnemiesGenerated = false;
        spawnInstructions = [.. enemyData.Select(DrawInstruction).OrderBy(instruction => instruction.delayToSpawn)];
        if (timeToNextWave > 0)
            StartHalfTime(timeToNextWave);
        base.Init();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Schedule();
    }

    /// <summary>Works out how long the wave lasts from its own start time and its successor's.</summary>
    protected virtual void Schedule()
    {
        currentStartTime = waveData.nextWave;
        if (nextWave is null)
        {
            timeToNextWave = 0;
            return;
        }

        timeToNextWave = nextWave.waveData.nextWave - waveData.nextWave;
        if (setTimeToNextWaveToOneIfTimeToNextWaveWasZero && timeToNextWave is > -1 and <= 0 && !BattleContext.IsScriptedTutorial)
            timeToNextWave = 1;

        // These lessons call each wave themselves.
        if (BattleContext.IsLesson("1-1-1") || BattleContext.IsLesson("1-1-3") || BattleContext.IsLesson("1-1-5"))
            timeToNextWave = -1;
    }

    protected void StartHalfTime(float duration) => StartTimer(new Timer(duration / 2, () => halfTimePassed?.Invoke(this)));

    // Without this an empty wave would never count as cleared, and the battle could not be won.
    protected override void OnEmptyWave()
    {
        OnAllSpawned();
        base.OnEmptyWave();
    }

    protected override void OnAllSpawned()
    {
        isAllEnemiesGenerated = true;
        ReportIfCleared(null);
    }

    protected override float GapBefore(int index) =>
        spawnInstructions[index].delayToSpawn - spawnInstructions[index - 1].delayToSpawn;

    protected override Agent? SpawnAgent(string enemyID, Node node, int lv)
    {
        if (enemyID == "c066" && BattleContext.IsLesson("1-1-3"))
            lv = LessonKnightLevel;
        if (base.SpawnAgent(enemyID, node, lv) is not { } agent)
            return null;

        agent.removed += EnemyIsRemoved;
        enemiesGenerated.Add(agent);
        return agent;
    }

    protected virtual void EnemyIsRemoved(DamageableBehaviour unit)
    {
        unit.removed -= EnemyIsRemoved;
        enemiesGenerated.Remove(unit);
        ReportIfCleared(unit);
    }

    static SpawnInstruction DrawInstruction(MapEnemyData entry) => new()
    {
        delayToSpawn = new RandomSpawnRange(entry.min, entry.max).Draw(),
        agentID = entry.enemy,
        lv = entry.lv,
        startingNodeIndex = entry.spawn - 1,
    };

    void ReportIfCleared(DamageableBehaviour? last)
    {
        if (isAllEnemiesGenerated && enemiesGenerated.Count == 0)
            allEnemiesHaveBeenRemoved?.Invoke(this, last);
    }
}
