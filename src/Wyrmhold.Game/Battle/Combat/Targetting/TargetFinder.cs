namespace TowerDefense.Targetting;

/// <summary>A trigger under an attack object that hands the units it touches to the attackers above it.</summary>
public class TargetFinder : Component
{
    readonly List<Attacker> attackers = [];

    Collider[] volumes = [];

    // One for each volume. An area that sweeps at every arrival sweeps as often as units arrive in a step, and between
    // arrivals nothing has moved as a rule: those sweeps find what the first one found.
    KeptOverlap[] sweeps = [];

    // The colliders whose unit every attacker holds: handing them over again would change nothing. A lasting area sweeps
    // its whole crowd at every arrival, and this answers for those that it holds from the collider alone, which the sweep
    // has just read, where the unit would be fetched through its object and the list of its components.
    readonly HashSet<Collider> held = new(ReferenceEqualityComparer.Instance);

    public event Action? targetEntersTrigger;

    /// <summary>Sweeps the finder's volumes now, for the units that its trigger has not reported yet.</summary>
    public void CheckIfThereAreOverlappedTargets()
    {
        for (var i = 0; i < volumes.Length; i++)
            foreach (var other in Sweep(volumes[i], sweeps[i])) HandOver(other);
    }

    protected override void OnWake()
    {
        for (var above = Transform; above is not null; above = above.Parent) attackers.AddRange(above.GetAll<Attacker>());
        volumes = [.. GetAll<BoxCollider>(), .. GetAll<SphereCollider>(), .. GetAll<CapsuleCollider>()];
        sweeps = [.. volumes.Select(_ => new KeptOverlap())];
        foreach (var attacker in attackers) attacker.released += Forget;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HandOver(other)) targetEntersTrigger?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Targetable>() is not { } unit) return;
        foreach (var attacker in attackers) attacker.RemoveTarget(unit);
    }

    bool HandOver(Collider other)
    {
        if (held.Contains(other)) return true;
        if (other.Get<Targetable>() is not { } unit) return false;
        foreach (var attacker in attackers) attacker.SetTarget(unit);
        if (IsHeldByAll(unit)) held.Add(other);
        return true;
    }

    bool IsHeldByAll(Targetable unit)
    {
        foreach (var attacker in attackers)
            if (!attacker.HasTarget(unit)) return false;
        return true;
    }

    void Forget(Targetable unit)
    {
        var parts = unit.Object.Components;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is Collider collider) held.Remove(collider);
    }

    // The sweeps ignore the object's rotation, and reach further than the trigger: a box counts double. They look at
    // solid colliders alone: a unit is found by its own solid one, and the triggers round about are the ranges of
    // every other unit, as many as there are units nearby.
    Collider[] Sweep(Collider volume, KeptOverlap sweep)
    {
        var scale = Transform.WorldScale;
        var centre = Transform.Position + volume.Center;
        switch (volume)
        {
            case BoxCollider box:
                return sweep.Box(centre, box.Size * scale, Quaternion.Identity, LayerMask.All);
            case SphereCollider sphere:
                return sweep.Sphere(centre, sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), LayerMask.All);
            case CapsuleCollider capsule:
                var axis = capsule.Axis;
                var radius = capsule.Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
                var reach = Vector3.Zero.WithElement(axis, MathF.Max(capsule.Height / 2 * scale[axis], radius));
                return sweep.Capsule(centre - reach, centre + reach, radius, LayerMask.All);
            default:
                return [];
        }
    }
}
