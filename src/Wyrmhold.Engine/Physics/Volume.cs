namespace Wyrmhold.Engine;

/// <summary>
/// A convex volume in world space: either a turned box, or everything within a radius of a segment (a capsule, a sphere
/// when the segment is a point).
/// </summary>
readonly struct Volume
{
    /// <summary>The gap at which a cast counts as having arrived.</summary>
    public const float Skin = 0.001f;

    readonly bool isBox;
    readonly Quaternion rotation;

    /// <summary>Half the size of a box, or half the segment of a round volume.</summary>
    readonly Vector3 half;

    Volume(bool isBox, Vector3 centre, Vector3 half, float radius, Quaternion rotation)
    {
        (this.isBox, this.half, this.rotation) = (isBox, half, rotation);
        (Centre, Radius) = (centre, radius);
    }

    public Vector3 Centre { get; }

    float Radius { get; }

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => isBox ? MathF.Min(half.X, MathF.Min(half.Y, half.Z)) : Radius;

    /// <summary>Half the size of the axis-aligned box around the volume.</summary>
    public Vector3 Reach => isBox
        ? Vector3.Abs(Axis(0) * half.X) + Vector3.Abs(Axis(1) * half.Y) + Vector3.Abs(Axis(2) * half.Z)
        : Vector3.Abs(half) + new Vector3(Radius);

    public static Volume Sphere(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    public static Volume Capsule(Vector3 from, Vector3 to, float radius) =>
        new(false, (from + to) / 2, (to - from) / 2, MathF.Abs(radius), Quaternion.Identity);

    public static Volume Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new(true, centre, Vector3.Abs(halfSize), 0, rotation);

    /// <summary>Whether the two are the very same shape in the very same place.</summary>
    public bool IsSameAs(in Volume other) =>
        isBox == other.isBox && Centre == other.Centre && half == other.half && Radius == other.Radius
        && rotation == other.rotation;

    /// <summary>The closest point of the volume, which is the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestOnCore(point);
        var distance = Vector3.Distance(core, point);
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }

    public bool Overlaps(in Volume other) => (isBox, other.isBox) switch
    {
        (false, false) => SegmentGapSquared(other) <= (Radius + other.Radius) * (Radius + other.Radius),
        (true, false) => BoxGapSquared(other) <= other.Radius * other.Radius + Skin * Skin,
        (false, true) => other.Overlaps(this),
        _ => BoxesOverlap(other),
    };

    /// <summary>
    /// Moves a ball (a point for radius 0) along a unit direction until it touches the volume. A ball that overlaps it at the
    /// start touches at distance 0.
    /// </summary>
    public bool Cast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        const int maxAdvances = 24;
        (distance, normal) = (0, -direction);

        // Each advance goes as far as the plane that separates ball and volume, so it never skips even a flat box.
        for (var i = 0; i < maxAdvances && distance <= maxDistance; i++)
        {
            var at = origin + direction * distance;
            var away = at - ClosestOnCore(at);
            var length = away.Length();
            normal = length > Skin ? away / length : normal;
            var gap = length - Radius - radius;
            if (gap <= Skin) return true;

            var approach = -Vector3.Dot(normal, direction);
            if (!(approach > 0)) return false;

            distance += gap / approach;
        }

        return false;
    }

    Vector3 ClosestOnCore(Vector3 point)
    {
        if (isBox) return Centre + Vector3.Transform(Vector3.Clamp(IntoBox(point - Centre), -half, half), rotation);

        var lengthSquared = half.LengthSquared();
        return lengthSquared > 0 ? Centre + half * Math.Clamp(Vector3.Dot(point - Centre, half) / lengthSquared, -1, 1) : Centre;
    }

    float SegmentGapSquared(in Volume other)
    {
        var (mine, shared, theirs) = (half.LengthSquared(), Vector3.Dot(half, other.half), other.half.LengthSquared());
        var skew = mine * theirs - shared * shared;
        var start = Centre;
        if (skew > 1e-6f * mine * theirs)
        {
            var apart = Centre - other.Centre;
            var nearest = (shared * Vector3.Dot(other.half, apart) - theirs * Vector3.Dot(half, apart)) / skew;
            start += half * Math.Clamp(nearest, -1, 1);
        }

        var onOther = other.ClosestOnCore(start);
        return Vector3.DistanceSquared(ClosestOnCore(onOther), onOther);
    }

    // The distance to a box is convex along a segment, so halving by its slope finds the least.
    float BoxGapSquared(in Volume round)
    {
        var (middle, along) = (IntoBox(round.Centre - Centre), IntoBox(round.half));
        var halvings = along == Vector3.Zero ? 1 : 16;
        var outside = Vector3.Zero;
        for (var i = 0; i < halvings; i++)
        {
            outside = middle - Vector3.Clamp(middle, -half, half);
            if (outside == Vector3.Zero) break;

            along /= 2;
            middle += Vector3.Dot(outside, along) > 0 ? -along : along;
        }

        return outside.LengthSquared();
    }

    bool BoxesOverlap(in Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other)) return false;

            for (var j = 0; j < 3; j++)
            {
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)), other)) return false;
            }
        }

        return true;
    }

    bool Separates(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis) + Skin;

    float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(IntoBox(axis)), half);

    Vector3 IntoBox(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(rotation));

    Vector3 Axis(int index) =>
        Vector3.Transform(index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ, rotation);
}
