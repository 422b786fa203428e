namespace Wyrmhold.Engine;

/// <summary>A beam, rope or bolt through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Points = [];

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    public bool WorldSpace;

    protected internal override void Draw(CameraPass pass)
    {
        var toWorld = WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        Span<Vector4> placed = stackalloc Vector4[Points.Length];
        for (var i = 0; i < Points.Length; i++)
        {
            placed[i] = new Vector4(Vector3.Transform(Points[i], toWorld), i / (Points.Length - 1f));
        }

        DrawRibbon(pass, placed);
    }
}
