namespace Wyrmhold.Content.Battle.Levels;

/// <summary>
/// A layout's roads, cut into stretches at every fork and join. Loose beginnings are entrances, loose ends are bases.
/// </summary>
public sealed class RoadNetwork
{
    public const float Width = 2.6f;

    public RoadNetwork(Vector2[][] roads)
    {
        // The first road through a point sets the direction there, so that branches leave and join it smoothly.
        var headings = new Dictionary<Vector2, Vector2>();
        var junctions = new HashSet<Vector2>();
        foreach (var road in roads)
            for (var i = 0; i < road.Length; i++)
                if (!headings.TryAdd(road[i], Curve.NaturalHeading(road, i))) junctions.Add(road[i]);

        foreach (var road in roads)
        {
            for (int first = 0, last = 1; last < road.Length; last++)
            {
                if (last < road.Length - 1 && !junctions.Contains(road[last])) continue;
                var controls = road[first..(last + 1)];
                Stretches.Add(new Curve(controls, i => headings[controls[i]]));
                first = last;
            }
        }

        var (starts, ends) = (Stretches.Select(stretch => stretch.Start), Stretches.Select(stretch => stretch.End));
        Entrances = [.. starts.Except(ends).Select(point => new RoadEnd(point, headings[point]))];
        Bases = [.. ends.Except(starts).Select(point => new RoadEnd(point, -headings[point]))];
    }

    public List<Curve> Stretches { get; } = [];

    /// <summary>In the order of their roads, which is how the waves number them.</summary>
    public RoadEnd[] Entrances { get; }

    public RoadEnd[] Bases { get; }

    /// <summary>The distance to the middle of the nearest road.</summary>
    public float DistanceTo(Vector2 point)
    {
        var least = float.MaxValue;
        foreach (var stretch in Stretches) least = MathF.Min(least, stretch.DistanceTo(point));
        return least;
    }
}
