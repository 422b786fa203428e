namespace Corvane.Wyrmhold.AnimationDelayRandom;

/// <summary>Plays a clip after a random delay, so that copies of one object do not move in step.</summary>
public sealed class animationDelayRandom : AnimationDelay.animationDelay
{
    // Seconds; both ends can be drawn.
    public float timeMin = 1;
    public float timeMax = 1;

    protected override void OnStart()
    {
        timeDelay = Rng.Range(timeMin, timeMax);
        base.OnStart();
    }
}
