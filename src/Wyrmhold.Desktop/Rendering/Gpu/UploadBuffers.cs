namespace Wyrmhold.Desktop;

/// <summary>
/// What copying meshes and textures to the card works in, kept from one copy to the next. A level sends a few hundred meshes
/// at once, and new lists and tables for each of them left several times the level's size in garbage, most of it in the
/// large-object heap, where it lay until the next full collection. These grow to the largest thing copied, and are let go
/// once a while passes with nothing to copy.
/// </summary>
sealed class UploadBuffers
{
    /// <summary>A mesh's triangles with their centres, in the order in which its pieces are cut.</summary>
    public List<(Vector3 Centre, int Index)> Triangles { get; } = [];

    /// <summary>The corners of the triangles in drawing order, then again sorted by the way they face.</summary>
    public List<int> Order { get; } = [];

    public List<MeshVertex> Vertices { get; } = [];

    /// <summary>The number of each distinct corner.</summary>
    public Dictionary<MeshVertex, int> Corners { get; } = [];

    /// <summary>The number of the first corner at each place.</summary>
    public Dictionary<(Vector3, Vector2), int> Places { get; } = [];

    /// <summary>A piece's faces by the way they face, one list for each way and one for those that face too many.</summary>
    public List<(int Corner, Vector3 Normal)>?[] ByDirection { get; } = new List<(int, Vector3)>?[GpuMesh.Directions + 1];

    byte[] pixels = [];
    Vector3[] normals = [];

    /// <summary>Room for the normals of a mesh that comes without them, with whatever the last mesh left in it.</summary>
    public Vector3[] Normals(int length)
    {
        if (normals.Length < length)
        {
            normals = new Vector3[length];
        }

        return normals;
    }

    /// <summary>Room for some rows of a texture, with whatever the last copy left in it.</summary>
    public Span<byte> Pixels(int length)
    {
        if (pixels.Length < length)
        {
            pixels = GC.AllocateUninitializedArray<byte>(length);
        }

        return pixels.AsSpan(0, length);
    }
}
