namespace TowerDefense.Targetting;

/// <summary>The range sensor of an attack: tracks the units inside its trigger and holds the nearest valid one.</summary>
public partial class Targetter : Component
{
    /// <summary>Seconds after picking a target before the next search may run.</summary>
    public float searchRate;

    /// <summary>The trigger whose radius is the range.</summary>
    public Collider? attachedCollider;

    /// <summary>On an enemy: pick fights freely, instead of only answering whoever stopped it or whom it chases.</summary>
    public bool canAgentAcquireTargetDirectly;

    public bool canAcquireTowerAsTarget;

    /// <summary>Look for allies instead of foes.</summary>
    public bool isHelpTeammate;

    /// <summary>Make a walking target stand and fight.</summary>
    public bool stopTheTarget;

    /// <summary>The owner itself is the only target, for effects on oneself.</summary>
    public bool onlyApplyToOwner;

    public bool canFindHider;

    readonly List<Targetable> m_TargetsInRange = [];
    readonly List<Targetable> m_ValidTargetsInRange = [];

    // Made once: units come and go all the time, and every conversion of a method would allocate.
    readonly Action<DamageableBehaviour> onTargetRemoved;

    DamageableBehaviour? m_DamageableBehaviour;
    Targetable? m_CurrrentTargetable;
    float m_SearchTimer;
    bool isCreatedCurrently;

    public Targetter() => onTargetRemoved = OnTargetRemoved;

    public event Action<Targetable>? targetEntersRange;
    public event Action<Targetable>? targetExitsRange;
    public event Action<Targetable>? acquiredTarget;
    public event Action<Targetable?>? lostTarget;

    /// <summary>The owner's side, set by the attack that uses this sensor.</summary>
    public IAlignmentProvider? alignment { get; set; }

    public float effectRadius => attachedCollider.Range;

    /// <summary>The unit that this sensor belongs to.</summary>
    public DamageableBehaviour? damageableBehaviour => m_DamageableBehaviour ??= GetInParent<DamageableBehaviour>();

    bool IsTowerMidAttack => damageableBehaviour is Tower { currentTowerLevel.IsAttacking: true };

    public Targetable? GetTarget() => m_CurrrentTargetable;

    public List<Targetable> GetAllTargets() => m_TargetsInRange;

    /// <summary>The same list every time, refilled by the next call.</summary>
    public List<Targetable> GetAllValidTargets()
    {
        m_ValidTargetsInRange.Clear();
        foreach (var unit in m_TargetsInRange)
            if (!unit.isDead && IsTargetableValid(unit, false)) m_ValidTargetsInRange.Add(unit);
        return m_ValidTargetsInRange;
    }

    /// <summary>Lets go of the target. It stays in range, so the next search may pick it again.</summary>
    public void ResetTarget()
    {
        lostTarget?.Invoke(m_CurrrentTargetable);
        m_CurrrentTargetable = null;
        m_XRotationCorrectionTime = 0;
    }

    /// <summary>Forgets every unit and every listener, for a new life of the owner.</summary>
    public void ResetTargetter()
    {
        foreach (var unit in m_TargetsInRange) unit.removed -= onTargetRemoved;
        m_TargetsInRange.Clear();
        targetEntersRange = targetExitsRange = acquiredTarget = null;
        lostTarget = null;
        m_CurrrentTargetable = null;
        ResetTurret();
    }

    public void AddOwnerIntoTargetsInRangeIfOnlyApplyToOwner()
    {
        if (onlyApplyToOwner && damageableBehaviour is Targetable owner) Enter(owner);
    }

    public virtual bool IsTargetableValid(Targetable? tmptargetable, bool isGetNearestTargetable)
    {
        if (!Enabled || !tmptargetable.Exists()) return false;
        if (onlyApplyToOwner && tmptargetable != damageableBehaviour) return false;
        if (isGetNearestTargetable && !MayOwnerPick(tmptargetable)) return false;

        var side = tmptargetable.configuration.alignmentProvider;
        if (side is not null && alignment?.CanAlignmentMeetCondition(isHelpTeammate, side) == false) return false;

        if (tmptargetable.attachesHandler is not { } attaches) return true;
        return !attaches.GetTargetedByTargettersContainTargetter(this) && (canFindHider || !attaches.IsHidden);
    }

    /// <summary>Of units at the same distance, the one that came last.</summary>
    public virtual Targetable? GetNearestTargetable()
    {
        Targetable? nearest = null;
        var nearestDistance = float.MaxValue;
        var here = Transform.Position;
        for (var i = m_TargetsInRange.Count - 1; i >= 0; i--)
        {
            var unit = m_TargetsInRange[i];
            if (unit.isDead || !unit.Exists()) continue;

            // The test of validity only asks, and looks through the unit's components: in a crowded range, only the few
            // units that would be nearer than the best so far need it.
            var distance = Vector3.Distance(here, unit.position);
            if (distance < nearestDistance && IsTargetableValid(unit, true)) (nearest, nearestDistance) = (unit, distance);
        }

        return nearest;
    }

    public void OnTargetRemoved(DamageableBehaviour target)
    {
        target.removed -= onTargetRemoved;
        if (target == m_CurrrentTargetable) ResetTarget();

        // A range may hold much of a crowd, and every exit and every death in it searches the list.
        if (target is Targetable unit) m_TargetsInRange.RemoveSame(unit);
    }

    protected override void OnWake() => isCreatedCurrently = true;

    protected override void OnStart() => (m_SearchTimer, m_WaitTimer, m_RotateTimer) = (searchRate, idleWaitTime, rotateTime);

    protected override void OnFrame()
    {
        m_SearchTimer -= Time.Delta;
        if (m_SearchTimer <= 0 && m_TargetsInRange.Count > 0 && !m_CurrrentTargetable.Exists() && !IsTowerMidAttack) Search();
        AimTurret();

        // With nobody in range and the wait between searches over, a sensor whose turret keeps still would only count down
        // a timer that is spent already, so it rests until somebody comes. Not before its first after-frame, which has work
        // to do.
        if (m_SearchTimer <= 0 && m_TargetsInRange.Count == 0 && !isCreatedCurrently && IsTurretStill) Rest();
    }

    // Lasting overlaps only matter for catching the units that were in range before the first frame.
    protected override void OnAfterFrame()
    {
        isCreatedCurrently = false;
        DeclineTriggerStays();
        DeclineAfterFrames();
    }

    protected override void OnDisable()
    {
        if (onlyApplyToOwner && damageableBehaviour is Targetable owner) Leave(owner);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Targetable>() is { } unit) Enter(unit);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isCreatedCurrently && other.Get<Targetable>() is { } unit && !m_TargetsInRange.Contains(unit)) Enter(unit);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Targetable>() is { } unit && !(onlyApplyToOwner && unit == damageableBehaviour)) Leave(unit);
    }

    /// <summary>
    /// Whether <see cref="MayOwnerPick"/> turns down everybody in range, as it does for an enemy that only fights back while
    /// neither its opponent nor the unit that it chases is in range. Compared by reference, so that nobody is fetched.
    /// </summary>
    bool MayPickNobodyInRange()
    {
        if (canAgentAcquireTargetDirectly || damageableBehaviour is not AttackingAgent enemy) return false;
        var (opponent, chased) = (enemy.targetedBy, enemy.target);
        foreach (var unit in m_TargetsInRange)
            if (ReferenceEquals(unit, opponent) || ReferenceEquals(unit, chased)) return false;
        return true;
    }

    bool MayOwnerPick(Targetable unit) => damageableBehaviour switch
    {
        AttackingAgent when canAgentAcquireTargetDirectly => canAcquireTowerAsTarget || unit is not Tower,
        AttackingAgent enemy => unit == enemy.targetedBy || unit == enemy.target,
        AttackingHero hero => unit == hero.targetDetector.target,
        _ => true,
    };

    void Search()
    {
        // Such a sensor searches again at every frame until it finds somebody, and in a throng many hold only others' foes:
        // those need not be looked at one by one when neither of the two that it may pick is among them.
        if (MayPickNobodyInRange())
        {
            m_CurrrentTargetable = null;
            return;
        }

        m_CurrrentTargetable = GetNearestTargetable();
        if (m_CurrrentTargetable is not { } found) return;

        if (stopTheTarget && found is Agent walker) walker.CallToStopMoving(damageableBehaviour as Targetable);
        acquiredTarget?.Invoke(found);
        m_SearchTimer = searchRate;
    }

    void Enter(Targetable unit)
    {
        unit.removed += onTargetRemoved;
        m_TargetsInRange.Add(unit);
        StopResting();

        // The test looks through the unit's timed effects, and few sensors have anybody listening for arrivals.
        if (targetEntersRange is { } listeners && IsTargetableValid(unit, false)) listeners(unit);
    }

    void Leave(Targetable unit)
    {
        OnTargetRemoved(unit);
        targetExitsRange?.Invoke(unit);
    }
}
