namespace TowerDefense.Health;

/// <summary>Anything in a battle that can be hurt: owns its health and announces its hits, death and removal.</summary>
public class DamageableBehaviour : Component
{
    public Damageable configuration = new();

    // Every sensor, shot and timed effect that has to do with the unit listens to these.
    readonly BusyEvent<DamageableBehaviour> removal = new();
    readonly BusyEvent<Affector> affectorGain = new();
    readonly BusyEvent<Affector> affectorLoss = new();

    AttachesObjectHandler? attaches;
    bool hasLookedForAttaches;

    public event Action<HitInfo>? hit;

    /// <summary>A timed effect, named by its object, wants the unit tinted.</summary>
    public event Action<SceneObject, Color>? applyNewColor;

    public event Action<SceneObject>? removeAppliedColor;

    /// <summary>The unit leaves play, whether killed, sold or through the gate.</summary>
    public event Action<DamageableBehaviour>? removed { add => removal.Add(value); remove => removal.Remove(value); }

    public event Action<DamageableBehaviour>? died;
    public event Action<Affector>? affectorAdded { add => affectorGain.Add(value); remove => affectorGain.Remove(value); }
    public event Action<Affector>? affectorRemoved { add => affectorLoss.Add(value); remove => affectorLoss.Remove(value); }

    public bool isDead => configuration.isDead;

    /// <summary>
    /// The register of the timed effects on the unit, if it can carry any. Looked up once: every sensor asks about it
    /// for every unit in its range, and a look through the unit's components touches each of them.
    /// </summary>
    public AttachesObjectHandler? attachesHandler
    {
        get
        {
            if (!hasLookedForAttaches) (attaches, hasLookedForAttaches) = (Get<AttachesObjectHandler>(), true);
            return attaches;
        }
    }

    public virtual Vector3 position => Transform.Position;

    protected virtual bool ShowsDamageNumbers => true;

    public virtual void TakeDamage(
        List<Damager.DamageInfo> damageInfos, Vector3 damagePoint, IAlignmentProvider? alignment, bool isCriticalDamage,
        DamageableBehaviour? attacker)
    {
        var wasDead = isDead;
        configuration.TakeDamage(damageInfos, alignment, isCriticalDamage, out var info);
        ReportHit(new HitInfo(info, damagePoint), wasDead, isCriticalDamage);
    }

    public virtual void TakeDamage(
        float damage, Vector3 damagePoint, IAlignmentProvider? alignment, DamageableBehaviour? attacker)
    {
        var wasDead = isDead;
        configuration.TakeDamage(damage, alignment, out var info);
        ReportHit(new HitInfo(info, damagePoint), wasDead, false);
    }

    /// <summary>Dies in the ordinary way, but without a hit or a floating number.</summary>
    public virtual void Kill() => configuration.TakeDamage(configuration.currentHealth, null, out _);

    public virtual void Remove() => LeavePlay();

    public void ApplyNewColor(SceneObject source, Color tint) => applyNewColor?.Invoke(source, tint);

    public void RemoveAppliedColor(SceneObject source) => removeAppliedColor?.Invoke(source);

    public void CallAffectorAdded(Affector affector) => affectorGain.Raise(affector);

    public void CallAffectorRemoved(Affector affector) => affectorLoss.Raise(affector);

    protected override void OnWake()
    {
        configuration.Init();

        // A summoned hero is woken a second time and must still die only once.
        configuration.died -= OnConfigurationDied;
        configuration.died += OnConfigurationDied;
    }

    protected void LeavePlay()
    {
        configuration.SetHealth(0);
        removal.Raise(this);
    }

    void ReportHit(HitInfo hitInfo, bool wasDead, bool isCritical)
    {
        var change = hitInfo.healthChangeInfo.rawHealthDifference;
        if (change <= 0 && !wasDead && ShowsDamageNumbers && DamageTextsHandler.GetInstance() is { } numbers && numbers.Exists())
            numbers.ShowDamageText(Transform, change, isCritical);
        hit?.Invoke(hitInfo);
    }

    void OnConfigurationDied(HealthChangeInfo info)
    {
        died?.Invoke(this);
        Remove();
    }
}
