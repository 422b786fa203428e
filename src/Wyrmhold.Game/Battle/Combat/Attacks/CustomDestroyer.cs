namespace TowerDefense.Towers.Projectiles;

/// <summary>Ends an attack object with a burst and perhaps a shake, at the latest when it reaches the ground.</summary>
public class CustomDestroyer : Component
{
    public float yDestroyPoint;
    public ParticleSystem? collisionParticles;
    public bool shakeCamera;

    /// <summary>In seconds.</summary>
    public float shakeCameraDelay;

    public event Action? yDestroyPointIsMet;

    public void ReturnToPool()
    {
        if (!Object.ActiveInHierarchy) return;

        // A fast shot is well under the ground by the time that this is noticed.
        var position = Transform.Position;
        PooledParticles.Play(collisionParticles, position.WithY(MathF.Max(position.Y, yDestroyPoint)));
        if (shakeCamera && CameraShakingHandler.instanceExists) CameraShakingHandler.instance.ShakeCamera(shakeCameraDelay);
        Poolable.TryPool(Object);
    }

    protected override void OnFrame()
    {
        if (Transform.Position.Y >= yDestroyPoint) return;

        yDestroyPointIsMet?.Invoke();
        ReturnToPool();
    }
}
