/*
 * Extends the plain run of waves by watching each random wave for two signals: half time, and the
 * loss of its last enemy. Half time offers an early start and marks the next wave's entrances, and
 * a wave change withdraws both. Clearing the current wave calls the next one, offers the early
 * start or leaves the lead to the tutorial; once all are cleared, NextWave ends the run.
 */
namespace TowerDefense.Level;

/// <summary>Runs the waves of a stage or dungeon: marks the next entrances, offers an early start and ends the level.</summary>
public class CustomWaveManager : WaveManager
{
    const float SecondsFromLastKillToVictory = 3;

    public SceneObject enemyIndicatorTemplate;
    public SceneObject? btnStartWaveEarly;
    public Button? btnStartWaveEarlyButtonComponent;

    /// <summary>One marker for each of the level's starting nodes.</summary>
    protected readonly List<SceneObject> enemyIndicators = [];

    /// <summary>
    /// Counts down to a call of NextWave, ticked by OnFrame until it is full: here the pause before
    /// victory, in the endless mode the rest between waves.
    /// </summary>
    protected Timer? endGameTimer;

    readonly List<Wave> wavesThatAllEnemiesGeneratedHaveBeenKilled = [];

    public bool isStartWaveEarlyBtnShown { get; private set; }

    protected virtual bool HasNextWave => waveNumber < totalWaves;

    public override void StartWaves()
    {
        // The button is not shown yet, so HideStartWaveEarlyBtn would return early and leave the
        // markers from OnStart lit.
        HideEnemyIndicators();
        base.StartWaves();
    }

    public virtual void StartWaveEarly()
    {
        if (isStartWaveEarlyBtnShown)
            NextWave();
    }

    /// <summary>
    /// Called at a wave's half time or on its clearing. Outside the scripted tutorial it unhooks
    /// itself, so that a cleared wave's later half time cannot offer the button again.
    /// </summary>
    public virtual void ShowStartWaveEarlyBtn(Wave tmpWave)
    {
        if (BattleContext.IsScriptedTutorial)
            return;

        (tmpWave as RandomWave)?.halfTimePassed -= ShowStartWaveEarlyBtn;
        if (isStartWaveEarlyBtnShown || !HasNextWave)
            return;

        SetButtonShown(true);
        ShowEnemyIndicators(m_CurrentIndex + 1);
    }

    public void HideStartWaveEarlyBtn()
    {
        if (!isStartWaveEarlyBtnShown)
            return;

        SetButtonShown(false);
        HideEnemyIndicators();
    }

    /// <summary>Marks the entrances of the wave at the given position.</summary>
    public virtual void ShowEnemyIndicators(int tmpIdx)
    {
        HideEnemyIndicators();
        // Node numbers double as marker positions, as OnWake adds the markers in the order of the
        // starting nodes. A position past the last wave lights none.
        foreach (var node in waves.ElementAtOrDefault(tmpIdx)?.startingNodeIdxes ?? [])
            enemyIndicators[node].SetActive(true);
    }

    public void HideEnemyIndicators() => enemyIndicators.ForEach(marker => marker.SetActive(false));

    protected override void OnWake()
    {
        base.OnWake();
        waveChanged += HideStartWaveEarlyBtn;
        foreach (var node in LevelManager.instance.startingNodes)
        {
            var marker = Template.Copy(enemyIndicatorTemplate);
            marker.Transform.Position = node.Transform.Position;
            enemyIndicators.Add(marker);
        }
    }

    protected override void OnStart() => ShowEnemyIndicators(0);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (endGameTimer is { normalizedProgress: < 1 })
            endGameTimer.Tick(Time.Delta);
    }

    protected override void LoadWaves()
    {
        base.LoadWaves();

        // Waves without a start time keep their places; the others fill the rest in order of time.
        var timed = new Queue<Wave>(waves.Where(wave => wave.waveData.nextWave >= 0).OrderBy(wave => wave.waveData.nextWave));
        // Start times of 30, -1 and 10 come out as 10, -1 and 30.
        waves = [.. waves.Select(wave => wave.waveData.nextWave < 0 ? wave : timed.Dequeue())];
        for (var i = 0; i < waves.Count; i++)
        {
            // Linked after the sort, because a wave lasts from its own start time to its
            // successor's. The last one gets null and so has no clock.
            waves[i].nextWave = waves.ElementAtOrDefault(i + 1);
            if (waves[i] is RandomWave wave)
                Watch(wave);
        }
    }

    protected void Watch(RandomWave wave)
    {
        wave.halfTimePassed += ShowStartWaveEarlyBtn;
        wave.allEnemiesHaveBeenRemoved += AllEnemiesGeneratedByWaveHaveBeenRemoved;
    }

    protected virtual void AllEnemiesGeneratedByWaveHaveBeenRemoved(Wave tmpWave, DamageableBehaviour? tmpDamageableBehaviour)
    {
        if (!RecordCleared(tmpWave))
            return;

        FirstPlayWaves.ReportCleared(waves.IndexOf(tmpWave));
        // Waves can overlap, so the number cleared decides, not this wave's position. When all are
        // cleared the last is the current one, and NextWave finds no successor. A last unit that
        // died earns the pause first; one that left otherwise, or an empty wave, ends the run at
        // once.
        if (wavesThatAllEnemiesGeneratedHaveBeenKilled.Count < waves.Count)
            MoveOnFrom(tmpWave);
        else if (tmpDamageableBehaviour.Exists() && tmpDamageableBehaviour.isDead)
            endGameTimer = new Timer(SecondsFromLastKillToVictory, NextWave);
        else
            NextWave();
    }

    /// <summary>False for a wave that is not this manager's or was cleared before.</summary>
    protected bool RecordCleared(Wave wave)
    {
        (wave as RandomWave)?.allEnemiesHaveBeenRemoved -= AllEnemiesGeneratedByWaveHaveBeenRemoved;
        if (!waves.Contains(wave) || wavesThatAllEnemiesGeneratedHaveBeenKilled.Contains(wave))
            return false;

        wavesThatAllEnemiesGeneratedHaveBeenKilled.Add(wave);
        return true;
    }

    void MoveOnFrom(Wave cleared)
    {
        var isFifthLesson = BattleContext.IsLesson("1-1-5");
        var isLedByTutorial = isFifthLesson || BattleContext.IsLesson("1-1-1");
        // An older wave that is cleared late must not skip the one now running. In lesson 1-1-5
        // the first wave only advances the tutorial, while later ones also call their successor.
        if (!isStartWaveEarlyBtnShown && cleared == CurrentWave)
        {
            if (BattleContext.IsScriptedTutorial || BattleContext.IsLesson("1-1-3") || (isFifthLesson && m_CurrentIndex > 0))
                NextWave();
            else if (!isLedByTutorial)
                ShowStartWaveEarlyBtn(cleared);
        }

        if (isLedByTutorial)
            BattleContext.Tutorial?.GoToNextStepOfMain();
    }

    void SetButtonShown(bool shown)
    {
        isStartWaveEarlyBtnShown = shown;
        btnStartWaveEarly?.SetActive(shown);
        btnStartWaveEarlyButtonComponent?.Interactable = shown;
    }
}
