namespace TowerDefense.Effects;

/// <summary>Plays one-off bursts from the pools. Each returns there by its own timer.</summary>
public static class PooledParticles
{
    public static void Play(ParticleSystem? template, Vector3 position)
    {
        if (template is null || Poolable.TryGetPoolable<ParticleSystem>(template.Object) is not { } burst) return;

        burst.Transform.Position = position;
        burst.Play();
    }
}
