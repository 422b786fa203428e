namespace Corvane.Wyrmhold.UI;

/// <summary>A curve from a start to an end, drawn towards two handles. Progress along it runs from 0 to 1.</summary>
public readonly record struct CubicBezier(Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3)
{
    public CubicBezier(IReadOnlyList<Vector3> points) : this(points[0], points[1], points[2], points[3]) { }

    public Vector3 PointAt(float t)
    {
        var middle = Vector3.LerpClamped(P1, P2, t);
        var early = Vector3.LerpClamped(Vector3.LerpClamped(P0, P1, t), middle, t);
        var late = Vector3.LerpClamped(middle, Vector3.LerpClamped(P2, P3, t), t);
        return Vector3.LerpClamped(early, late, t);
    }

    public Vector3 TangentAt(float t) => 3 * (1 - t) * (1 - t) * (P1 - P0) + 6 * (1 - t) * t * (P2 - P1) + 3 * t * t * (P3 - P2);
}
