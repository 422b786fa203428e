namespace TowerDefense.UI;

/// <summary>Keeps a particle effect moving while the game is paused.</summary>
public class ParticleComponentController : Component
{
    public bool ignoreTimeScale;

    /// <summary>The one on its own object when unset.</summary>
    public ParticleSystem? particleSystemComponent;

    bool particleIsPlaying;

    protected override void OnWake()
    {
        particleSystemComponent ??= Get<ParticleSystem>();
        particleIsPlaying = particleSystemComponent is { PlaysOnEnable: true };
        if (particleIsPlaying)
            particleSystemComponent?.Play();
    }

    protected override void OnFrame()
    {
        if (ignoreTimeScale && particleIsPlaying && Time.Scale == 0)
            particleSystemComponent?.Simulate(Time.UnscaledDelta);
    }
}
