namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>Which card or material a chest's reward is.</summary>
public sealed class ChestItemRewardParam
{
    public string? cardID;
    public string? materialID;
    public string? grade;
    public string? cardType;
}
