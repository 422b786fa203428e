namespace TowerDefense.Targetting;

/// <summary>A hero's sense of which enemy to go for: the one the player named, else the first that came near.</summary>
public class TargetDetector : Component
{
    public bool onlyApplyToOwner;
    public bool canFindHider;

    readonly List<Targetable> targetsDetected = [];

    Targetable? owner;
    Targetable? targetAssigned;
    bool canDetectTargetWhenNoTargetAssigned = true;
    bool isCreatedCurrently;

    public event Action<Targetable?>? targetChanged;

    public Targetable? target { get; private set; }

    public List<Targetable> GetAllTargetsDetected() => targetsDetected;

    public bool GetCanDetectTargetWhenNoTargetAssigned() => canDetectTargetWhenNoTargetAssigned;

    // These two take a position so that they can listen to a hero's setting out and arriving.
    public void SetCanDetectTargetWhenNoTargetAssigned(Vector3 tmpPos) => canDetectTargetWhenNoTargetAssigned = true;

    public void SetCannotDetectTargetWhenNoTargetAssigned(Vector3 tmpPos) => canDetectTargetWhenNoTargetAssigned = false;

    public void AssignTarget(Targetable? tmpTargetable)
    {
        targetAssigned?.removed -= OnAssignedRemoved;
        targetAssigned = tmpTargetable;
        targetAssigned?.removed += OnAssignedRemoved;
        ChangeTarget();
    }

    public bool IsTargetableValid(Targetable? tmpTargetable)
    {
        if (!tmpTargetable.Exists()) return false;
        if (targetAssigned.Exists() && tmpTargetable != targetAssigned) return false;
        if (onlyApplyToOwner && tmpTargetable != owner) return false;
        if (!canFindHider && tmpTargetable.attachesHandler is { IsHidden: true }) return false;
        return owner?.configuration.alignmentProvider?.CanHarm(tmpTargetable.configuration.alignmentProvider) ?? true;
    }

    /// <summary>Takes the first eligible unit in order of arrival. The present target needs no new check.</summary>
    public void ChangeTarget()
    {
        var previous = target.OrNull();
        target = FirstEligible(previous);
        if (target == previous) return;

        previous?.removed -= OnTargetRemoved;
        target?.removed += OnTargetRemoved;
        targetChanged?.Invoke(target);
    }

    protected override void OnWake()
    {
        isCreatedCurrently = true;
        owner = GetInParent<Targetable>();
    }

    protected override void OnEnable()
    {
        if (onlyApplyToOwner) Detect(owner);
    }

    protected override void OnDisable()
    {
        foreach (var unit in targetsDetected) unit.removed -= Forget;
        targetsDetected.Clear();
        targetAssigned?.removed -= OnAssignedRemoved;
        target?.removed -= OnTargetRemoved;
    }

    protected override void OnAfterFrame()
    {
        isCreatedCurrently = false;
        DeclineAfterFrames();
    }

    protected override void OnTriggerEnter(Collider other) => Detect(other.Get<Targetable>());

    // Looking again while without a target is what finds a unit that has stopped hiding.
    protected override void OnTriggerStay(Collider other)
    {
        if ((target.Exists() && !isCreatedCurrently) || other.Get<Targetable>() is not { } unit) return;

        if (targetsDetected.Contains(unit)) ChangeTarget();
        else if (isCreatedCurrently) Detect(unit);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Targetable>() is { } unit && !(onlyApplyToOwner && unit == owner)) Forget(unit);
    }

    Targetable? FirstEligible(Targetable? previous)
    {
        foreach (var unit in targetsDetected)
        {
            if (!canDetectTargetWhenNoTargetAssigned && unit != targetAssigned) continue;

            // The dead are skipped because the news of a removal can reach the target's watch before the list's.
            if (!unit.isDead && (unit == previous || IsTargetableValid(unit))) return unit;
        }

        return null;
    }

    void Detect(Targetable? unit)
    {
        if (unit is null || targetsDetected.Contains(unit)) return;

        unit.removed += Forget;
        targetsDetected.Add(unit);
        ChangeTarget();
    }

    void Forget(DamageableBehaviour unit)
    {
        unit.removed -= Forget;
        targetsDetected.Remove((Targetable)unit);
    }

    void OnTargetRemoved(DamageableBehaviour unit) => ChangeTarget();

    void OnAssignedRemoved(DamageableBehaviour unit)
    {
        unit.removed -= OnAssignedRemoved;
        if (unit == targetAssigned) targetAssigned = null;
    }
}
