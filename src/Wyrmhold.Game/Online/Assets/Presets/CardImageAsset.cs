namespace Corvane.Wyrmhold.Online;

/// <summary>A picture of a card.</summary>
public sealed class CardImageAsset(string id) : SpriteAbAsset("card", $"Card/{id}.png");
