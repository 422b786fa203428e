/*
 * Takes an effect from the pool when the projectile fires, moves it along every frame and lets go
 * of it when the projectile is disabled. An effect with a SelfDestroyTimer then fades where it is;
 * one without goes back at once.
 */
namespace TowerDefense.Effects;

/// <summary>Gives a projectile a trail or glow from the pools, which follows it and can outlive it to fade away.</summary>
public class ProjectileEffect : Component
{
    public SceneObject? effectTemplate;

    /// <summary>The projectile itself when unset.</summary>
    public Transform? followTransform;

    SceneObject? m_SpawnedEffect;

    Transform Followed => followTransform ?? Transform;

    protected override void OnWake() => Object.Require<IProjectile>().fired += OnFired;

    protected override void OnDestroy() => Get<IProjectile>()?.fired -= OnFired;

    protected override void OnFrame() => m_SpawnedEffect?.Transform.Position = Followed.Position;

    protected override void OnDisable()
    {
        var effect = m_SpawnedEffect;
        // Forgotten first, so that OnFrame no longer moves an effect that may serve another
        // projectile.
        m_SpawnedEffect = null;
        if (!effect.Exists()) return;

        if (effect.Get<SelfDestroyTimer>() is not { } timer)
        {
            Poolable.TryPool(effect);
            return;
        }

        // Enabling resets the countdown, so the fade gets its full time from here.
        timer.Enabled = true;
        effect.Get<PoolableEffect>()?.StopAll();
    }

    protected virtual void OnFired()
    {
        if (effectTemplate is null) return;

        m_SpawnedEffect = Poolable.TryGetPoolable(effectTemplate);
        m_SpawnedEffect.Transform.SetParent(null);
        m_SpawnedEffect.Transform.Position = Followed.Position;
        m_SpawnedEffect.Transform.Rotation = Followed.Rotation;
        // Held off in flight, or the timer could pool the effect while it still follows.
        m_SpawnedEffect.Get<SelfDestroyTimer>()?.Enabled = false;
        m_SpawnedEffect.Get<PoolableEffect>()?.TurnOnAllSystems();
    }
}
