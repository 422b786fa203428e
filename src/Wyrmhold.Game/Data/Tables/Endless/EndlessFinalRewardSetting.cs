namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The shared reward ladder of each endless period.</summary>
public sealed class EndlessFinalRewardSetting : BaseSetting
{
    public const string PATH = "Settings/EndlessFinalRewardSetting";

    public static EndlessFinalRewardSetting Current => Resources.Require<EndlessFinalRewardSetting>(PATH);

    public override string JsonFile => "EndlessFinalReward/EndlessFinalReward";

    public List<EndlessFinalReward> EndlessFinalRewards { get; private set; } = [];

    public override void LoadJson() => EndlessFinalRewards = [.. Parse().RequireList().Select(Row.Of).Select(Read)];

    public Dictionary<int, EndlessReward> GetProgressRewards(int endlessID) =>
        EndlessFinalRewards.OfPeriod(endlessID).progressRewards;

    static EndlessFinalReward Read(Row row) =>
        new() { endlessID = row.Int("endlessid"), progressRewards = EndlessReward.ReadLadder(row.Object("progressRewards")) };
}
