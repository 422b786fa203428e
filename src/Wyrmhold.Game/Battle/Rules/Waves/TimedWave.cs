namespace TowerDefense.Level;

/// <summary>A wave that is over when its time is up, whatever has become of its enemies.</summary>
public class TimedWave : Wave
{
    /// <summary>Seconds. At 0 or less the wave never ends by itself.</summary>
    public float timeToNextWave = 10;

    Timer? m_WaveTimer;

    public override float progress => m_WaveTimer?.normalizedProgress ?? 0;

    public override void Init()
    {
        base.Init();
        if (spawnInstructions.Count == 0 || timeToNextWave <= 0)
            return;

        m_WaveTimer = new Timer(timeToNextWave, SafelyBroadcastWaveCompletedEvent);
        StartTimer(m_WaveTimer);
    }

    protected override void OnAllSpawned()
    {
        // The wave's own clock ends it.
    }
}
