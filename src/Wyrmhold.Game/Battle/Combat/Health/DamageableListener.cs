/*
 * Relays the health events of one unit to action lists that can be bound from outside. Waking
 * settles which unit is meant, enabling subscribes the handlers to its configuration and to its
 * own hit event, and disabling takes them off again, so a disabled listener passes nothing on.
 * Each handler is virtual and only invokes the matching list.
 */
namespace TowerDefense.Health;

/// <summary>Passes a unit's health events on to the actions that its template binds.</summary>
public class DamageableListener : Component
{
    public DamageableBehaviour damageableBehaviour;
    public HealthChangeEvent damaged = new();
    public HealthChangeEvent healed = new();
    public ActionList died = new();
    public ActionList reachedMaxHealth = new();
    public HealthChangeEvent healthChanged = new();
    public HitEvent hit = new();

    /// <summary>
    /// A unit that is already set is kept; otherwise the one on this object is taken. This has to
    /// happen before enabling, which reads the unit without a null check.
    /// </summary>
    protected override void OnWake() => damageableBehaviour ??= Object.Require<DamageableBehaviour>();

    protected override void OnEnable()
    {
        var health = damageableBehaviour.configuration;
        health.died += OnDeath;
        health.reachedMaxHealth += OnReachedMaxHealth;
        health.healed += OnHealed;
        health.damaged += OnDamaged;
        health.healthChanged += OnHealthChanged;
        damageableBehaviour.hit += OnHit;
    }

    protected override void OnDisable()
    {
        // The configuration is read afresh here, so it must still be the object that was
        // subscribed to on enabling, or the handlers stay on the old one.
        var health = damageableBehaviour.configuration;
        health.died -= OnDeath;
        health.reachedMaxHealth -= OnReachedMaxHealth;
        health.healed -= OnHealed;
        health.damaged -= OnDamaged;
        health.healthChanged -= OnHealthChanged;
        damageableBehaviour.hit -= OnHit;
    }

    protected virtual void OnDeath(HealthChangeInfo info) => died.Invoke();

    protected virtual void OnReachedMaxHealth() => reachedMaxHealth.Invoke();

    protected virtual void OnHealed(HealthChangeInfo info) => healed.Invoke(info);

    protected virtual void OnDamaged(HealthChangeInfo info) => damaged.Invoke(info);

    protected virtual void OnHealthChanged(HealthChangeInfo info) => healthChanged.Invoke(info);

    protected virtual void OnHit(HitInfo info) => hit.Invoke(info);
}
