namespace Wyrmhold.Engine;

/// <summary>
/// Moves its object at every physics step, by its velocity and gravity. The solid colliders that it has when it first moves
/// are swept along the way, so that it cannot jump over anything; it slides along what it hits and pushes nothing.
/// </summary>
public sealed class Body : Component
{
    static readonly List<Collider> Nearby = [];

    Collider[]? colliders;
    Sighting? touching;

    [field: Authored]
    public bool UsesGravity { get; set; } = true;

    /// <summary>
    /// True for an object that something else moves. Such a body only marks whom the colliders below it belong to.
    /// </summary>
    [field: Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (!value && IsRunning) Physics.Enlist(this);
        }
    }

    public Vector3 Velocity { get; set; }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal bool IsListed { get; set; }

    protected override void OnEnable()
    {
        if (!IsKinematic) Physics.Enlist(this);
    }

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        touching = null;
    }

    internal void Move(float seconds)
    {
        // The exact parabola, so that an aimed arc lands where its formula says.
        var gain = UsesGravity ? Physics.Gravity * seconds : Vector3.Zero;
        var step = (Velocity + gain / 2) * seconds;
        Velocity += gain;
        if (!(step.LengthSquared() is > 0 and < float.PositiveInfinity)) return;

        colliders ??= GetAllInChildren<Collider>(includeInactive: true);
        var start = Transform.Position;
        var touchedBefore = touching;
        touching = null;
        if (Advance(ref step, out var own, out var hit))
        {
            touching = new Sighting(hit.Collider);
            if (touching == touchedBefore) Advance(ref step, out _, out _);
            else PhysicsReports.Add(PhysicsCallback.Contact, own!, hit.Collider, hit.Point, hit.Normal);
        }
        SetTravel(Transform.Position - start);
    }

    internal void SetTravel(Vector3 travel)
    {
        foreach (var collider in colliders ?? [])
        {
            if (collider.Travel == travel) continue;
            collider.Travel = travel;
            ColliderIndex.Touched(collider);
        }
    }

    /// <summary>
    /// Goes as far as it can. True when it was stopped; the step is then what is left of it, along the surface.
    /// </summary>
    bool Advance(ref Vector3 step, out Collider? own, out Hit hit)
    {
        var (direction, length) = (step.Normalized, step.Length());
        (own, hit) = (null, default);
        foreach (var collider in colliders!)
        {
            if (!collider.IsRunning || collider.IsTrigger || !Sweep(collider, direction, length, ref hit)) continue;
            (own, length) = (collider, hit.Distance);
        }

        Transform.Position += direction * length;
        if (own is null) return false;
        step -= direction * length;
        step -= hit.Normal * Vector3.Dot(step, hit.Normal);
        Velocity -= hit.Normal * MathF.Min(0, Vector3.Dot(Velocity, hit.Normal));
        return true;
    }

    bool Sweep(Collider collider, Vector3 direction, float length, ref Hit first)
    {
        const float grazing = -1e-3f;
        var volume = collider.Measure();
        var (ray, radius) = (new Ray(volume.Centre, direction), volume.InnerRadius);
        var (end, reach) = (ray.PointAt(length), new Vector3(radius + Volume.Skin));
        ColliderIndex.CollectPartners(
            collider, Vector3.Min(ray.Origin, end) - reach, Vector3.Max(ray.Origin, end) + reach, Nearby);

        var found = false;
        foreach (var other in Nearby)
        {
            if (other.Transform.IsWithin(Transform) || !collider.IsAcceptedBy(other)) continue;
            if (!other.Cast(ray, radius, length, out var hit) || Vector3.Dot(hit.Normal, direction) > grazing) continue;
            (first, length, found) = (hit, hit.Distance, true);
        }

        // So that the shared list keeps nothing of a scene that is gone.
        Nearby.Clear();
        return found;
    }
}
