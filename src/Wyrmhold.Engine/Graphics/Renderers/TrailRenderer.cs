namespace Wyrmhold.Engine;

/// <summary>A ribbon along the way that its object has just come. Its start is at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    const int MaxPoints = 64;

    /// <summary>How long a point of the trail lasts, in seconds of game time.</summary>
    public float Lifetime = 0.25f;

    /// <summary>How far the object moves before it leaves another point, in world units.</summary>
    public float Spacing = 0.1f;

    readonly List<(Vector3 Position, float Age)> points = [];

    public TrailRenderer() => (EndWidth, EndColor) = (0, new Color(1, 1, 1, 0));

    public int PointCount => points.Count;

    public void Clear() => points.Clear();

    protected override void OnAfterFrame()
    {
        for (var i = 0; i < points.Count; i++)
        {
            points[i] = points[i] with { Age = points[i].Age + Time.Delta };
        }

        // One expired point stays, so that the tail ends at no width instead of being cut off.
        while (points.Count >= MaxPoints || (points.Count > 1 && points[1].Age >= Lifetime))
        {
            points.RemoveAt(0);
        }

        var position = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= Spacing)
        {
            points.Add((position, 0));
        }
    }

    protected internal override void Draw(CameraPass pass)
    {
        Span<Vector4> placed = stackalloc Vector4[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            placed[^(i + 1)] = new Vector4(points[i].Position, Math.Min(points[i].Age / Lifetime, 1));
        }

        DrawRibbon(pass, placed);
    }
}
