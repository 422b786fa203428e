namespace Wyrmhold.Engine;

/// <summary>A corner of a quad in the world.</summary>
public readonly record struct Vertex3D(Vector3 Position, Vector2 Uv, PackedColor Color);
