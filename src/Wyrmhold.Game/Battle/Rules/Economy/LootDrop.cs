/*
 * Listens for its unit's death while enabled and credits the level's account if the killer's
 * alignment can harm the unit's.
 */
namespace TowerDefense.Economy;

/// <summary>Pays MP when its unit is killed by a foe.</summary>
public sealed class LootDrop : Component
{
    public int lootDropped = 1;

    DamageableBehaviour m_DamageableBehaviour;

    protected override void OnEnable()
    {
        m_DamageableBehaviour ??= Object.Require<DamageableBehaviour>();
        m_DamageableBehaviour.configuration.died += OnDeath;
    }

    protected override void OnDisable() => m_DamageableBehaviour.configuration.died -= OnDeath;

    void OnDeath(HealthChangeInfo info)
    {
        var health = m_DamageableBehaviour.configuration;
        // Unsubscribing at once keeps a repeated death event from paying twice.
        health.died -= OnDeath;
        // A death without a damage alignment pays nothing.
        if (info.damageAlignment is { } killer && killer.CanHarm(health.alignmentProvider) && LevelManager.instanceExists)
            LevelManager.instance.currency.AddCurrency(lootDropped);
    }
}
