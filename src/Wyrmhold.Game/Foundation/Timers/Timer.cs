namespace TowerDefense.Utilities;

/// <summary>
/// Runs a callback when its owner has ticked it for long enough. Until it is reset, it fires on every further tick.
/// </summary>
public class Timer
{
    /// <summary>Seconds that stand in for a duration of zero or less.</summary>
    const float ShortestTime = 0.1f;

    readonly Action m_Callback;
    float m_Time;
    float m_CurrentTime;

    public Timer(float newTime, Action onElapsed)
    {
        SetTime(newTime);
        m_Callback = onElapsed;
    }

    public bool isTimerPaused { get; private set; }

    public float normalizedProgress => Math.Clamp(m_CurrentTime / m_Time, 0, 1);

    /// <returns>Whether the timer is spent.</returns>
    public virtual bool Tick(float deltaTime) => AssessTime(deltaTime);

    /// <returns>Whether the callback ran.</returns>
    public bool AssessTime(float deltaTime)
    {
        if (isTimerPaused)
            return false;
        m_CurrentTime += deltaTime;
        var hasElapsed = m_CurrentTime >= m_Time;
        if (hasElapsed)
            FireEvent();
        return hasElapsed;
    }

    public void Reset()
    {
        isTimerPaused = false;
        m_CurrentTime = 0;
    }

    public void FireEvent() => m_Callback();

    /// <summary>Changes the duration and keeps the time that has passed.</summary>
    public void SetTime(float newTime) => m_Time = newTime <= 0 ? ShortestTime : newTime;

    public void PauseTime() => isTimerPaused = true;

    public void ResumeTime() => isTimerPaused = false;
}
