using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>The card's copy of a mesh. A large one is cut into pieces, since a camera seldom sees all of a level.</summary>
sealed class GpuMesh(Mesh mesh) : IDisposable
{
    const int TrianglesPerPiece = 600;
    const float NormalSteps = 1024;

    readonly VertexBuffer buffer = new(Gl.StaticDraw, dimensions: 3, hasNormal: true);
    readonly List<MeshPiece> pieces = [];
    int version = -1;

    /// <summary>As of the last <see cref="Refreshed"/>.</summary>
    public IReadOnlyList<MeshPiece> Pieces => pieces;

    /// <summary>Draws the pieces that the frustum touches, neighbours in one call.</summary>
    public void Draw(in Frustum frustum, in Matrix4x4 toWorld)
    {
        var (first, end) = (0, 0);
        foreach (var piece in pieces)
        {
            if (pieces.Count > 1 && !frustum.Touches(Boxes.Moved(piece.Bounds, toWorld)))
            {
                continue;
            }

            if (piece.FirstIndex != end)
            {
                buffer.Draw(first, end - first);
                first = piece.FirstIndex;
            }

            end = piece.FirstIndex + piece.IndexCount;
        }

        buffer.Draw(first, end - first);
    }

    public GpuMesh Refreshed()
    {
        if (version != mesh.Version)
        {
            version = mesh.Version;
            Upload();
        }

        return this;
    }

    public void Dispose() => buffer.Dispose();

    void Upload()
    {
        var triangles = Enumerable.Range(0, mesh.TriangleCount).Select(index => (CentreOf(index), index)).ToArray();
        var order = new List<int>(mesh.Indices.Length);
        pieces.Clear();
        Cut(triangles, order);

        // Equal corners are shared and stored in drawing order, so that each is shaded once. The two halves of a flat quad
        // work out their normals apart and differ in the last bits, so normals are rounded first.
        var normals = mesh.Normals.Length > 0 ? mesh.Normals : SmoothNormals();
        var numbers = new Dictionary<MeshVertex, int>();
        var vertices = new List<MeshVertex>();
        foreach (ref var index in CollectionsMarshal.AsSpan(order))
        {
            var uv = mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default;
            var color = mesh.Colors.Length > 0 ? mesh.Colors[index] : Color.White;
            var vertex = new MeshVertex(mesh.Positions[index], uv, color, Rounded(normals[index]));
            if (numbers.TryAdd(vertex, vertices.Count))
            {
                vertices.Add(vertex);
            }

            index = numbers[vertex];
        }

        buffer.SetVertices<MeshVertex>(CollectionsMarshal.AsSpan(vertices));
        buffer.SetIndices(CollectionsMarshal.AsSpan(order));
    }

    /// <summary>Halves the triangles across their longest extent until the heaps are small enough.</summary>
    void Cut(Span<(Vector3 Centre, int Index)> triangles, List<int> order)
    {
        if (triangles.Length > TrianglesPerPiece)
        {
            var size = Boxes.Around(Array.ConvertAll(triangles.ToArray(), static triangle => triangle.Centre)).Size;
            var axis = size.X >= size.Z ? 0 : 2;
            triangles.Sort((a, b) => a.Centre[axis].CompareTo(b.Centre[axis]));
            Cut(triangles[..(triangles.Length / 2)], order);
            Cut(triangles[(triangles.Length / 2)..], order);
            return;
        }

        // Back in the author's order, which decides between triangles that lie in one plane.
        triangles.Sort(static (a, b) => a.Index - b.Index);
        var first = order.Count;
        foreach (var (_, index) in triangles)
        {
            order.AddRange(mesh.Indices.AsSpan(index * 3, 3));
        }

        var corners = order[first..].ConvertAll(index => mesh.Positions[index]);
        pieces.Add(new MeshPiece(first, corners.Count, Boxes.Around(CollectionsMarshal.AsSpan(corners))));
    }

    /// <summary>To a step far finer than light can show.</summary>
    static Vector3 Rounded(Vector3 normal) => Vector3.Round(normal * NormalSteps) / NormalSteps;

    Vector3 Corner(int triangle, int corner) => mesh.Positions[mesh.Indices[triangle * 3 + corner]];

    Vector3 CentreOf(int triangle) => (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3;

    Vector3[] SmoothNormals()
    {
        var normals = new Vector3[mesh.Positions.Length];
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var origin = Corner(i / 3, 0);
            normals[mesh.Indices[i]] += Vector3.Cross(Corner(i / 3, 1) - origin, Corner(i / 3, 2) - origin);
        }

        return Array.ConvertAll(normals, static normal => normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
    }
}
