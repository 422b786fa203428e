using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// The card's copy of a mesh. A large one is cut into pieces, since a camera seldom sees all of a level. The triangles of a
/// piece are also kept sorted by the way they face, in a second run of indices, so that a draw that culls back faces can
/// leave out those that surely show their backs before the card shades their corners.
/// </summary>
sealed class GpuMesh(Mesh mesh) : IDisposable
{
    const int TrianglesPerPiece = 600;
    const float NormalSteps = 1024;

    /// <summary>
    /// Meshes and pieces with fewer triangles are drawn whole: the ranges that leaving out a part of one takes cost about
    /// as much as the triangles that it saves. In a fight, grouping from 48 triangles up sent a sixth fewer triangles than
    /// from 128 up, in two thirds more ranges, and drew no faster.
    /// </summary>
    const int TrianglesToGroup = 128;

    /// <summary>The ways that groups face: a cap at either pole and bands of sectors between, as heights of the normal.</summary>
    const float CapHeight = 0.87f, BandHeight = 0.34f;

    const int SectorsPerBand = 8;

    /// <summary>How many ways groups face.</summary>
    public const int Directions = 3 * SectorsPerBand + 2;

    [ThreadStatic]
    static List<(int First, int Count)>? ranges;

    readonly VertexBuffer buffer = new(Gl.StaticDraw, dimensions: 3, hasNormal: true);
    readonly List<MeshPiece> pieces = [];
    readonly List<FacingGroup> groups = [];
    int version = -1;
    bool sharedAcrossFaces;

    /// <summary>Off only to compare pictures drawn with and without the facing groups.</summary>
    public static bool LeavesOutFacingAway { get; set; } = true;

    /// <summary>Off only to compare pictures drawn with corners shared between faces and without.</summary>
    public static bool SharesAcrossFaces { get; set; } = true;

    /// <summary>
    /// Whether corners are shared between faces that meet at an angle, as of the last <see cref="Refreshed"/>: then a
    /// triangle's colour must be taken whole from its last corner, and only the place of the others counts.
    /// </summary>
    public bool SharesCorners { get; private set; }

    /// <summary>As of the last <see cref="Refreshed"/>.</summary>
    public IReadOnlyList<MeshPiece> Pieces => pieces;

    /// <summary>Draws the pieces that the frustum touches, neighbours in one call.</summary>
    /// <param name="eye">
    /// When the draw culls back faces, the eye in the world: a point (W = 1), or the way towards an eye infinitely far off
    /// (W = 0). The groups that surely face away from it are left out.
    /// </param>
    public void Draw(in Frustum frustum, in Matrix4x4 toWorld, Vector4? eye = null)
    {
        // Facing survives any affine change of space. A mirrored one turns which winding faces the eye, but the draw's
        // front face turns with it, so the test stands in the mesh's own space as it is.
        Vector4? seen = null;
        if (eye is { } world && groups.Count > 0 && LeavesOutFacingAway && Matrix4x4.Invert(toWorld, out var toMesh))
        {
            seen = Vector4.Transform(world, toMesh);
        }

        var runs = ranges ??= [];
        runs.Clear();
        foreach (var piece in pieces)
        {
            if (pieces.Count > 1 && !frustum.Touches(Boxes.Moved(piece.Bounds, toWorld)))
            {
                continue;
            }

            if (seen is not { } from)
            {
                Add(runs, piece.FirstIndex, piece.IndexCount);
                continue;
            }

            for (var i = piece.FirstGroup; i < piece.FirstGroup + piece.GroupCount; i++)
            {
                if (groups[i] is var group && !group.FacesAway(from))
                {
                    Add(runs, group.FirstIndex, group.IndexCount);
                }
            }
        }

        buffer.Draw(CollectionsMarshal.AsSpan(runs));

        static void Add(List<(int First, int Count)> runs, int first, int count)
        {
            if (runs.Count > 0 && runs[^1] is var last && last.First + last.Count == first)
            {
                runs[^1] = (last.First, last.Count + count);
            }
            else
            {
                runs.Add((first, count));
            }
        }
    }

    public GpuMesh Refreshed(GpuResources gpu)
    {
        if (version != mesh.Version || sharedAcrossFaces != SharesAcrossFaces)
        {
            (version, sharedAcrossFaces) = (mesh.Version, SharesAcrossFaces);
            Upload(gpu.Uploads);
        }

        return this;
    }

    /// <summary>What the card holds for it.</summary>
    public long Bytes => buffer.Bytes;

    public void Dispose() => buffer.Dispose();

    void Upload(UploadBuffers buffers)
    {
        var triangles = buffers.Triangles;
        triangles.Clear();
        for (var index = 0; index < mesh.TriangleCount; index++)
        {
            triangles.Add((CentreOf(index), index));
        }

        // Grouping copies every corner once more.
        var order = buffers.Order;
        order.Clear();
        order.EnsureCapacity(mesh.TriangleCount >= TrianglesToGroup ? 2 * mesh.Indices.Length : mesh.Indices.Length);
        pieces.Clear();
        Cut(CollectionsMarshal.AsSpan(triangles), order);

        var normals = mesh.Normals.Length > 0 ? mesh.Normals : SmoothNormals(buffers.Normals(mesh.Positions.Length));
        // There are at most as many distinct corners as corners, and growing by steps would leave each step behind.
        var vertices = buffers.Vertices;
        vertices.Clear();
        vertices.EnsureCapacity(order.Count);
        buffers.Corners.EnsureCapacity(order.Count);
        SharesCorners = SharesAcrossFaces && IsFlat(order, normals) && !Scenery.IsBig(mesh.Bounds);
        if (SharesCorners)
        {
            ShareAcrossFaces(order, normals, vertices, buffers);
        }
        else
        {
            ShareEqual(order, normals, vertices, buffers.Corners);
        }

        buffer.SetVertices<MeshVertex>(CollectionsMarshal.AsSpan(vertices));
        groups.Clear();
        if (mesh.TriangleCount >= TrianglesToGroup)
        {
            Group(order, vertices, buffers.ByDirection);
        }

        buffer.SetIndices(CollectionsMarshal.AsSpan(order));
    }

    /// <summary>
    /// Equal corners are shared and stored in drawing order, so that each is shaded once. The two halves of a flat quad work
    /// out their normals apart and differ in the last bits, so normals are rounded first.
    /// </summary>
    void ShareEqual(List<int> order, Vector3[] normals, List<MeshVertex> vertices, Dictionary<MeshVertex, int> numbers)
    {
        numbers.Clear();
        foreach (ref var index in CollectionsMarshal.AsSpan(order))
        {
            var vertex = VertexOf(index, normals);
            if (numbers.TryAdd(vertex, vertices.Count))
            {
                vertices.Add(vertex);
            }

            index = numbers[vertex];
        }
    }

    /// <summary>
    /// Shares a corner between all the triangles that meet there, whichever way they face, save that each triangle ends at a
    /// corner of its own colour and normal, from which it takes its light. A closed mesh has about half as many places
    /// as triangles, so this shades about one corner a triangle where sharing equal corners shades two or three: in a fight,
    /// 1.2 corners for each triangle drawn in place of 2.3, which takes a sixth off what each drawing thread spends on the
    /// moving solid things. Corners that only give their place could be fewer still for drawing depth, but that measured
    /// no faster.
    /// </summary>
    void ShareAcrossFaces(List<int> order, Vector3[] normals, List<MeshVertex> vertices, UploadBuffers buffers)
    {
        var (whole, places) = (buffers.Corners, buffers.Places);
        whole.Clear();
        places.Clear();
        Span<MeshVertex> corners = stackalloc MeshVertex[3];
        Span<int> numbers = stackalloc int[3];
        for (var first = 0; first < order.Count; first += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                corners[k] = VertexOf(order[first + k], normals);
            }

            // The corner that gives the light: one that already has it, else a new one, where no corner is yet if it can be.
            var lead = -1;
            for (var k = 0; k < 3 && lead < 0; k++)
            {
                lead = whole.ContainsKey(corners[k]) ? k : -1;
            }

            if (lead < 0)
            {
                lead = 2;
                for (var k = 0; k < 3; k++)
                {
                    lead = !places.ContainsKey(PlaceOf(corners[k])) ? k : lead;
                }

                Add(corners[lead]);
            }

            for (var k = 0; k < 3; k++)
            {
                numbers[k] = k == lead ? whole[corners[k]]
                    : places.TryGetValue(PlaceOf(corners[k]), out var shared) ? shared
                    : Add(corners[k]);
            }

            // Turned round, which keeps the winding, so that the lead comes last.
            for (var k = 0; k < 3; k++)
            {
                order[first + k] = numbers[(lead + 1 + k) % 3];
            }
        }

        int Add(MeshVertex vertex)
        {
            whole.TryAdd(vertex, vertices.Count);
            places.TryAdd(PlaceOf(vertex), vertices.Count);
            vertices.Add(vertex);
            return vertices.Count - 1;
        }

        static (Vector3, Vector2) PlaceOf(MeshVertex vertex) => (vertex.Position, vertex.Uv);
    }

    /// <summary>Whether each triangle has one colour and one normal at all its corners.</summary>
    bool IsFlat(List<int> order, Vector3[] normals)
    {
        for (var first = 0; first < order.Count; first += 3)
        {
            var (a, b, c) = (VertexOf(order[first], normals), VertexOf(order[first + 1], normals), VertexOf(order[first + 2], normals));
            if (a.Normal != b.Normal || a.Normal != c.Normal || a.Color != b.Color || a.Color != c.Color)
            {
                return false;
            }
        }

        return order.Count > 0;
    }

    MeshVertex VertexOf(int index, Vector3[] normals) => new(
        mesh.Positions[index],
        mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default,
        mesh.Colors.Length > 0 ? mesh.Colors[index] : (PackedColor)Color.White,
        Rounded(normals[index]));

    /// <summary>
    /// Appends each piece's triangles again, sorted by the way they face, and notes the groups. Within a group they keep the
    /// author's order, which decides between triangles that lie in one plane, and so face the same way.
    /// </summary>
    void Group(List<int> order, List<MeshVertex> vertices, List<(int Corner, Vector3 Normal)>?[] byDirection)
    {
        for (var p = 0; p < pieces.Count; p++)
        {
            var piece = pieces[p];
            foreach (var list in byDirection)
            {
                list?.Clear();
            }

            for (var corner = piece.FirstIndex; corner < piece.FirstIndex + piece.IndexCount; corner += 3)
            {
                var (a, b, c) = (At(corner), At(corner + 1), At(corner + 2));
                var face = Vector3.Cross(b - a, c - a);
                var direction = piece.IndexCount / 3 < TrianglesToGroup || !(face.LengthSquared() > 0)
                    ? Directions
                    : DirectionOf(Rounded(Vector3.Normalize(face)));
                (byDirection[direction] ??= []).Add((corner, direction == Directions ? default : Vector3.Normalize(face)));
            }

            var firstGroup = groups.Count;
            for (var direction = 0; direction <= Directions; direction++)
            {
                if (byDirection[direction] is { Count: > 0 } faces)
                {
                    groups.Add(GroupOf(faces, order, vertices, facesOneWay: direction < Directions));
                }
            }

            pieces[p] = piece with { FirstGroup = firstGroup, GroupCount = groups.Count - firstGroup };
        }

        Vector3 At(int corner) => vertices[order[corner]].Position;
    }

    static FacingGroup GroupOf(
        List<(int Corner, Vector3 Normal)> faces, List<int> order, List<MeshVertex> vertices, bool facesOneWay)
    {
        var first = order.Count;
        var sum = Vector3.Zero;
        foreach (var (corner, normal) in faces)
        {
            order.AddRange(order[corner], order[corner + 1], order[corner + 2]);
            sum += normal;
        }

        var ball = BoxOf(CollectionsMarshal.AsSpan(order)[first..], vertices);
        var axis = facesOneWay && sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;
        var nearest = 1f;
        foreach (var (_, normal) in faces)
        {
            nearest = Math.Min(nearest, Vector3.Dot(axis, normal));
        }

        var sine = facesOneWay && nearest > 0 ? MathF.Sqrt(1 - nearest * nearest) : FacingGroup.Everywhere;
        return new FacingGroup(first, order.Count - first, axis, sine, ball.Center, ball.Extents.Length());
    }

    /// <summary>One of the ways that groups face, numbered from up to down and round each band.</summary>
    static int DirectionOf(Vector3 normal)
    {
        if (normal.Y > CapHeight)
        {
            return 0;
        }

        if (normal.Y < -CapHeight)
        {
            return Directions - 1;
        }

        var band = normal.Y > BandHeight ? 0 : normal.Y > -BandHeight ? 1 : 2;
        // Faces along the axes, which are many, lie in the middle of a sector, where rounding cannot move them out of it.
        var sector = (int)((MathF.Atan2(normal.Z, normal.X) / MathF.Tau + 1) * SectorsPerBand + 0.5f) % SectorsPerBand;
        return 1 + band * SectorsPerBand + sector;
    }

    /// <summary>Halves the triangles across their longest extent until the heaps are small enough.</summary>
    void Cut(Span<(Vector3 Centre, int Index)> triangles, List<int> order)
    {
        if (triangles.Length > TrianglesPerPiece)
        {
            var size = BoxOfCentres(triangles).Size;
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

        var corners = CollectionsMarshal.AsSpan(order)[first..];
        pieces.Add(new MeshPiece(first, corners.Length, BoxOf(corners, mesh.Positions)));
    }

    // These find the same boxes as Boxes.Around would from a list of the points, without making the list.
    static Bounds BoxOfCentres(ReadOnlySpan<(Vector3 Centre, int Index)> triangles)
    {
        var (min, max) = (triangles[0].Centre, triangles[0].Centre);
        foreach (var (centre, _) in triangles)
        {
            (min, max) = (Vector3.Min(min, centre), Vector3.Max(max, centre));
        }

        return Bounds.Between(min, max);
    }

    static Bounds BoxOf(ReadOnlySpan<int> corners, Vector3[] positions)
    {
        if (corners.IsEmpty)
        {
            return default;
        }

        var (min, max) = (positions[corners[0]], positions[corners[0]]);
        foreach (var corner in corners)
        {
            (min, max) = (Vector3.Min(min, positions[corner]), Vector3.Max(max, positions[corner]));
        }

        return Bounds.Between(min, max);
    }

    static Bounds BoxOf(ReadOnlySpan<int> corners, List<MeshVertex> vertices)
    {
        var (min, max) = (vertices[corners[0]].Position, vertices[corners[0]].Position);
        foreach (var corner in corners)
        {
            (min, max) = (Vector3.Min(min, vertices[corner].Position), Vector3.Max(max, vertices[corner].Position));
        }

        return Bounds.Between(min, max);
    }

    /// <summary>To a step far finer than light can show.</summary>
    static Vector3 Rounded(Vector3 normal) => Vector3.Round(normal * NormalSteps) / NormalSteps;

    Vector3 Corner(int triangle, int corner) => mesh.Positions[mesh.Indices[triangle * 3 + corner]];

    Vector3 CentreOf(int triangle) => (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3;

    /// <summary>
    /// Into room kept from one upload to the next: the meshes made of facets come without normals, since each facet has
    /// corners of its own and the normal of its one triangle is the facet's.
    /// </summary>
    Vector3[] SmoothNormals(Vector3[] normals)
    {
        var count = mesh.Positions.Length;
        Array.Clear(normals, 0, count);
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var origin = Corner(i / 3, 0);
            normals[mesh.Indices[i]] += Vector3.Cross(Corner(i / 3, 1) - origin, Corner(i / 3, 2) - origin);
        }

        for (var i = 0; i < count; i++)
        {
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }

        return normals;
    }
}
