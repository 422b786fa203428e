namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>What a victory earns: per star on a stage, from a pool in a dungeon.</summary>
public sealed class StageReward
{
    public Dictionary<int, StageRewardData> stageRewards = [];
    public StageRewardData? dungeonReward;
}
