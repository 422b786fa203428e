namespace Corvane.Wyrmhold.UI;

/// <summary>Plays a particle system again and again by the wall clock, which no pause of the game holds.</summary>
public sealed class IntervalParticleSystemPlayer : Component
{
    public ParticleSystem? particleSystemToPlay;

    /// <summary>Seconds before the first burst and between two.</summary>
    public float interval;

    DateTime nextPlayTime;

    protected override void OnStart() => nextPlayTime = Clock.Now.AddSeconds(interval);

    protected override void OnFrame()
    {
        if (!particleSystemToPlay.Exists() || Clock.Now < nextPlayTime)
            return;

        particleSystemToPlay.Play();
        nextPlayTime = Clock.Now.AddSeconds(interval);
    }
}
