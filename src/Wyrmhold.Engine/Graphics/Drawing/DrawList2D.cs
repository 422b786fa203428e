using System.Runtime.InteropServices;

namespace Wyrmhold.Engine;

/// <summary>The interface's triangles in the order in which they are painted.</summary>
public sealed class DrawList2D
{
    readonly List<Vertex2D> vertices = [];
    readonly List<Batch2D> batches = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex2D> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch2D> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void AddTriangle(in Brush brush, Vertex2D a, Vertex2D b, Vertex2D c) => Add(brush, [a, b, c]);

    /// <summary>Adds a quad by its corners in order round it, either way.</summary>
    public void AddQuad(in Brush brush, Vertex2D a, Vertex2D b, Vertex2D c, Vertex2D d) => Add(brush, [a, b, c, a, c, d]);

    /// <summary>Adds an upright rectangle that shows the brush's whole texture.</summary>
    public void AddRect(in Brush brush, Rect area, PackedColor color)
    {
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        AddQuad(
            brush,
            new(new(area.X, area.Y), new(0, 1), color),
            new(new(area.X, top), new(0, 0), color),
            new(new(right, top), new(1, 0), color),
            new(new(right, area.Y), new(1, 1), color));
    }

    /// <summary>
    /// Copies what has been drawn so far, blurred, into a <see cref="Texture.Target"/>; a smaller one blurs more.
    /// Ask in every frame that shows the texture, since a host may skip frames: it captures once, and again only after
    /// <see cref="Texture.MarkChanged()"/>.
    /// </summary>
    public void CaptureScreen(Texture target) => batches.Add(new Batch2D(default, vertices.Count, 0, target));

    void Add(in Brush brush, ReadOnlySpan<Vertex2D> corners)
    {
        if (batches.Count == 0 || Batches[^1].Capture is not null || Batches[^1].Brush != brush)
        {
            batches.Add(new Batch2D(brush, vertices.Count, 0));
        }

        vertices.AddRange(corners);
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch = batch with { VertexCount = vertices.Count - batch.FirstVertex };
    }
}
