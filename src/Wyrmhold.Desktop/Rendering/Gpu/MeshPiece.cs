namespace Wyrmhold.Desktop;

/// <summary>A run of a mesh's indices whose triangles lie close together, so that they can be left out together.</summary>
/// <param name="FirstGroup">The first of the piece's <see cref="FacingGroup"/>s; there are none when the mesh has no groups.</param>
readonly record struct MeshPiece(int FirstIndex, int IndexCount, Bounds Bounds, int FirstGroup = 0, int GroupCount = 0);
