namespace TowerDefense.Utilities;

/// <summary>A component that ticks its timers on game time and drops those that are spent.</summary>
public abstract class TimedBehaviour : Component
{
    readonly List<Timer> m_ActiveTimers = [];

    public void StartTimer(Timer newTimer)
    {
        if (m_ActiveTimers.Contains(newTimer))
            Log.Warning("Timer already exists!");
        else
            m_ActiveTimers.Add(newTimer);
    }

    /// <summary>Stops ticking a timer; started again, it goes on from where it was.</summary>
    public void PauseTimer(Timer timer) => m_ActiveTimers.Remove(timer);

    public void StopTimer(Timer timer)
    {
        timer.Reset();
        PauseTimer(timer);
    }

    // Backwards, so that a timer that a callback starts waits for the next frame. A callback may also stop timers.
    protected override void OnFrame()
    {
        for (var i = m_ActiveTimers.Count - 1; i >= 0; i = Math.Min(i, m_ActiveTimers.Count) - 1)
        {
            var timer = m_ActiveTimers[i];
            if (timer.Tick(Time.Delta))
                StopTimer(timer);
        }
    }
}
