/*
 * Keeps one DungeonItem per mode in DungeonDict, which is built from the enum and replaced whole
 * by Load. FindModeData hands out the live item, so a change made to it reaches the next Save.
 * RandomDungeonRewards stands apart from that saved state: it reads the chosen mode from
 * Core.gameData and leaves its draw there.
 */
namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>Which daily dungeons are unlocked, and how often each was played today.</summary>
public sealed class DailyDungeonData : ISerializable<JsonObject>
{
    public const string KEY = "DAILY_DUNGEON_KEY";

    /// <summary>
    /// Each enum value gets an entry, NONE included; only the modes whose name ends in _EASY start
    /// unlocked.
    /// </summary>
    public Dictionary<DAILY_DUNGEON_MODE, DungeonItem> DungeonDict { get; private set; } = Enum.GetValues<DAILY_DUNGEON_MODE>()
        .ToDictionary(mode => mode, mode => new DungeonItem { isUnlock = HasLevel(mode, DAILY_DUNGEON_LEVEL.EASY) });

    public DungeonItem FindModeData(DAILY_DUNGEON_MODE mode) => DungeonDict[mode];

    /// <summary>The next harder dungeon of the same colour, or none after the hardest.</summary>
    public DAILY_DUNGEON_MODE FindNextMode(DAILY_DUNGEON_MODE currentMode) =>
        HasLevel(currentMode, DAILY_DUNGEON_LEVEL.EASY) || HasLevel(currentMode, DAILY_DUNGEON_LEVEL.NORMAL)
            ? currentMode + 1
            : DAILY_DUNGEON_MODE.NONE;

    /// <summary>Draws the rewards of the chosen dungeon into the hand-over record.</summary>
    public void RandomDungeonRewards()
    {
        var drawn = Core.gameData.dungeonRewards;
        drawn.Clear();
        // Without a table row or a reward pool the list stays empty, as it was cleared first.
        if (DailyDungeonSetting.Find(Core.gameData.dailyDungeonMode) is not { Reward.dungeonReward.rewards: var pool } dungeon)
            return;

        var weights = pool.ConvertAll(reward => reward.weight);
        for (var left = Rng.Range(dungeon.RandomMin, dungeon.RandomMax + 1); left > 0; left--)
        {
            // The weights share the pool's indexes, and the pool is not reduced, so one reward can
            // be drawn repeatedly.
            var reward = pool[WeightController.RandomWeihgt(weights)];
            drawn.Add(reward.WithCount(Rng.Range(reward.countMin, reward.countMax)));
        }
    }

    /// <summary>Starts a new day, and saves.</summary>
    public void ResetAllModeData()
    {
        foreach (var dungeon in DungeonDict.Values)
            dungeon.playCount = 0;

        Core.userPrefs.Save();
    }

    public void Load(JsonObject fromData) => DungeonDict = new Row(fromData).Object("dungeons").Entries.ToDictionary(
        dungeon => Enum.Parse<DAILY_DUNGEON_MODE>(dungeon.Key),
        dungeon => new DungeonItem { playCount = dungeon.Row.Int("playCount"), isUnlock = dungeon.Row.Bool("isUnlock") });

    public JsonObject Save() => new()
    {
        ["dungeons"] =
            DungeonDict.ToDocument(dungeon => new() { ["playCount"] = dungeon.playCount, ["isUnlock"] = dungeon.isUnlock }),
    };

    /// <summary>
    /// The level is read from the ending of the enum name. FindNextMode then adds 1, so the levels
    /// of a colour must be consecutive enum values in rising order.
    /// </summary>
    static bool HasLevel(DAILY_DUNGEON_MODE mode, DAILY_DUNGEON_LEVEL level) =>
        mode.ToString().EndsWith($"_{level}", StringComparison.Ordinal);
}
