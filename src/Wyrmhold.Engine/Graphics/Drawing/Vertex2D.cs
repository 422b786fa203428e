namespace Wyrmhold.Engine;

/// <summary>A corner of an interface triangle: screen units from the bottom left, texture coordinates from the top left.</summary>
public readonly record struct Vertex2D(Vector2 Position, Vector2 Uv, PackedColor Color);
