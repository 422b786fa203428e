namespace Wyrmhold.Engine;

/// <summary>
/// Triangles with a colour at each corner. A triangle (a, b, c) is seen from the side that Cross(b - a, c - a) points to.
/// Assign whole arrays: the host notices a new array, not a changed element.
/// </summary>
public sealed class Mesh : Asset
{
    Bounds? bounds;
    Mesh? caster;

    public Vector3[] Positions { get; set => field = Changed(value); } = [];

    /// <summary>One for each position; when empty, the host works them out from the triangles.</summary>
    public Vector3[] Normals { get; set => field = Changed(value); } = [];

    /// <summary>
    /// One for each position, or empty for white. Under a lit material alpha is not transparency but how much the corner
    /// needs light: 0 glows by itself, like lava, eyes or a window at night. In four bytes, as the card reads them, since
    /// the models and the scenery are kept for as long as they may be shown.
    /// </summary>
    public PackedColor[] Colors { get; set => field = Changed(value); } = [];

    /// <summary>One for each position, or empty.</summary>
    public Vector2[] Uvs { get; set => field = Changed(value); } = [];

    /// <summary>Three for each triangle.</summary>
    public int[] Indices { get; set => field = Changed(value); } = [];

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Grows with every change, so that the host knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Boxes.Around(Positions);

    /// <summary>
    /// What the sun needs to see of the mesh for its shadow: the same corners, without the triangles that lie within a closed
    /// part of it. Made on first use, and kept until the mesh changes; the mesh itself where nothing can be left out.
    /// </summary>
    public Mesh Caster => caster ??= WithoutHiddenFaces();

    /// <summary>A square on the ground, seen from above, with the top of its texture towards +Z.</summary>
    public static Mesh Ground(float size)
    {
        var half = size / 2;
        return new Mesh
        {
            Name = "Ground",
            Positions = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)],
            Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }

    Mesh WithoutHiddenFaces()
    {
        var hidden = HiddenFaces.Find(this);
        if (!hidden.Contains(true))
        {
            return this;
        }

        var kept = new List<int>(Indices.Length);
        for (var triangle = 0; triangle < hidden.Length; triangle++)
        {
            if (!hidden[triangle])
            {
                kept.AddRange(Indices.AsSpan(triangle * 3, 3));
            }
        }

        var made = new Mesh { Name = Name, Positions = Positions, Normals = Normals, Colors = Colors, Uvs = Uvs, Indices = [.. kept] };
        made.caster = made;
        return made;
    }

    T Changed<T>(T value)
    {
        bounds = null;
        caster = null;
        Version++;
        return value;
    }
}
