namespace Wyrmhold.Desktop;

/// <summary>What the renderer has copied to the card and still holds.</summary>
public readonly record struct CardHoldings(int Meshes, long MeshBytes, int Textures, long TextureBytes);
