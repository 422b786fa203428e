namespace Wyrmhold.Content.Tables;

/// <summary>Lists every table. Books and stages are found by their files, so adding one takes no code.</summary>
public static class TableCatalogue
{
    public const string Folder = "tables";

    const string BookFolder = $"{Folder}/books";
    const string MapFolder = $"{Folder}/maps";
    const string DungeonFolder = $"{Folder}/dungeons";

    /// <summary>
    /// Shortest name first. A downloaded text goes to the first table whose name contains its own, so "1-1-1" has to come
    /// before "1-1-10", and the reward table before that of the endless final rewards.
    /// </summary>
    public static IEnumerable<TableEntry> All =>
        General().Concat(Stages()).Concat(Dungeons()).OrderBy(entry => entry.Name.Length);

    /// <summary>The data file of a table, from the content folder.</summary>
    public static string FileOf(BaseSetting table)
    {
        var folder = table switch
        {
            BookSetting => BookFolder,
            MapSetting => MapFolder,
            DailyDungeonSetting or DailyDungeonConfigSetting => DungeonFolder,
            _ => Folder,
        };
        return $"{folder}/{table.JsonFile.Split('/')[^1]}.json";
    }

    static IEnumerable<TableEntry> General() =>
    [
        Config<AgeSetting>("Settings/AgeSetting"),
        Config<TowerSetting>(TowerSetting.PATH),
        Config<HeroSetting>(HeroSetting.PATH),
        Config<EnemySetting>(EnemySetting.PATH),
        Config<MagicSetting>(MagicSetting.PATH),
        Config<SkillSetting>(SkillSetting.PATH),
        Config<EquipmentSetting>(EquipmentSetting.PATH),
        Config<GameBalanceSetting>(GameBalanceSetting.PATH),
        Config<UpgradeEvolveSetting>(UpgradeEvolveSetting.PATH),
        Config<CardTypeSetting>(CardTypeSetting.PATH),
        Config<MaterialSetting>(MaterialSetting.PATH),
        Config<ChestSetting>(ChestSetting.PATH),
        Config<RewardSetting>(RewardSetting.PATH),
        Config<LoginBonusSetting>(LoginBonusSetting.PATH),
        Config<AchievementSetting>(AchievementSetting.PATH),
        Config<EndlessFinalRewardSetting>(EndlessFinalRewardSetting.PATH),
        Config<EndlessPeriodSetting>(EndlessPeriodSetting.PATH),
        .. Package.NamesIn(BookFolder).Select(book => Config<BookSetting>($"{BookSetting.FOLDER}/{book}")),
    ];

    static IEnumerable<TableEntry> Stages() =>
        from stage in Package.NamesIn(MapFolder)
        select new TableEntry($"{MapSetting.FOLDER}/{stage}", MapConfigAsset.Pack, () => new MapSetting());

    static IEnumerable<TableEntry> Dungeons() =>
    [
        new(DailyDungeonConfigSetting.PATH, DailyDungeonConfigAsset.Pack, () => new DailyDungeonConfigSetting()),
        .. from mode in Enum.GetValues<DAILY_DUNGEON_MODE>()
           where mode != DAILY_DUNGEON_MODE.NONE
           let path = $"{DailyDungeonSetting.FOLDER}/{DailyDungeonSetting.NameOf(mode)}"
           select new TableEntry(path, DailyDungeonConfigAsset.Pack, () => new DailyDungeonSetting()),
    ];

    static TableEntry Config<T>(string path) where T : BaseSetting, new() => new(path, ConfigAsset.Pack, () => new T());
}
