namespace Wyrmhold.Engine;

/// <summary>One step of drawing the interface: a run of triangles, or a capture of the screen.</summary>
public readonly record struct Batch2D(Brush Brush, int FirstVertex, int VertexCount, Texture? Capture = null);
