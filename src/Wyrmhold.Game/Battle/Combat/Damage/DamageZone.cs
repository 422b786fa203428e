using System.Runtime.InteropServices;

namespace TowerDefense.Health;

/// <summary>A part of a unit that is hurt by any damager that touches it, such as a weak spot.</summary>
public abstract class DamageZone : Component
{
    public DamageableBehaviour? damageableBehaviour;
    public float damageScale = 1;

    public float ScaleDamage(float damage) => damageScale * damage;

    protected DamageableBehaviour LazyLoad() => damageableBehaviour ??= Object.Require<DamageableBehaviour>();

    protected void TakeHit(Damager damager, Vector3 point)
    {
        var unit = LazyLoad();
        foreach (ref var entry in CollectionsMarshal.AsSpan(damager.damageInfos))
            entry.SetMultiplier(damageScale);

        unit.TakeDamage(damager.allDamageInfos, point, damager.alignmentProvider, damager.isCriticalDamage, damager.owner);
        damager.HasDamaged(point, unit.configuration.alignmentProvider);
    }
}
