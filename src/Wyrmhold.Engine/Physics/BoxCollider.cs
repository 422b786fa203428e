namespace Wyrmhold.Engine;

/// <summary>A box that turns with its object. It may be flat.</summary>
public sealed class BoxCollider : Collider
{
    [field: Authored]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Volume Measure() =>
        Volume.Box(Transform.TransformPoint(Center), Size * Transform.WorldScale / 2, Transform.Rotation);
}
