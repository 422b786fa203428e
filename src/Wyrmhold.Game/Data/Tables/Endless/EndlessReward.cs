namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A rung of one of the endless mode's reward ladders.</summary>
public sealed class EndlessReward
{
    /// <summary>"coin", "gem", "card" or a material id.</summary>
    public string id = "";

    public string cardID = "";
    public string grade = "";
    public int count;

    /// <summary>Coins per unit of <see cref="count"/>.</summary>
    public int amount;

    /// <summary>Reads a ladder: the rewards by threshold, in document order.</summary>
    internal static Dictionary<int, EndlessReward> ReadLadder(Row ladder) =>
        ladder.Entries.ToDictionary(rung => rung.Key.AsInt(), rung => new EndlessReward
        {
            id = rung.Row.Text("id"),
            cardID = rung.Row.OptionalText("cardid") ?? "",
            grade = rung.Row.OptionalText("grade") ?? "",
            count = rung.Row.Int("count", 0),
            amount = rung.Row.Int("amount", 0),
        });
}
