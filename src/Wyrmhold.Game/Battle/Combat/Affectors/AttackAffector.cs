namespace TowerDefense.Affectors;

/// <summary>An attack: while its targetter holds a unit, it hands a shot to its launcher every so often.</summary>
public class AttackAffector : Affector, ITowerRadiusProvider
{
    public DamageableBehaviour? owner;

    /// <summary>The template of the attack object that is launched.</summary>
    public SceneObject projectile;

    /// <summary>What <see cref="projectile"/> goes back to after a timed effect has replaced it.</summary>
    public SceneObject? defaultProjectile;

    public Transform[] projectilePoints = [];
    public Transform? epicenter;

    /// <summary>Fire at every valid unit in range at once.</summary>
    public bool isMultiAttack;

    /// <summary>Seconds between shots; at 0, a shot every frame.</summary>
    public float fireInterval;

    public float criticalDamageRate;

    /// <summary>The figure that the card shows. A multi-attack is not limited by it.</summary>
    public int targetsAmount;

    public List<Damager.DamageInfo> defaultDamageInfos = [];
    public List<Damager.DamageInfo> currentDamageInfos = [];
    public List<Damager.DamageInfo> additionalDamageInfos = [];
    public List<Damager.DamageMultiplierInfo> additionalDamageMultiplierInfos = [];
    public float additionalDamage;
    public float damageMultiplier = 1;
    public RandomAudioSource? randomAudioSource;
    public Targetter towerTargetter;
    public bool doNotShowRadiusEffect;
    public bool doNotShowRadiusEffectAfterBuilt;
    public Color radiusEffectColor;
    public Filter? fireCondition;

    protected ILauncher m_Launcher;
    protected float m_FireTimer;

    /// <summary>The unit that the targetter holds now.</summary>
    Targetable? m_TrackingEnemy;

    /// <summary>The unit that the next shot goes to, even if it has walked out of range by then.</summary>
    Targetable? m_Target;

    public Targetable? target => m_Target;

    public Targetter targetter => towerTargetter;

    public float searchRate
    {
        get => towerTargetter.searchRate;
        set => towerTargetter.searchRate = value;
    }

    public Damager? damagerProjectile => projectile?.Get<Damager>();

    public float effectRadius => towerTargetter.effectRadius;

    public Color effectColor => radiusEffectColor;

    public bool notShowRadiusEffect => doNotShowRadiusEffect;

    public bool notShowRadiusEffectAfterBuilt => doNotShowRadiusEffectAfterBuilt;

    protected Shot NextShot => new(
        owner, towerTargetter, criticalDamageRate, additionalDamageInfos, additionalDamageMultiplierInfos, additionalDamage,
        damageMultiplier);

    /// <summary>Starts the attack afresh. This drops the targetter's listeners, so owners subscribe afterwards.</summary>
    public override void Initialize(IAlignmentProvider? affectorAlignment, LayerMask mask)
    {
        base.Initialize(affectorAlignment, mask);
        SetUpTimers();
        m_Target = m_TrackingEnemy = null;

        towerTargetter.ResetTargetter();
        towerTargetter.AddOwnerIntoTargetsInRangeIfOnlyApplyToOwner();
        towerTargetter.alignment = affectorAlignment;
        towerTargetter.acquiredTarget += OnAcquiredTarget;
        towerTargetter.lostTarget += OnLostTarget;
        projectile = defaultProjectile ??= projectile;
    }

    /// <summary>Takes damage, pace, range and target count from a table row.</summary>
    public void TakeStats(AtkAttr row, float damageFactor, float criticalRate, RouletteBonus bonus)
    {
        var authored = damagerProjectile?.damageInfos ?? [];
        SetDamage(authored.Select((entry, i) => UnitTables.Damage(entry, row, i, bonus)));
        damageMultiplier = damageFactor;
        fireInterval = row.interval * bonus.FireInterval;
        criticalDamageRate = criticalRate * bonus.CriticalRate;
        towerTargetter.attachedCollider.Range = row.range * bonus.Range;
        targetsAmount = row.targetsAmount;
    }

    /// <summary>Makes these both the attack's own damage and the damage in force.</summary>
    public void SetDamage(IEnumerable<Damager.DamageInfo> entries)
    {
        defaultDamageInfos = [.. entries];
        currentDamageInfos = [.. defaultDamageInfos];
    }

    /// <summary>The base damage of one shot, without buffs or the card's scaling.</summary>
    public float GetProjectileDamage()
    {
        if (damagerProjectile is null) return 0;

        var splash = projectile.GetInChildren<SplashDamager>()?.GetDefaultDamage() ?? 0;
        return splash + currentDamageInfos.Sum(entry => entry.defaultDamage);
    }

    /// <summary>Writes this shooter's values into the attack's templates, which other shooters share.</summary>
    public void AssignProjectileValues()
    {
        damagerProjectile?.OverwriteDamageInfos(currentDamageInfos);
        if (owner is Tower { currentTowerLevel.magicValues: { } values } spell)
            SpellValues.WriteEffect(spell.towerID, values, projectile);
    }

    /// <summary>Orders units by their distance from the epicenter, nearest first.</summary>
    public virtual int ByDistance(Targetable first, Targetable second)
    {
        var centre = (epicenter ?? Transform).Position;
        return Vector3.DistanceSquared(first.position, centre).CompareTo(Vector3.DistanceSquared(second.position, centre));
    }

    protected virtual void SetUpTimers()
    {
        m_FireTimer = 0;
        m_Launcher = Object.Require<ILauncher>();
    }

    protected override void OnDestroy()
    {
        towerTargetter.acquiredTarget -= OnAcquiredTarget;
        towerTargetter.lostTarget -= OnLostTarget;
    }

    protected override void OnFrame()
    {
        if (IsShotDue()) OnFireTimer();
    }

    /// <summary>Runs the fire timer, and reloads it when a shot is due.</summary>
    protected bool IsShotDue()
    {
        if (m_FireTimer > 0) m_FireTimer -= Time.Delta;
        if (!HasSomethingToShoot() || m_FireTimer > 0) return false;

        m_FireTimer = fireInterval;
        return true;
    }

    protected virtual bool HasSomethingToShoot()
    {
        // The targetter does not report the death of a unit that had already left its range.
        if (!m_Target.IsInPlay()) m_Target = m_TrackingEnemy;
        return m_Target.IsInPlay();
    }

    protected virtual void OnFireTimer()
    {
        if (fireCondition?.Invoke() != false) FireProjectile();
    }

    protected virtual void FireProjectile()
    {
        CombatSound.Play(randomAudioSource);
        if (HasSomethingToShoot()) Launch();
    }

    protected virtual void Launch()
    {
        AssignProjectileValues();
        if (isMultiAttack)
        {
            var targets = towerTargetter.GetAllValidTargets();
            if (targets.Count == 0) targets.Add(m_Target!);
            m_Launcher.Launch(targets, projectile, projectilePoints, NextShot, false);
        }
        else
        {
            m_Launcher.Launch(m_Target!, projectile, projectilePoints, NextShot, false);
        }

        m_Target = m_TrackingEnemy;
    }

    protected virtual void OnLostTarget(Targetable? lost)
    {
        if (lost != m_TrackingEnemy) return;

        if (lost == m_Target && lost is { isDead: true }) m_Target = null;
        m_TrackingEnemy = null;
    }

    void OnAcquiredTarget(Targetable acquired)
    {
        m_TrackingEnemy = acquired;
        if (!m_Target.IsInPlay()) m_Target = acquired;
    }
}
