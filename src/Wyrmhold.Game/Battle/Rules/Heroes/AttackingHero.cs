/*
 * Moves a hero between detecting, walking and fighting. The detector's targetChanged sends it off
 * through OnTargetDetected, and it halts when an attack's targetter acquires a unit. PathUpdate
 * then wakes attacks that have targets at State.PathComplete, and rests idle ones in
 * State.Attacking until none is busy. Player orders come in through SetTargetPos and
 * SetTargetTransform, which control when the detector may choose for itself, so the order of calls
 * in them matters.
 */
namespace TowerDefense.Heros;

/// <summary>A hero that fights: it walks towards what its detector picks and stands while an attack has that in range.</summary>
public class AttackingHero : Hero, IAffectorOwner
{
    UnitAttacks attacks;

    /// <summary>The hero sets out for an enemy of its own choice. Unlike an order, this leaves its detector looking.</summary>
    public event Action<Vector3>? beginToMoveWithoutSetCannotDetectTargetWhenNoTargetAssigned;

    public List<AttackAffector> attackAffectors => attacks.All;

    public TargetDetector targetDetector { get; private set; }

    public float DetectRange
    {
        get => targetDetector.Get<Collider>().Range;
        set => targetDetector.Get<Collider>().Range = value;
    }

    IReadOnlyList<Affector> IAffectorOwner.Affectors => attackAffectors;

    public override void Initialize(int rarity, int lv, float difficultyMultiplier)
    {
        base.Initialize(rarity, lv, difficultyMultiplier);
        attacks.Initialize();
        if (UnitTables.HeroRow(agentID) is { } row) TakeAttackStats(row, rarity, lv);

        // The detector stops choosing while the hero is on its way to somewhere that the player chose.
        StopListeningToDetector();
        // The removal just before this keeps a hero that is initialized again from hearing each
        // event twice.
        targetDetector.targetChanged += OnTargetDetected;
        beginToMove += targetDetector.SetCannotDetectTargetWhenNoTargetAssigned;
        destinationPosReached += targetDetector.SetCanDetectTargetWhenNoTargetAssigned;
    }

    public override void Remove()
    {
        base.Remove();
        attacks.Release();
        StopListeningToDetector();
    }

    public void AddAffector(Affector affector) => attacks.Add((AttackAffector)affector);

    public void RemoveAffector(Affector affector) => attacks.Remove((AttackAffector)affector);

    /// <summary>
    /// The detector is held only if it was free to choose. One that was already off stays off, and
    /// a null target leaves its setting untouched.
    /// </summary>
    public override void SetTargetTransform(Targetable? tmpTarget, Transform? tmpTargetTransform)
    {
        // Dropping the old target must not let the detector slip in a choice of its own.
        var holdsDetector = tmpTarget is not null && targetDetector.GetCanDetectTargetWhenNoTargetAssigned();
        if (holdsDetector) targetDetector.SetCannotDetectTargetWhenNoTargetAssigned(Transform.Position);
        // Clears the old target from the targetters and the detector before Follow sets the new
        // one.
        OnTargetTransformRemoved(m_Target);
        if (holdsDetector) targetDetector.SetCanDetectTargetWhenNoTargetAssigned(Transform.Position);
        Follow(tmpTarget, tmpTargetTransform);
    }

    public override void SetTargetPos(Vector3 pos)
    {
        // Otherwise the detector would keep the enemy at hand, and the hero would stop for it again at once.
        targetDetector.SetCannotDetectTargetWhenNoTargetAssigned(pos);
        base.SetTargetPos(pos);
    }

    public override void MoveToPos()
    {
        attacks.StopCurrent();
        base.MoveToPos();
    }

    public override void MoveToTargetTransform()
    {
        attacks.StopCurrent();
        targetDetector.AssignTarget(m_Target);
        // The base walk is skipped when the detector already has the target among its detected
        // units.
        if (m_Target is null || !targetDetector.GetAllTargetsDetected().Contains(m_Target)) base.MoveToTargetTransform();
    }

    protected override void LazyLoad()
    {
        base.LazyLoad();
        attacks ??= new UnitAttacks(this, Listen, StopListening);
        // The hero needs a child named TargetDetector that carries the component.
        targetDetector ??= Transform.Find("TargetDetector")!.Object.Require<TargetDetector>();
    }

    protected override void PathUpdate()
    {
        // One branch runs per update, so a state set here is acted on in the next: an attack woken
        // at State.PathComplete is first checked for idleness one update later.
        if (state is State.OnCompletePath or State.OnPartialPath) state = WalkingState;
        else if (state == State.Attacking) RestIdleAttacks();
        else if (state == State.PathComplete) WakeAttacksWithTargets();
    }

    protected override void OnTargetTransformRemoved(DamageableBehaviour? unit)
    {
        base.OnTargetTransformRemoved(unit);
        // Each attack has a targetter of its own, so all of them must let go, not just the first.
        foreach (var attack in attackAffectors) attack.targetter.ResetTarget();
        targetDetector.AssignTarget(null);
        RemoveTargetIndicator();
    }

    protected override void AssignPreviousATKerAsTargetIfValid()
    {
        // Turning on an earlier attacker needs both an idle first attack and a detector that is
        // free to choose, so a hero under a move order is not drawn away.
        if (!attackAffectors[0].target.IsInPlay() && targetDetector.GetCanDetectTargetWhenNoTargetAssigned())
            base.AssignPreviousATKerAsTargetIfValid();
    }

    /// <summary>
    /// A null unit means that nothing is detected any more. The hero's own position then becomes
    /// the destination, which ends the walk towards the old target.
    /// </summary>
    protected virtual void OnTargetDetected(Targetable? unit)
    {
        // On the ground, not at the aiming point: arrival is measured from the hero's feet.
        m_Destination = (unit ?? this).Transform.Position;
        EnableNavMeshAgent();
        NavigateTo(m_Destination);
        beginToMoveWithoutSetCannotDetectTargetWhenNoTargetAssigned?.Invoke(m_Destination);
    }

    protected virtual void OnTargetterAcquiredTarget(Targetable unit)
    {
        // A hero that was following a target takes the spot where it stops as its position to
        // hold.
        if (m_TargetTransform.Exists()) m_TargetPos = Transform.Position;
        Halt();
        RemoveTargetIndicator();
    }

    protected virtual void OnTargetterLostTarget(Targetable? unit)
    {
        // Resumes only from a standstill, and only if the loss concerns what the first attack's
        // targetter holds. Two nulls also match, so a loss reported without a unit can set the
        // hero moving.
        if (m_NavMeshAgent.IsStopped && attackAffectors[0].targetter.GetTarget() == unit) CallToStartMoving(unit);
    }

    void TakeAttackStats(HeroAttr row, int rarity, int lv)
    {
        // Each factor is worked out once and shared by all attacks. Detection range scales in the
        // same way: a row value of 5 with a factor of 1.2 gives 6.
        var level = LevelManager.instance;
        var damage = StatFactor(level.varekDamageLvMultiplier, level.heroDamageLvMultiplier, rarity, lv);
        var critical = StatFactor(level.varekCriticalRateLvMultiplier, level.heroCriticalRateLvMultiplier, rarity, lv);
        foreach (var attack in attackAffectors)
            attack.TakeStats(row.atkAttr, damage, critical * row.criticalRate, level.rouletteBonus);
        DetectRange =
            row.detectRange * StatFactor(level.varekDetectRangeLvMultiplier, level.heroDetectRangeLvMultiplier, rarity, lv);
    }

    void RestIdleAttacks()
    {
        var isBusy = false;
        foreach (var attack in attackAffectors)
        {
            // IsAttacking covers the whole unit, so one swing keeps every attack enabled.
            // Otherwise, of two attacks where only one has a target in play, the other is switched
            // off and the hero stays in State.Attacking.
            if (attacks.IsAttacking || attack.target.IsInPlay()) isBusy = true;
            else attack.Enabled = false;
        }

        // Back at State.PathComplete, WakeAttacksWithTargets can switch attacks on again.
        if (!isBusy) state = State.PathComplete;
    }

    void WakeAttacksWithTargets()
    {
        foreach (var attack in attackAffectors)
        {
            // One attack with a target is enough to enter State.Attacking; the loop goes on so
            // that others with targets wake in the same update.
            if (!attack.target.IsInPlay()) continue;
            attack.Enabled = true;
            state = State.Attacking;
        }
    }

    void Listen(Targetter targetter)
    {
        targetter.acquiredTarget += OnTargetterAcquiredTarget;
        targetter.lostTarget += OnTargetterLostTarget;
    }

    void StopListening(Targetter targetter)
    {
        targetter.acquiredTarget -= OnTargetterAcquiredTarget;
        targetter.lostTarget -= OnTargetterLostTarget;
    }

    void StopListeningToDetector()
    {
        // Removing handlers that are not there does nothing, so this can run before the first
        // subscription and again on removal.
        targetDetector.targetChanged -= OnTargetDetected;
        beginToMove -= targetDetector.SetCannotDetectTargetWhenNoTargetAssigned;
        destinationPosReached -= targetDetector.SetCanDetectTargetWhenNoTargetAssigned;
    }
}
