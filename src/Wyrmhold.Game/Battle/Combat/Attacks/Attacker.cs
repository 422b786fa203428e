namespace TowerDefense.Towers.Projectiles;

/// <summary>
/// An attack object that hits the units handed to it, each once: a frame after it appears, on touching a unit, when one
/// walks into its finder, or on reaching the ground.
/// </summary>
public class Attacker : Component
{
    /// <summary>Act on allies instead of foes.</summary>
    public bool isHelpTeammate;

    /// <summary>Attack once, a frame after being switched on.</summary>
    public bool attackInstantly;

    public bool attackWhenTargetEntersTargetFinder;

    /// <summary>The layers whose units set the attack off by touching the object's own trigger.</summary>
    public LayerMask poolWhenCollideIntoObjectWithSetLayerMask = LayerMask.All;

    protected Damager damager;

    /// <summary>
    /// In order of arrival. The sets answer for it, because a lasting area asks about a whole crowd at each arrival.
    /// </summary>
    readonly List<Targetable> targets = [];

    // By reference, as units are told apart: the default comparison would ask each unit for its hash through a virtual call.
    readonly HashSet<Targetable> knownTargets = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Targetable> damagedTargets = new(ReferenceEqualityComparer.Instance);
    readonly Action<DamageableBehaviour> onTargetLeftPlay;

    /// <summary>
    /// How many targets from the start of the list have all been hit. A lasting area goes over everybody that it has hit
    /// at each arrival: these it passes by without even asking the set.
    /// </summary>
    int hitAhead;

    TargetFinder? targetFinder;
    SelfDestroyTimer? selfDestroyTimer;
    CustomDestroyer? customDestroyer;

    /// <summary>The frame in which an instant attack was switched on, until it has struck.</summary>
    int? waitingToAttackAtNextFrame;

    public Attacker() => onTargetLeftPlay = unit => Drop((Targetable)unit);

    // A finder's sweep hands over everybody in it, and a lasting area sweeps at every arrival: asking the set first
    // passes over the units already known without a look at the unit itself.
    public virtual void SetTarget(Targetable? unit)
    {
        if (unit is null || knownTargets.Contains(unit) || !unit.IsInPlay()) return;
        knownTargets.Add(unit);

        targets.Add(unit);
        unit.removed += onTargetLeftPlay;
    }

    public virtual void RemoveTarget(Targetable unit) => Drop(unit);

    public void CheckIfThereAreOverlappedTargets()
    {
        targetFinder?.CheckIfThereAreOverlappedTargets();
        DamageEnemies();
    }

    public virtual void DamageEnemies()
    {
        for (var i = hitAhead; i < targets.Count; i++)
        {
            var unit = targets[i];

            // Past the units hit already, the set answers for those hit out of turn without a look at the unit itself.
            if (damagedTargets.Contains(unit))
            {
                if (hitAhead == i) hitAhead++;
                continue;
            }

            if (!unit.IsInPlay()) continue;
            damagedTargets.Add(unit);

            var struck = Hit(unit);
            var stays = i < targets.Count && targets[i] == unit;
            if (!struck) Unmark(unit, stays ? i : targets.IndexOfSame(unit));
            else if (stays && hitAhead == i) hitAhead++;

            // A unit that the hit killed has left the list.
            if (!stays) i--;
        }
    }

    /// <summary>Does to one unit what this object is for. False when the unit was passed over.</summary>
    protected virtual bool Hit(Targetable unit)
    {
        damager.PlayCollisionParticles(unit.position);
        damager.Strike(unit);
        return true;
    }

    protected bool MayActOn(IAlignmentProvider? side) =>
        damager.alignmentProvider?.CanAlignmentMeetCondition(isHelpTeammate, side) ?? true;

    public bool HasTarget(Targetable unit) => knownTargets.Contains(unit);

    /// <summary>Tells of each unit that it lets go of, for whatever reason.</summary>
    internal event Action<Targetable>? released;

    protected void ClearTargets()
    {
        foreach (var unit in targets)
        {
            unit.removed -= onTargetLeftPlay;
            released?.Invoke(unit);
        }

        targets.Clear();
        knownTargets.Clear();
        damagedTargets.Clear();
        hitAhead = 0;
    }

    protected override void OnWake()
    {
        damager = Object.Require<Damager>();
        selfDestroyTimer = Get<SelfDestroyTimer>();
        customDestroyer = Get<CustomDestroyer>();
        targetFinder = GetInChildren<TargetFinder>();
        customDestroyer?.yDestroyPointIsMet += CheckIfThereAreOverlappedTargets;
        if (targetFinder is null) return;

        if (attackWhenTargetEntersTargetFinder) targetFinder.targetEntersTrigger += CheckIfThereAreOverlappedTargets;
        foreach (var own in GetAll<Collider>())
            foreach (var volume in targetFinder.GetAll<Collider>()) own.Ignore(volume);
    }

    protected override void OnEnable() => waitingToAttackAtNextFrame = attackInstantly ? Time.FrameCount : null;

    protected override void OnDisable() => ClearTargets();

    protected override void OnFrame()
    {
        if (!(Time.FrameCount > waitingToAttackAtNextFrame)) return;

        waitingToAttackAtNextFrame = null;
        AttackAndEnd();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (poolWhenCollideIntoObjectWithSetLayerMask.Contains(other.Object.Layer)
            && other.Get<Targetable>() is { } unit && MayActOn(unit.configuration.alignmentProvider))
            AttackAndEnd();
    }

    void AttackAndEnd()
    {
        CheckIfThereAreOverlappedTargets();
        if (selfDestroyTimer is not null) return;

        if (customDestroyer is not null) customDestroyer.ReturnToPool();
        else Poolable.TryPool(Object);
    }

    void Drop(Targetable unit)
    {
        if (!knownTargets.Remove(unit)) return;

        var place = targets.IndexOfSame(unit);
        targets.RemoveAt(place);
        if (place < hitAhead) hitAhead--;
        damagedTargets.Remove(unit);
        unit.removed -= onTargetLeftPlay;
        released?.Invoke(unit);
    }

    /// <summary>Takes back the mark of a unit that a hit passed over, which is at the given place in the list or gone.</summary>
    void Unmark(Targetable unit, int place)
    {
        damagedTargets.Remove(unit);
        if (place >= 0) hitAhead = Math.Min(hitAhead, place);
    }
}
