namespace Wyrmhold.Engine;

/// <summary>A corner in the interface: screen units from the bottom left, texture coordinates from the top left.</summary>
public readonly record struct Vertex2D(Vector2 Position, Vector2 Uv, PackedColor Color);
