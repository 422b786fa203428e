namespace Wyrmhold.Engine;

/// <summary>A cylinder with round ends. One that is wider than it is long is a ball.</summary>
public sealed class CapsuleCollider : Collider
{
    [field: Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>The whole length, ends included.</summary>
    [field: Authored]
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The object's axis that it lies along: 0 is X, 1 is Y and 2 is Z.</summary>
    [field: Authored]
    public int Axis { get; set => Change(ref field, value); } = 1;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var (direction, along, across) = Axis switch
        {
            0 => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            2 => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        var (centre, radius) = (Transform.TransformPoint(Center), Radius * across);
        var half = Transform.TransformDirection(direction) * MathF.Max(0, Height * along / 2 - radius);
        return Volume.Capsule(centre - half, centre + half, radius);
    }
}
