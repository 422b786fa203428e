namespace Wyrmhold.Server;

/// <summary>One rung of either endless ladder.</summary>
sealed record EndlessPrize(string Id, int Count = 0, int Amount = 0, string CardId = "", string Grade = "")
{
    public Reward ToReward() => Id == "card" ? Reward.Card(CardId, Grade) : Reward.Counted(Id, Count, Amount);
}
