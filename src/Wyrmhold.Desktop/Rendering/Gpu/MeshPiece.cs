namespace Wyrmhold.Desktop;

/// <summary>A run of a mesh's indices whose triangles lie close together, so that they can be left out together.</summary>
readonly record struct MeshPiece(int FirstIndex, int IndexCount, Bounds Bounds);
