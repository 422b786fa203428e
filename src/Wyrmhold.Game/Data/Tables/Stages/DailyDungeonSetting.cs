namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A daily dungeon of one colour and level.</summary>
public sealed class DailyDungeonSetting : WaveSetting
{
    public const string FOLDER = "Settings/DailyDungeon";

    public override string JsonFile => $"DailyDungeon/dailyDungeon_{ColourAndLevel(Name)}";

    /// <summary>The gems that a paid play costs.</summary>
    public int Cost { get; private set; }

    /// <summary>The fewest rewards that a victory draws. A download does not change it.</summary>
    public int RandomMin { get; private set; }

    /// <summary>The most rewards that a victory draws. A download does not change it.</summary>
    public int RandomMax { get; private set; }

    public static string NameOf(DAILY_DUNGEON_MODE mode) => $"dailydungeon_{mode}_setting".ToLowerInvariant();

    public static DailyDungeonSetting? Find(DAILY_DUNGEON_MODE mode) =>
        Resources.Load<DailyDungeonSetting>($"{FOLDER}/{NameOf(mode)}");

    public override void LoadJson()
    {
        var document = ParseObject();
        Cost = document.Int("cost");
        Waves.dailyDungeonMode = Enum.Parse<DAILY_DUNGEON_MODE>(ColourAndLevel(SourceName), ignoreCase: true);
        Waves.ReadWaves(document);
        Waves.stageReward = new()
        {
            dungeonReward = new()
            {
                rewards = document.Rows("rewards", StageMaterialReward.ReadDrawn),
                uiRewards = document.Rows("uiRewards", DungeonUIReward.Read),
            },
        };
    }

    protected override void OnEnable()
    {
        if (string.IsNullOrEmpty(Name))
            return;

        var document = ParseObject();
        RandomMin = document.Int("min");
        RandomMax = document.Int("max");
        base.OnEnable();
    }

    static string ColourAndLevel(string name) => string.Join('_', name.Split('_')[1..3]);
}
