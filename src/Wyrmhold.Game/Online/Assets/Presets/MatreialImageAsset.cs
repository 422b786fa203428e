namespace Corvane.Wyrmhold.Online;

/// <summary>The icon of a material.</summary>
public sealed class MatreialImageAsset(string id) : SpriteAbAsset("material", $"Material/{id}.png");
