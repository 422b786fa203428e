namespace Wyrmhold.Content;

/// <summary>
/// Flat-shaded, coloured geometry under construction. Start from <see cref="Solids"/>, place and deform it, add shapes
/// together with +, and finish with <see cref="ToMesh"/>. A shape never changes, so one can be used many times over,
/// and the same calls always give the same facets.
/// </summary>
public sealed class Shape
{
    readonly Facet[] facets;

    public Shape(IEnumerable<Facet> facets) => this.facets = [.. facets.Where(facet => facet.HasArea)];

    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<Facet> Facets => facets;

    public IEnumerable<Vector3> Corners => facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C });

    /// <summary>The corners of the box around the shape.</summary>
    public (Vector3 Min, Vector3 Max) Extent =>
        facets.Length == 0 ? default : (Corners.Aggregate(Vector3.Min), Corners.Aggregate(Vector3.Max));

    public static Shape operator +(Shape a, Shape b) => Merge(a, b);

    /// <summary>Joins many shapes in one go; for hundreds of them, far cheaper than +.</summary>
    public static Shape Merge(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.facets));

    /// <summary>Joins the shapes made for 0 to count - 1.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Merge(Enumerable.Range(0, count).Select(make));

    public Shape At(Vector3 offset) => Warp(point => point + offset);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Turns about the origin by Euler degrees: x tips the top forward, y turns right, z tips the top left.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(new Vector3(x, y, z)));

    public Shape Turn(Quaternion rotation) => Warp(point => Vector3.Transform(point, rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Warp(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spread evenly about the vertical axis.</summary>
    public Shape Around(int count) => Repeat(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>Narrows (or widens) towards the top, where width and depth are multiplied by the factor.</summary>
    public Shape Taper(float factor)
    {
        var (min, max) = Extent;
        return Warp(point =>
        {
            var width = float.Lerp(1, factor, (point.Y - min.Y) / (max.Y - min.Y));
            return point * new Vector3(width, 1, width);
        });
    }

    /// <summary>Curls the part above y = 0 forward, by so many degrees at its top. Needs rings along its height.</summary>
    public Shape Bend(float degrees)
    {
        var top = Extent.Max.Y;
        if (degrees == 0 || top <= 0)
            return this;

        var radius = top / float.DegreesToRadians(degrees);
        return Warp(point =>
        {
            var (sin, cos) = MathF.SinCos(point.Y / radius);
            return point.Y <= 0 ? point : new Vector3(point.X, (radius - point.Z) * sin, radius - (radius - point.Z) * cos);
        });
    }

    /// <summary>Pushes every corner up to a distance along each axis. Shared corners stay together.</summary>
    public Shape Roughen(float distance, int seed = 0) => Warp(point =>
        point + distance * new Vector3(Noise(point, seed * 3), Noise(point, seed * 3 + 1), Noise(point, seed * 3 + 2)));

    public Shape Warp(Func<Vector3, Vector3> move) =>
        new(facets.Select(facet => new Facet(move(facet.A), move(facet.B), move(facet.C), facet.Color)));

    public Shape InsideOut() => new(facets.Select(facet => facet.Flipped));

    /// <summary>Makes an open surface visible from behind too.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Leaves out the facets whose centre passes the test.</summary>
    public Shape Without(Func<Vector3, bool> test) => new(facets.Where(facet => !test(facet.Centre)));

    public Shape Paint(Color color) => Paint(_ => color);

    public Shape Paint(Func<Facet, Color> colorOf) => new(facets.Select(facet => facet with { Color = colorOf(facet) }));

    /// <summary>Repaints the facets whose centre passes the test.</summary>
    public Shape Paint(Color color, Func<Vector3, bool> where) => Paint(facet => where(facet.Centre) ? color : facet.Color);

    /// <summary>Shades from the present colours at the bottom to this one at the top.</summary>
    public Shape FadeUp(Color top)
    {
        var (min, max) = Extent;
        return Paint(facet => Color.Lerp(facet.Color, top, (facet.Centre.Y - min.Y) / (max.Y - min.Y)));
    }

    /// <summary>Makes each facet up to a fraction lighter or darker.</summary>
    public Shape Jitter(float fraction = 0.05f, int seed = 0) => Paint(facet =>
    {
        var (color, light) = (facet.Color, 1 + fraction * Noise(facet.Centre, seed));
        return new Color(MathF.Min(1, color.R * light), MathF.Min(1, color.G * light), MathF.Min(1, color.B * light), color.A);
    });

    /// <summary>Makes the shape shine by its own light, like fire or magic.</summary>
    public Shape Glowing() => Paint(facet => facet.Color.WithAlpha(0));

    /// <summary>
    /// Without normals: each facet has corners of its own, so that those that the host works out from the triangles are the
    /// facets' own, and a model or a level keeps a quarter fewer bytes for each corner for as long as it lives.
    /// </summary>
    public Mesh ToMesh(string name = "") => new()
    {
        Name = name,
        Positions = [.. Corners],
        Colors = [.. facets.SelectMany(facet => Enumerable.Repeat((PackedColor)facet.Color, 3))],
        Indices = [.. Enumerable.Range(0, facets.Length * 3)],
    };

    /// <summary>An object that shows the shape, lit. Each call makes a new mesh: copy the object to show it again.</summary>
    public SceneObject ToObject(string name, Transform? parent = null) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = ToMesh(name) }).Object;

    /// <summary>A value from -1 to 1 that is always the same for the same point and seed.</summary>
    public static float Noise(Vector3 point, int seed)
    {
        var hash = (uint)seed * 0x9E3779B9u + 1;
        for (var axis = 0; axis < 3; axis++)
        {
            // Off the round numbers, so that two computations of one corner do not round apart.
            hash = (hash ^ (uint)(int)MathF.Floor(point[axis] * 500 + 0.37f)) * 0x85EBCA6Bu;
            hash ^= hash >> 15;
        }

        return (hash * 0xC2B2AE35u >> 8) / (float)(1 << 23) - 1;
    }
}
