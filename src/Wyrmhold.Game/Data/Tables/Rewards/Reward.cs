namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A list of rewards of which one is drawn by weight.</summary>
public sealed class Reward
{
    public List<RewardItem> items = [];
}
