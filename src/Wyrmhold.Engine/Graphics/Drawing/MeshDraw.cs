namespace Wyrmhold.Engine;

/// <summary>One mesh in one place. The tint multiplies the material's colour and opacity.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Tint, bool CastsShadows, bool ReceivesShadows);
