namespace Corvane.Wyrmhold.Online;

/// <summary>The icon of an attribute.</summary>
public sealed class AttributeImageAsset(string name) : SpriteAbAsset("attribute_icon", $"attribute/{name}.png");
