/*
 * Builds axis-aligned bounds from points, or from an existing box carried through a matrix without
 * visiting its corners.
 */
namespace Wyrmhold.Engine;

/// <summary>Axis-aligned boxes round things that are drawn.</summary>
public static class Boxes
{
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        // Starting from a real point keeps the origin out of the box unless the points reach it.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Bounds.Between(min, max);
    }

    public static Bounds Moved(Bounds box, in Matrix4x4 matrix)
    {
        // Absolute values let every axis add its full reach: a 2 by 2 square turned 45 degrees
        // becomes about 2.83 wide.
        var size = Vector3.Abs(matrix.X.AsVector3()) * box.Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * box.Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * box.Size.Z;
        return new Bounds(Vector3.Transform(box.Center, matrix), size);
    }
}
