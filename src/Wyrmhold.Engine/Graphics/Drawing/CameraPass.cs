using System.Runtime.InteropServices;

namespace Wyrmhold.Engine;

/// <summary>What one camera has to draw: meshes, and the loose quads of particles, trails and sprites.</summary>
public sealed class CameraPass
{
    readonly List<MeshDraw> meshes = [];
    readonly List<QuadDraw> quads = [];
    readonly List<Vertex3D> vertices = [];
    readonly List<Light> lamps = [];

    public Camera Camera { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Light? Sun { get; private set; }

    public Atmosphere? Atmosphere { get; private set; }

    public IReadOnlyList<Light> Lamps => lamps;

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    public ReadOnlySpan<QuadDraw> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The corners of all quads, four each, in world space.</summary>
    public ReadOnlySpan<Vertex3D> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void AddMesh(in MeshDraw draw) => meshes.Add(draw);

    /// <summary>Starts a group of quads that are drawn together and sorted among the other blended things by one point.</summary>
    public void BeginQuads(Material material, Texture? texture, Vector3 position) =>
        quads.Add(new QuadDraw(material, texture, position, vertices.Count, 0));

    /// <summary>Adds a quad, by its corners in order round it, to the group begun last.</summary>
    public void AddQuad(Vertex3D a, Vertex3D b, Vertex3D c, Vertex3D d)
    {
        vertices.AddRange([a, b, c, d]);
        quads[^1] = quads[^1] with { VertexCount = quads[^1].VertexCount + 4 };
    }

    /// <summary>Adds a quad of the whole texture, by its centre and the ways from there to its right and top edges.</summary>
    public void AddSquare(Vector3 centre, Vector3 right, Vector3 up, PackedColor color) => AddQuad(
        new(centre - right - up, new(0, 1), color),
        new(centre - right + up, new(0, 0), color),
        new(centre + right + up, new(1, 0), color),
        new(centre + right - up, new(1, 1), color));

    /// <summary>How much of the picture's height a length at that place spans, at most: 1 for all of it.</summary>
    public float ShareOfHeight(Vector3 place, float length)
    {
        var distance = Camera.Orthographic ? 1 : Vector3.Dot(place - Eye, Forward);
        return distance <= 0 ? float.PositiveInfinity : length / (2 * Camera.HalfSizeAt(distance).Y);
    }

    /// <summary>The direction in which the camera looks at a point.</summary>
    public Vector3 SightTo(Vector3 point) => Camera.Orthographic ? Forward : point - Eye;

    internal void Fill(Camera camera)
    {
        var transform = camera.Transform;
        (Camera, Eye, Right, Up, Forward) = (camera, transform.Position, transform.Right, transform.Up, transform.Forward);
        Atmosphere = Atmosphere.SeenBy(camera);
        FindLights();
        meshes.Clear();
        quads.Clear();
        vertices.Clear();
        foreach (var renderer in Renderer.All)
        {
            if (camera.Sees(renderer.Object))
            {
                renderer.Draw(this);
            }
        }
    }

    void FindLights()
    {
        Sun = null;
        lamps.Clear();
        foreach (var light in Light.All.Where(light => Camera.Sees(light.Object)))
        {
            if (light.Kind == LightKind.Sun)
            {
                Sun = light;
            }
            else
            {
                lamps.Add(light);
            }
        }
    }
}
