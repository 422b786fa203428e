/*
 * Keeps the endless mode going by making each wave just before it begins, so the list holds only
 * the waves played and the current one. StartWaves and NextWave call GenerateWave, which fills a
 * CustomWave from a sorted group and then raises level and count for the following one. These
 * waves have no clock: the next comes when the rest timer runs out or the player starts it early.
 */
namespace TowerDefense.Level;

/// <summary>Makes up ever larger and stronger waves, with a boss every few, until the player loses.</summary>
public partial class EndlessWaveManager : CustomWaveManager
{
    const int NoCap = -1;

    public List<EnemiesGroup> enemiesGroups = [];
    public EnemiesGroup? bossEnemiesGroup;
    public int maxWaveEnemiesLv = NoCap;
    public int maxWaveEnemiesCount = NoCap;

    /// <summary>Seconds over which every wave after the first spawns.</summary>
    public float minWaveDuration = 30;

    /// <summary>Seconds of rest after a cleared wave.</summary>
    public float durationBetweenWaves = 5;

    /// <summary>Every wave whose number is a multiple of this is a lone boss; 0 for none.</summary>
    public int bossWaveIndex = 5;

    public int additionalEnemiesLvPerWave = 8;
    public int additionalEnemiesCountPerWave = 8;
    public EnemiesGroup? currentEnemiesGroup;
    public int currentWaveEnemiesLv = 10;
    public int currentWaveEnemiesCount = 20;
    public float currentWaveDuration = 30;

    readonly Dictionary<EnemiesGroup, SortedEnemies> sortedEnemiesGroups = [];

    protected override bool HasNextWave => true;

    public override void StartWaves()
    {
        GenerateWave();
        base.StartWaves();
    }

    public override void NextWave()
    {
        CurrentWave.waveCompleted -= NextWave;
        // The index moves first, because GenerateWave numbers the new wave by it and appends that
        // wave at this very position.
        m_CurrentIndex++;
        GenerateWave();
        InitCurrentWave();
    }

    public override void StartWaveEarly()
    {
        // Otherwise the rest timer could call NextWave a second time. It is null until a current
        // wave has been cleared.
        endGameTimer?.PauseTime();
        base.StartWaveEarly();
    }

    // The next wave does not exist yet, so it may come from anywhere.
    public override void ShowEnemyIndicators(int tmpIdx) => enemyIndicators.ForEach(marker => marker.SetActive(true));

    protected override void LoadWaves()
    {
        // GenerateWave looks its group up among those sorted here, so a group must be listed
        // before this runs. OfType drops an absent boss group.
        foreach (var group in enemiesGroups.Append(bossEnemiesGroup).OfType<EnemiesGroup>())
        {
            sortedEnemiesGroups[group] = new SortedEnemies();
            sortedEnemiesGroups[group].Init(group);
        }
    }

    protected override void AllEnemiesGeneratedByWaveHaveBeenRemoved(Wave tmpWave, DamageableBehaviour? tmpDamageableBehaviour)
    {
        (tmpWave as RandomWave)?.halfTimePassed -= ShowStartWaveEarlyBtn;
        // A wave overtaken by an early start is recorded but begins no rest, since its successor
        // is already running.
        if (!RecordCleared(tmpWave) || tmpWave != CurrentWave)
            return;

        endGameTimer ??= new Timer(durationBetweenWaves, NextWave);
        endGameTimer.Reset();
        ShowStartWaveEarlyBtn(tmpWave);
    }

    protected virtual void GenerateWave()
    {
        var isBossWave = bossWaveIndex > 0 && waveNumber % bossWaveIndex == 0 && bossEnemiesGroup is not null;
        if (isBossWave)
            currentEnemiesGroup = bossEnemiesGroup;
        else if (enemiesGroups.Count > 0)
            currentEnemiesGroup = enemiesGroups[Rng.Range(0, enemiesGroups.Count)];

        var group = currentEnemiesGroup ?? throw new InvalidOperationException("The endless mode has no group of enemies.");
        var wave = AddWave<CustomWave>(waveNumber);
        var count = isBossWave ? 1 : currentWaveEnemiesCount;
        wave.SetupEnemies(waveNumber, sortedEnemiesGroups[group], currentWaveEnemiesLv, count, currentWaveDuration);
        Watch(wave);

        // Boss waves raise both values too. With the defaults wave 5 is one boss at level 42, and
        // wave 6 brings 60 enemies at level 50.
        currentWaveEnemiesLv = Grown(currentWaveEnemiesLv, additionalEnemiesLvPerWave, maxWaveEnemiesLv);
        currentWaveEnemiesCount = Grown(currentWaveEnemiesCount, additionalEnemiesCountPerWave, maxWaveEnemiesCount);
        currentWaveDuration = minWaveDuration;
    }

    /// <summary>
    /// Growth stops once the value has reached the cap: with step 8 and cap 50, 20 becomes 28, 36,
    /// 44 and 52, then stays.
    /// </summary>
    static int Grown(int value, int step, int cap) => cap == NoCap || value < cap ? value + step : value;
}
