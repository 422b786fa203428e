namespace Wyrmhold.Engine;

/// <summary>A ball. It grows with the largest of the object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    [field: Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return Volume.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
