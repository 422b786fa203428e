namespace TowerDefense.Effects;

/// <summary>Picks the lighter of two versions of a particle effect.</summary>
public sealed class MobileParticleSelector : Component
{
    public ParticleSystem defaultParticles;
    public ParticleSystem mobileParticles;

    protected override void OnWake()
    {
        defaultParticles.Object.SetActive(defaultParticles == mobileParticles);
        mobileParticles.Object.SetActive(true);
    }
}
