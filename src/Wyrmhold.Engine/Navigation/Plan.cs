namespace Wyrmhold.Engine;

/// <summary>Geometry on the ground plan, where a point is (world x, world z).</summary>
public static class Plan
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var lengthSquared = along.LengthSquared();
        return lengthSquared > 0 ? from + along * Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0, 1) : from;
    }

    /// <summary>Shortens a vector that is longer than <paramref name="length"/>.</summary>
    public static Vector2 AtMost(Vector2 vector, float length)
    {
        var actual = vector.Length();
        return actual > length ? vector * (length / actual) : vector;
    }
}
