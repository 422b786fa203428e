/*
 * Runs an enemy's switch between walking and fighting. UnitAttacks wires each targetter through
 * Listen, and those events lead to CallToStopMoving, which records the opponent, switches the
 * attacks on and sets State.Attacking. Losing the opponent clears it, through CallToStartMoving or
 * Engage(null). AttackingUpdate, polled by PathUpdate, then puts the unit back on its road. Only
 * Engage writes m_TargetedBy, which keeps the subscription to the opponent's removal paired with
 * the field.
 */
namespace TowerDefense.Agents;

/// <summary>An enemy that stands and fights whoever engages it, and walks on when the fight is over.</summary>
public class AttackingAgent : Agent, IAffectorOwner
{
    UnitAttacks attacks;
    Targetable? m_TargetedBy;

    /// <summary>The unit that it is fighting.</summary>
    public Targetable? targetedBy => m_TargetedBy;

    public List<AttackAffector> attackAffectors => attacks.All;

    IReadOnlyList<Affector> IAffectorOwner.Affectors => attackAffectors;

    protected override bool ReturnsToRoadAtNodes => !m_TargetTransform.Exists();

    /// <summary>
    /// Reads the first attack, so the list must not be empty.
    /// </summary>
    Targetable? MainTarget => attackAffectors[0].targetter.GetTarget().OrNull();

    public override void Initialize(int rarity, int lv, float difficultyMultiplier)
    {
        // First, because listeners to the enemy's arrival may already put effects on it.
        attacks.Initialize();
        if (UnitTables.EnemyRow(agentID) is { } row)
        {
            var level = LevelManager.instance;
            var damage = level.StatFactor(level.enemyDamageLvMultiplier, rarity, lv) * difficultyMultiplier * ModeFactor;
            // The critical rate leaves out ModeFactor, which scales the damage alone.
            var critical = level.StatFactor(level.enemyCriticalRateLvMultiplier, rarity, lv) * difficultyMultiplier;
            foreach (var attack in attackAffectors)
                attack.TakeStats(row.atkAttr, damage, critical * row.criticalRate, RouletteBonus.None);
        }

        base.Initialize(rarity, lv, difficultyMultiplier);
    }

    public override void Remove()
    {
        base.Remove();
        // Drops the subscription on the opponent, which may outlive this unit.
        Engage(null);
        attacks.Release();
    }

    public void AddAffector(Affector affector) => attacks.Add((AttackAffector)affector);

    public void RemoveAffector(Affector affector) => attacks.Remove((AttackAffector)affector);

    public override void CallToStopMoving(Targetable? caller)
    {
        // A fallen hero lingers until the frame's end, and would never let go again.
        if (caller is { isDead: true }) return;

        // A null caller clears the opponent and still reaches the base call, but neither enables
        // the attacks nor changes the state here.
        Engage(caller);
        if (caller.Exists())
        {
            attacks.SetEnabled(true);
            state = State.Attacking;
        }

        base.CallToStopMoving(caller);
    }

    public override void CallToStartMoving(Targetable? caller)
    {
        Engage(null);
        base.CallToStartMoving(caller);
    }

    public override void MoveToTargetTransform()
    {
        attacks.StopCurrent();
        base.MoveToTargetTransform();
    }

    protected override void LazyLoad()
    {
        base.LazyLoad();
        // Built once, however often LazyLoad runs, so the attacks found among the children are
        // collected a single time.
        attacks ??= new UnitAttacks(this, Listen, StopListening);
    }

    protected override void PathUpdate()
    {
        // Any state not listed here does nothing in this update.
        switch (state)
        {
            case State.OnCompletePath:
                OnCompletePathUpdate();
                break;
            case State.OnPartialPath:
                OnPartialPathUpdate();
                break;
            case State.Attacking:
                AttackingUpdate();
                break;
        }
    }

    protected override void AssignPreviousATKerAsTargetIfValid()
    {
        // An earlier attacker is taken up only while the first attack has no target.
        if (MainTarget is null) base.AssignPreviousATKerAsTargetIfValid();
    }

    protected virtual void OnTargetedByDestroyed(DamageableBehaviour unit) => Engage(null);

    protected virtual void OnTargetterAcquiredTarget(Targetable unit)
    {
        // The first opponent holds the unit; a target acquired during that fight does not replace
        // it.
        if (m_TargetedBy is null) CallToStopMoving(unit);
    }

    protected virtual void OnTargetterLostTarget(Targetable? unit)
    {
        if (unit is null || unit != m_TargetedBy) return;

        CallToStartMoving(unit);
        // Calls the base directly, because the override would refuse while the first targetter
        // still returns the unit just lost.
        if (MainTarget is null || MainTarget == unit) base.AssignPreviousATKerAsTargetIfValid();
    }

    protected virtual void OnTargetEntersTargetterRange(Targetable unit)
    {
        // Units merely passing through the range are ignored: the enemy stops only for its own
        // target or for a hero whose detector has picked it.
        if (unit == m_Target || (unit is AttackingHero hero && hero.targetDetector.target == this)) CallToStopMoving(unit);
    }

    protected virtual void OnTargetExitsTargetterRange(Targetable unit) => OnTargetterLostTarget(unit);

    void AttackingUpdate()
    {
        // Both must be over. If the opponent is removed in mid-swing, Engage(null) empties
        // m_TargetedBy, but the unit stands until the swing's end clears IsAttacking.
        if (attacks.IsAttacking || m_TargetedBy is not null) return;

        MoveToNode();
        m_NavMeshAgent.IsStopped = false;
        attacks.SetEnabled(false);
        state = WalkingState;
    }

    void Engage(Targetable? opponent)
    {
        // Unsubscribing first means that engaging the same opponent twice still leaves one
        // subscription.
        m_TargetedBy?.removed -= OnTargetedByDestroyed;
        m_TargetedBy = opponent.OrNull();
        m_TargetedBy?.removed += OnTargetedByDestroyed;
    }

    void Listen(Targetter targetter)
    {
        // A targetter gets one pair of handlers or the other, so a single target is not reported
        // through both.
        if (targetter.canAgentAcquireTargetDirectly)
        {
            targetter.acquiredTarget += OnTargetterAcquiredTarget;
            targetter.lostTarget += OnTargetterLostTarget;
        }
        else
        {
            targetter.targetEntersRange += OnTargetEntersTargetterRange;
            targetter.targetExitsRange += OnTargetExitsTargetterRange;
        }
    }

    void StopListening(Targetter targetter)
    {
        // Removes both pairs without asking which was added, since removing an absent handler does
        // nothing. UnitAttacks relies on this when it releases before the first bind.
        targetter.acquiredTarget -= OnTargetterAcquiredTarget;
        targetter.lostTarget -= OnTargetterLostTarget;
        targetter.targetEntersRange -= OnTargetEntersTargetterRange;
        targetter.targetExitsRange -= OnTargetExitsTargetterRange;
    }
}
