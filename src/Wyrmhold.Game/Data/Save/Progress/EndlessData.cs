/*
 * Holds the defeat counts and two reward ladders of one period, each ladder a list of thresholds
 * with claimed flags. Core.cache.currentEndlessID picks the table rows, so it must be set before
 * AddData or Reset runs. Reset only empties the ladders, and AddData has to follow to build the
 * new ones. Load and Save carry the counts, the period and both ladders through the save.
 */
namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The player's part in the current endless period.</summary>
public sealed class EndlessData : ISerializable<JsonObject>
{
    public const string KEY = "ENDLESS_DATA";

    public int todayDefeat;
    public int totalDefeat;

    /// <summary>The period that these figures belong to.</summary>
    public int lastEndlessID;

    /// <summary>The ladder that all players climb together.</summary>
    public List<EndlessRewardData> progressDatas = [];

    /// <summary>The player's own ladder.</summary>
    public List<EndlessRewardData> periodDatas = [];

    /// <summary>Fills the ladders that are empty from the tables.</summary>
    public void AddData()
    {
        AddPeriodData();
        AddProgressData();
    }

    public void AddPeriodData()
    {
        // A ladder that has rungs is kept, since rebuilding it would lose its claimed flags.
        if (periodDatas.Count == 0)
            periodDatas = NewLadder(EndlessPeriodSetting.Current.GetPeriod(Core.cache.currentEndlessID).targetAndRewards);
    }

    public void AddProgressData()
    {
        if (progressDatas.Count == 0)
            progressDatas = NewLadder(EndlessFinalRewardSetting.Current.GetProgressRewards(Core.cache.currentEndlessID));
    }

    /// <summary>Enters the period that the server has announced, with full orbs.</summary>
    public void Reset()
    {
        todayDefeat = 0;
        totalDefeat = 0;
        lastEndlessID = Core.cache.currentEndlessID;
        Core.userPrefs.playerData.orbCount = Constants.OrbConfig.MAX_ORB;
        // Emptied because AddData skips a ladder that has rungs, so those of the old period would
        // stay.
        progressDatas.Clear();
        periodDatas.Clear();
    }

    public void Load(JsonObject fromData)
    {
        var row = new Row(fromData);
        todayDefeat = row.Or("todayDefeat", 0);
        totalDefeat = row.Or("totalDefeat", 0);
        lastEndlessID = row.Or("lastEndlessID", 0);
        // A save without this member leaves the ladder in memory as it is; a saved empty list
        // replaces it, and AddData can then fill it.
        progressDatas = row.Has("progress") ? row.Rows("progress", ReadRung) : progressDatas;
        periodDatas = row.Has("period") ? row.Rows("period", ReadRung) : periodDatas;
    }

    public JsonObject Save() => new()
    {
        ["todayDefeat"] = todayDefeat,
        ["totalDefeat"] = totalDefeat,
        ["lastEndlessID"] = lastEndlessID,
        ["progress"] = progressDatas.ConvertAll(WriteRung),
        ["period"] = periodDatas.ConvertAll(WriteRung),
    };

    /// <summary>
    /// Only the thresholds, which are the keys of the table, are copied; the rewards stay in the
    /// settings, and isGotReward starts false.
    /// </summary>
    static List<EndlessRewardData> NewLadder(Dictionary<int, EndlessReward> rewards) =>
        [.. rewards.Keys.Select(threshold => new EndlessRewardData { progress = threshold })];

    static EndlessRewardData ReadRung(Row row) => new() { progress = row.Int("progress"), isGotReward = row.Bool("isGotReward") };

    static object? WriteRung(EndlessRewardData rung) =>
        new JsonObject { ["progress"] = rung.progress, ["isGotReward"] = rung.isGotReward };
}
