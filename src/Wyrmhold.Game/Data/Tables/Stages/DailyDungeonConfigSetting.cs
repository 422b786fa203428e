namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The week of the daily dungeons.</summary>
public sealed class DailyDungeonConfigSetting : BaseSetting
{
    public const string PATH = "Settings/DailyDungeon/DailyDungeonConfigSetting";

    public static DailyDungeonConfigSetting Current => Resources.Require<DailyDungeonConfigSetting>(PATH);

    public override string JsonFile => "DailyDungeon/dailyDungeonConfig";

    /// <summary>The colours that are open on each day, Sunday being 0.</summary>
    public Dictionary<int, List<DAILY_DUNGEON>> DailyDungeonConfigDict { get; private set; } = [];

    public override void LoadJson()
    {
        var week = ParseObject();
        DailyDungeonConfigDict = [];
        foreach (var day in week.Members.Keys)
            DailyDungeonConfigDict[day.AsInt()] = week.Texts(day).ConvertAll(Enum.Parse<DAILY_DUNGEON>);
    }
}
