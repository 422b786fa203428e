namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The lie of a level's land: a flat field that holds the roads, with water cut into it and hills all round.</summary>
public sealed class Site
{
    /// <summary>The field lies a little under height 0, so that the road's layers fit below whatever marks the ground.</summary>
    public const float FieldLevel = -0.07f;

    public const float WaterLevel = -0.42f;

    /// <summary>How far from the water's edge its bank begins to fall.</summary>
    public const float BankWidth = 0.6f;

    static readonly Vector2 FieldCentre = new(0, 1), FieldHalfSize = new(23, 13.5f);

    readonly (Curve Line, float Width)[] waters;

    public Site(LevelLayout layout)
    {
        (Layout, Land, Roads) = (layout, Lands.Of(layout.Land), new RoadNetwork(layout.Roads));
        waters = [.. layout.Water.Select(water => (Curve.Through(water.Points), water.Width))];
        Works =
        [
            .. Roads.Bases.Select(end => new Plot(end.Behind(Keep.Setback), Keep.Radius)),
            .. Roads.Entrances.Select(end => new Plot(end.Behind(EnemyGate.Setback), EnemyGate.Radius)),
            .. layout.Pads.Select(pad => new Plot(pad, TowerPads.Radius)),
        ];
    }

    public LevelLayout Layout { get; }
    public Land Land { get; }
    public RoadNetwork Roads { get; }
    public IReadOnlyList<(Curve Line, float Width)> Waters => waters;

    /// <summary>The ground that keeps, gates and pads stand on.</summary>
    public Plot[] Works { get; }

    /// <summary>
    /// Smooth noise from about -1 to 1 with features <paramref name="size"/> across; each channel is another pattern.
    /// </summary>
    public float Pattern(Vector2 point, float size, int channel)
    {
        var shift = new Vector2(channel * 17.31f, Layout.Seed % 1000 * 7.77f + channel * 0.37f);
        return (Noise.Perlin(point.X / size + shift.X, point.Y / size + shift.Y) - 0.5f) * 3;
    }

    /// <summary>Above 0 where trees gather.</summary>
    public float Woodedness(Vector2 point) => Pattern(point, 9, channel: 1);

    /// <summary>The distance to the nearest shore; negative in the water.</summary>
    public float ToWater(Vector2 point)
    {
        var least = 99f;
        foreach (var (line, width) in waters) least = MathF.Min(least, line.DistanceTo(point) - width / 2);
        return least + Pattern(point, 4, channel: 2) * 0.35f;
    }

    /// <summary>The distance to the edge of the nearest road, pad, gate or keep.</summary>
    public float ToWorks(Vector2 point)
    {
        var least = Roads.DistanceTo(point) - RoadNetwork.Width / 2;
        foreach (var plot in Works) least = MathF.Min(least, plot.DistanceTo(point));
        return least;
    }

    /// <summary>How far into the hills a point lies; negative on the field.</summary>
    public float IntoHills(Vector2 point)
    {
        const float cornerRadius = 8, verge = 1.6f;
        var beyond = Vector2.Abs(point - FieldCentre) - FieldHalfSize + new Vector2(cornerRadius);
        var outside = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(0, MathF.Max(beyond.X, beyond.Y)) - cornerRadius;
        outside += Pattern(point, 10, channel: 3) * 3;
        return outside < -verge ? outside : MathF.Min(outside, ToWorks(point) - verge);
    }

    /// <summary>The edge of the ground that is flat enough to walk on.</summary>
    public Vector2[] FieldOutline()
    {
        const int corners = 56;
        const float stride = 0.4f;
        return [.. Enumerable.Range(0, corners).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / corners);
            var direction = Vector2.Normalize(new Vector2(cos, sin) * FieldHalfSize);
            var point = FieldCentre + direction * 8;
            while (IntoHills(point + direction * stride) < -stride) point += direction * stride;
            return point;
        })];
    }

    public float HeightAt(Vector2 point)
    {
        const float bedDepth = 1.1f;
        var shore = ToWater(point);
        var valley = Maths.SmoothStep(0, 1, (shore - BankWidth) / 2.5f);
        return FieldLevel + HillHeight(point) * valley - Maths.SmoothStep(0, bedDepth, (BankWidth - shore) / 1.6f);
    }

    // Two terraces, now cliff and now slope. They stay low on the camera's side, where they would hide the field.
    float HillHeight(Vector2 point)
    {
        var depth = IntoHills(point);
        if (depth <= 0) return 0;
        var run = Maths.Lerp(1.3f, 4.5f, Pattern(point, 12, channel: 4) + Land.Gentleness);
        var second = depth - 6 - Pattern(point, 8, channel: 5) * 3;
        var terraces = Maths.SmoothStep(0, 0.5f, depth / run) + Maths.SmoothStep(0, 0.5f, second / run);
        var swell = Maths.Clamp01(depth / 4) * Pattern(point, 5, channel: 6) * 0.07f;
        return (terraces + swell) * Land.HillHeight * Maths.Lerp(0.2f, 1, Maths.InverseLerp(-13, 2, point.Y));
    }
}
