namespace Wyrmhold.Server;

/// <summary>What an account starts with, and the chests that it is given after the third stage.</summary>
sealed record NewPlayerTable(
    NewPlayerTable.Wallet Player,
    NewPlayerTable.Deck Cards,
    Dictionary<string, int> Inventory,
    Dictionary<string, int> Chests,
    Dictionary<string, int> WelcomeChests)
{
    /// <summary>The cards, in the order in which the game lists its own defaults, then the materials and chests.</summary>
    public IEnumerable<Reward> Belongings() =>
    [
        .. Graded(Cards.Chars),
        .. Graded(Cards.Magics),
        .. Cards.Equips.Select(id => Reward.Card(id, "")),
        .. Graded(Cards.Towers),
        .. Reward.Each(Inventory),
        .. Reward.Each(Chests),
    ];

    static IEnumerable<Reward> Graded(List<Dictionary<string, string>> cards) =>
        cards.SelectMany(card => card).Select(card => Reward.Card(card.Key, card.Value));

    public sealed record Wallet(int Coin, int Gem, int Exp, int Lv, int Energy);

    public sealed record Deck(
        List<Dictionary<string, string>> Chars,
        List<Dictionary<string, string>> Magics,
        List<string> Equips,
        List<Dictionary<string, string>> Towers);
}
