namespace Corvane.Wyrmhold.Online;

/// <summary>The small icon of a material.</summary>
public sealed class SmallMatreialImageAsset(string id) : SpriteAbAsset("small_material", $"Material/small_icons/{id}.png");
