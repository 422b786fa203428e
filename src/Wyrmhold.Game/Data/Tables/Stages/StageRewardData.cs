namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The rewards of one star or one dungeon, and those that a dungeon advertises on its tile.</summary>
public sealed class StageRewardData
{
    public List<StageMaterialReward> rewards = [];
    public List<DungeonUIReward> uiRewards = [];
}
