namespace Corvane.Wyrmhold.Online;

/// <summary>The picture of a daily dungeon.</summary>
public sealed class LoadDailyDungeonAsset(string name) : SpriteAbAsset("daily_dungeon", $"dailydungeon/{name}.png");
