namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The shared reward ladder of each endless period.</summary>
public sealed class EndlessFinalRewardSetting : BaseSetting
{
    public const string PATH = "Settings/EndlessFinalRewardSetting";

    public static EndlessFinalRewardSetting Current => Resources.Require<EndlessFinalRewardSetting>(PATH);

    public override string JsonFile => "EndlessFinalReward/EndlessFinalReward";

    public List<EndlessFinalReward> EndlessFinalRewards { get; private set; } = [];

    public override void LoadJson() => EndlessFinalRewards = Parse().RequireList().Select(Row.Of).Select(Read).AtLeastOne();

    public Dictionary<int, EndlessReward> GetProgressRewards(int endlessID) =>
        EndlessFinalRewards.OfPeriod(endlessID).progressRewards;

    // The last rung is the length of the common bar, so a period needs one.
    static EndlessFinalReward Read(Row row) => new()
    {
        endlessID = row.Int("endlessid"),
        progressRewards = EndlessReward.ReadLadder(row.Object("progressRewards")) is { Count: > 0 } ladder
            ? ladder
            : throw new FormatException($"Period {row.Int("endlessid")} has no rewards"),
    };
}
