namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The ladder that all players climb together in one endless period.</summary>
public sealed class EndlessFinalReward
{
    public int endlessID;

    /// <summary>The rewards by percentage of the common goal.</summary>
    public Dictionary<int, EndlessReward> progressRewards = [];
}
