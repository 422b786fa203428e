namespace Corvane.Wyrmhold.Online;

/// <summary>The downloaded text of a daily dungeon.</summary>
public sealed class DailyDungeonConfigAsset(string configFileName) : JsonAbAsset(Pack, "", configFileName)
{
    public const string Pack = "dailydungeon_config";
}
