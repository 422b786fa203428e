namespace Wyrmhold.Content;

/// <summary>
/// The basic shapes; meant for <c>using static</c>. Boxes, balls, rocks and rings are centred on the origin, turned
/// shapes stand on it, and flat ones lie in the x-y plane and face +z.
/// </summary>
public static class Solids
{
    /// <summary>What share of its sides a round part keeps while <see cref="Coarsely"/> builds.</summary>
    const float CoarseShare = 0.5f;

    /// <summary>The fewest sides that a round part is cut down to: four still read as round from afar.</summary>
    const int FewestSides = 4;

    [ThreadStatic]
    static bool coarse;

    /// <summary>
    /// Builds something with about half the sides on each of its balls, discs and turned parts, for a version that is seen
    /// only from afar.
    /// </summary>
    public static T Coarsely<T>(Func<T> build)
    {
        var was = coarse;
        coarse = true;
        try
        {
            return build();
        }
        finally
        {
            coarse = was;
        }
    }

    public static Shape Triangle(Color color, Vector3 a, Vector3 b, Vector3 c) => new([new Facet(a, b, c, color)]);

    public static Shape Quad(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => new(Strip(color, [a, b], [d, c], false));

    /// <summary>12 facets, or 44 with bevelled edges.</summary>
    public static Shape Box(Color color, float width, float height, float depth, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        bevel = MathF.Min(bevel, MathF.Min(x, MathF.Min(y, z)));
        return Loft(color, Level(-y, bevel), Level(bevel - y, 0), Level(y - bevel, 0), Level(y, bevel));

        // An octagon, which on the top and bottom faces closes up into a rectangle.
        Vector3[] Level(float at, float inset)
        {
            var (farX, farZ, nearX, nearZ) = (x - inset, z - inset, x - bevel, z - bevel);
            return
            [
                new(nearX, at, farZ), new(farX, at, nearZ), new(farX, at, -nearZ), new(nearX, at, -farZ),
                new(-nearX, at, -farZ), new(-farX, at, -nearZ), new(-farX, at, nearZ), new(-nearX, at, farZ),
            ];
        }
    }

    /// <summary>Spins a profile, given from the bottom up, about the vertical axis. A flat side faces +z.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(point.Radius, point.Y, Sides(sides)))]);

    public static Shape Cylinder(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    public static Shape Cone(Color color, float radius, float height, int sides = 6) =>
        Lathe(color, sides, (radius, 0), (0, height));

    public static Shape Ball(Color color, float radius, int sides = 8) => Ball(color, radius, radius, radius, sides);

    /// <summary>An ellipsoid by its three radii: 24 facets with 6 sides, 64 with 8, 100 with 10.</summary>
    public static Shape Ball(Color color, float x, float y, float z, int sides = 8) =>
        Lathe(color, sides, Arc(-90, Math.Max(2, Sides(sides) * 2 / 3 - (Sides(sides) == 6 ? 1 : 0)))).Scale(x, y, z);

    /// <summary>The upper half of a ball, closed underneath.</summary>
    public static Shape Dome(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, Arc(0, Math.Max(2, Sides(sides) / 3))).Scale(radius, height, radius);

    /// <summary>A lumpy ball; each seed gives another.</summary>
    public static Shape Rock(Color color, float radius, int seed = 0, int sides = 7) =>
        Ball(color, 1, sides).Roughen(0.16f, seed).Scale(radius).Jitter(0.07f, seed);

    /// <summary>A hoop that lies flat.</summary>
    public static Shape Ring(Color color, float radius, float thickness, int sides = 10)
    {
        var half = thickness / 2;
        (float Radius, float Y)[] section =
            [(radius, -half), (radius + half, 0), (radius, half), (radius - half, 0), (radius, -half)];
        return new Shape(Walls(color, [.. section.Select(point => Circle(point.Radius, point.Y, sides))]));
    }

    /// <summary>Follows a line of points, each with its own radius: limbs, horns, tails, branches, ropes.</summary>
    public static Shape Tube(Color color, int sides, params (float X, float Y, float Z, float Radius)[] line)
    {
        var points = line.Select(point => new Vector3(point.X, point.Y, point.Z)).ToArray();
        var rings = new Vector3[points.Length][];
        var side = Vector3.UnitX;
        for (var i = 0; i < points.Length; i++)
        {
            var along = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);

            // Carrying the side on from ring to ring keeps the tube from twisting.
            var front = Vector3.Cross(side, along);
            front = Vector3.Normalize(front.LengthSquared() > 0.01f ? front : Vector3.Cross(new(side.Y, side.Z, side.X), along));
            side = Vector3.Cross(along, front);
            rings[i] = [.. Circle(line[i].Radius, 0, sides).Select(point => points[i] + side * point.X + front * point.Z)];
        }

        return Loft(color, rings);
    }

    /// <summary>One face with any outline that does not cross itself, drawn either way round.</summary>
    public static Shape Flat(Color color, params (float X, float Y)[] outline) =>
        new(Contour.Fill(color, Contour.Of(outline, 0)));

    public static Shape Disc(Color color, float radiusX, float radiusY, int sides = 8) =>
        Flat(color, [.. Circle(1, 0, Sides(sides)).Select(point => (point.X * radiusX, point.Z * radiusY))]);

    /// <summary>A slab with any outline that does not cross itself.</summary>
    public static Shape Extrude(Color color, float depth, params (float X, float Y)[] outline)
    {
        var (back, front) = (Contour.Of(outline, -depth / 2), Contour.Of(outline, depth / 2));
        return new Shape([.. Contour.Fill(color, front), .. Strip(color, back, front, true)])
            + new Shape(Contour.Fill(color, back)).InsideOut();
    }

    /// <summary>An outline with sharp edges that swells to a point on either side: blades, leaves, gems.</summary>
    public static Shape Blade(Color color, float depth, (float X, float Y) ridge, params (float X, float Y)[] outline)
    {
        var edge = Contour.Of(outline, 0);
        return Loft(color, Apex(-depth / 2), edge, Apex(depth / 2));

        Vector3[] Apex(float z) => [.. edge.Select(_ => new Vector3(ridge.X, ridge.Y, z))];
    }

    public static Shape Star(Color color, float radius, float depth, int points = 5, float waist = 0.48f) =>
        Blade(color, depth, (0, 0), [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            return (sin * reach, cos * reach);
        })]);

    /// <summary>Skins rings of equally many corners and closes both ends.</summary>
    public static Shape Loft(Color color, params Vector3[][] rings) =>
        new([.. Walls(color, rings), .. Cap(color, rings[0]).Select(facet => facet.Flipped), .. Cap(color, rings[^1])]);

    static IEnumerable<Facet> Walls(Color color, Vector3[][] rings) =>
        rings.Zip(rings.Skip(1)).SelectMany(pair => Strip(color, pair.First, pair.Second, true));

    static IEnumerable<Facet> Strip(Color color, Vector3[] lower, Vector3[] upper, bool closed)
    {
        for (var i = 0; i < lower.Length - (closed ? 0 : 1); i++)
        {
            var next = (i + 1) % lower.Length;
            yield return new Facet(lower[i], lower[next], upper[next], color);
            yield return new Facet(lower[i], upper[next], upper[i], color);
        }
    }

    static IEnumerable<Facet> Cap(Color color, Vector3[] ring) =>
        Enumerable.Range(1, ring.Length - 2).Select(i => new Facet(ring[0], ring[i], ring[i + 1], color));

    /// <summary>The sides that a round part is given, fewer while building <see cref="Coarsely"/>.</summary>
    static int Sides(int sides) =>
        coarse && sides > FewestSides ? Math.Max(FewestSides, (int)MathF.Round(sides * CoarseShare)) : sides;

    static Vector3[] Circle(float radius, float y, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(turn => new Vector3(turn.Sin * radius, y, turn.Cos * radius)),
    ];

    static (float Radius, float Y)[] Arc(float fromDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, 90, (float)i / steps))))
            .Select(turn => (turn.Cos < 1e-4f ? 0 : turn.Cos, turn.Sin)),
    ];
}
