namespace Wyrmhold.Content.Battle.Levels;

/// <summary>A prop where it stands in a level. The yaw is in degrees.</summary>
public readonly record struct Placed(Prop Prop, Vector3 Position, float Yaw, float Scale)
{
    public Plot Plot => new(Position.XZ, Prop.Radius * Scale);

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Shape ToShape() =>
        Prop.Shape.Transformed(
            Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position));
}
