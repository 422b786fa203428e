namespace Corvane.Wyrmhold.Online;

/// <summary>The picture of a chest.</summary>
public sealed class ChestImageAsset(string chestID) : SpriteAbAsset("chest", $"Chest/{chestID}.png");
