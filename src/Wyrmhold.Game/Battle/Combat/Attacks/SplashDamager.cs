/*
 * On contact, collects the colliders around its own position into a shared buffer and damages the
 * units among them with the entries of the Damager on the same object, but under its own
 * alignment.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>Deals a projectile's full damage to every unit near the point where it strikes something solid.</summary>
public class SplashDamager : Component
{
    const int MaxColliders = 64;

    static readonly Collider[] Found = new Collider[MaxColliders];

    /// <summary>The radius of the splash.</summary>
    public float attackRange = 0.6f;

    public LayerMask mask = LayerMask.All;
    public SerializableIAlignmentProvider? alignment;

    public IAlignmentProvider? alignmentProvider => alignment?.GetInterface();

    public float GetDefaultDamage() => Object.Require<Damager>().GetDefaultDamage();

    protected override void OnContact(Contact contact)
    {
        var damager = Object.Require<Damager>();
        var count = Physics.OverlapSphere(Transform.Position, attackRange, Found, mask);
        foreach (var collider in Found.AsSpan(0, count))
        {
            // Both damager properties are read per unit: evaluation spends the entries, so each
            // needs a fresh list, and each gets its own critical roll.
            if (collider.Get<Targetable>() is { } unit)
                unit.TakeDamage(
                    damager.allDamageInfos, unit.position, alignmentProvider, damager.isCriticalDamage, damager.owner);
        }

        // The static buffer would otherwise keep references to these colliders.
        Array.Clear(Found, 0, count);
    }
}
