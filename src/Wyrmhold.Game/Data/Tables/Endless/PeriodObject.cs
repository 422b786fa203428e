namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The player's own ladder in one endless period.</summary>
public sealed class PeriodObject
{
    public int endlessID;

    /// <summary>The rewards by number of enemies defeated.</summary>
    public Dictionary<int, EndlessReward> targetAndRewards = [];
}
