namespace TowerDefense.Level;

/// <summary>An intro that is over after a fixed time.</summary>
public sealed class TimedLevelIntro : LevelIntro
{
    /// <summary>Seconds of game time.</summary>
    public float time = 5;

    Timer? m_Timer;

    protected override void OnWake() => m_Timer = new Timer(time, SafelyCallIntroCompleted);

    protected override void OnFrame()
    {
        if (m_Timer is not null && m_Timer.Tick(Time.Delta))
            m_Timer = null;
    }
}
