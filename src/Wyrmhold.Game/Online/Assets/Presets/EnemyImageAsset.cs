namespace Corvane.Wyrmhold.Online;

/// <summary>The icon of an enemy.</summary>
public sealed class EnemyImageAsset(string id) : SpriteAbAsset("enemy_icon", $"Enemy/icon-enemy-{id}.png");
