namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A story stage, named by its id: book, chapter and stage joined by hyphens.</summary>
public sealed class MapSetting : WaveSetting
{
    public const string FOLDER = "Settings/Map";

    const int DefaultMana = 500;

    public override string JsonFile => $"Map/Book{Name.Split('-')[0]}/{Name}";

    /// <summary>The energy that a play costs.</summary>
    public int Energy { get; private set; }

    /// <summary>The battle currency at the start. A download does not change it.</summary>
    public int Mana { get; private set; }

    public static MapSetting? Find(string? stageId) => Resources.Load<MapSetting>($"{FOLDER}/{stageId}");

    public override void LoadJson()
    {
        var document = ParseObject();
        Energy = document.Int("energy");
        Waves.mapID = SourceName;
        Waves.ReadWaves(document);
        Waves.stageReward = new()
        {
            stageRewards = document.Object("rewards").Object("starReward").Entries.ToDictionary(
                star => star.Key.AsInt(),
                star => new StageRewardData { rewards = star.Row.Rows("reward", StageMaterialReward.ReadFixed) }),
        };
    }

    protected override void OnEnable()
    {
        Mana = ParseObject().Or("mana", DefaultMana);
        base.OnEnable();
    }
}
