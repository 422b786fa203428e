namespace Wyrmhold.Content.Battle.Levels;

/// <summary>A smooth line on the ground, kept as short straight pieces.</summary>
public sealed class Curve
{
    const float PieceLength = 0.9f;

    readonly float[] distances;

    /// <summary>
    /// Runs through the control points, leaving each in the direction that <paramref name="headingAt"/> gives for it.
    /// </summary>
    public Curve(IReadOnlyList<Vector2> controls, Func<int, Vector2> headingAt)
    {
        var points = new List<Vector2> { controls[0] };
        for (var i = 1; i < controls.Count; i++)
        {
            var (from, to) = (controls[i - 1], controls[i]);
            var span = Vector2.Distance(from, to);
            var pieces = Maths.CeilToInt(span / PieceLength);
            for (var piece = 1; piece < pieces; piece++)
                points.Add(Hermite(from, headingAt(i - 1) * span, to, headingAt(i) * span, (float)piece / pieces));
            points.Add(to);
        }

        Points = [.. points];
        distances = new float[Points.Length];
        for (var i = 1; i < Points.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(Points[i - 1], Points[i]);
    }

    public Vector2[] Points { get; }
    public Vector2 Start => Points[0];
    public Vector2 End => Points[^1];
    public float Length => distances[^1];

    public static Curve Through(IReadOnlyList<Vector2> controls) => new(controls, i => NaturalHeading(controls, i));

    /// <summary>The direction in which a line would naturally pass one of its control points.</summary>
    public static Vector2 NaturalHeading(IReadOnlyList<Vector2> controls, int index)
    {
        var arriving = index > 0 ? Vector2.Normalize(controls[index] - controls[index - 1]) : Vector2.Zero;
        var leaving = index < controls.Count - 1 ? Vector2.Normalize(controls[index + 1] - controls[index]) : Vector2.Zero;
        return Vector2.Normalize(arriving + leaving);
    }

    public Vector2 At(float distance)
    {
        var next = Array.BinarySearch(distances, distance);
        next = Math.Clamp(next < 0 ? ~next : next, 1, Points.Length - 1);
        return Vector2.Lerp(Points[next - 1], Points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    public Vector2 HeadingAt(float distance) =>
        Vector2.Normalize(At(distance + PieceLength / 2) - At(distance - PieceLength / 2));

    /// <summary>The point that lies <paramref name="offset"/> to the left of the line.</summary>
    public Vector2 Beside(float distance, float offset) => At(distance) + Plan.LeftOf(HeadingAt(distance)) * offset;

    /// <summary>Distances from 0 to the length, evenly spread and about <paramref name="spacing"/> apart.</summary>
    public float[] Stations(float spacing)
    {
        var gaps = Math.Max(1, Maths.RoundToInt(Length / spacing));
        return [.. Enumerable.Range(0, gaps + 1).Select(i => Length * i / gaps)];
    }

    public float DistanceTo(Vector2 point)
    {
        var least = float.MaxValue;
        for (var i = 1; i < Points.Length;)
        {
            var distance = Vector2.Distance(Plan.NearestOnSegment(Points[i - 1], Points[i], point), point);
            least = MathF.Min(least, distance);

            // The line cannot come closer faster than it runs, so the pieces right after a far one need no look.
            i += 1 + (int)((distance - least) / (PieceLength * 1.5f));
        }
        return least;
    }

    static Vector2 Hermite(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float t) =>
        Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
}
