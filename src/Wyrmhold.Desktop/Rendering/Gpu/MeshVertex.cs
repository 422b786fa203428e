namespace Wyrmhold.Desktop;

/// <summary>A corner of a mesh as the card reads it.</summary>
readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, PackedColor Color, Vector3 Normal);
