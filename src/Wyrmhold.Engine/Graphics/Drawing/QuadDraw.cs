namespace Wyrmhold.Engine;

/// <summary>A run of unlit, blended quads among a <see cref="CameraPass"/>'s vertices.</summary>
public readonly record struct QuadDraw(Material Material, Texture? Texture, Vector3 Position, int FirstVertex, int VertexCount);
