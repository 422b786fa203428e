namespace TowerDefense.Utilities;

/// <summary>A timer that starts over after firing. It drops the overshoot, so it fires at most once a tick.</summary>
public sealed class RepeatingTimer(float time, Action onElapsed) : Timer(time, onElapsed)
{
    public override bool Tick(float deltaTime)
    {
        if (AssessTime(deltaTime))
            Reset();
        return false;
    }
}
