namespace Wyrmhold.Server;

/// <summary>One outcome of a chest, or of the compensation for a duplicate card.</summary>
sealed record Loot(string Type, int Weight, int Count = 1, Loot.Detail? Param = null) : IWeighted
{
    public Reward ToReward() => Param switch
    {
        { CardId: { } card } => Reward.Card(card, Param.Grade),
        { MaterialId: { } material } => new Reward(material, Count),
        _ => new Reward(Reward.Coins, Count),
    };

    public sealed record Detail(string? CardId = null, string? MaterialId = null, string Grade = "", string Type = "");
}
