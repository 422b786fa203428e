namespace Wyrmhold.Desktop;

/// <summary>What the renderer has copied to the card and still holds.</summary>
/// <param name="Targets">Framebuffers with their pictures and depths, those that cameras draw into textures among them.</param>
public readonly record struct CardHoldings(int Meshes, long MeshBytes, int Textures, long TextureBytes, int Targets, long TargetBytes);
