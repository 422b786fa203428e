namespace TowerDefense.Dressing;

/// <summary>An outline on the ground. It moves with its object but does not turn with it.</summary>
public class GroundPolygon : Component
{
    /// <summary>As (x, z) from the object's position.</summary>
    public Vector2[] points = [];

    public Rect Extent => Rect.Between(points.Aggregate(Vector2.Min) + Origin, points.Aggregate(Vector2.Max) + Origin);

    Vector2 Origin => Transform.Position.XZ;

    public bool Contains(Vector2 point) => Encloses(points, point - Origin);

    /// <summary>Whether a ray from the point towards +x crosses the closed outline an odd number of times.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (from.Y <= point.Y == to.Y <= point.Y) continue;
            inside ^= float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)) > point.X;
        }
        return inside;
    }
}
