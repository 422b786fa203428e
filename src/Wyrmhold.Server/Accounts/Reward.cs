namespace Wyrmhold.Server;

/// <summary>So many of one thing, granted or asked as a price. Every table's way of writing one comes down to this.</summary>
/// <param name="What">One of the currencies below, a material id, a chest id or a card's <see cref="CardKey.Text"/>.</param>
readonly record struct Reward(string What, int Count)
{
    public const string Coins = "coin";
    public const string Gems = "gem";
    public const string Energy = "energy";
    public const string Orbs = "orb";

    /// <summary>From a row that names a currency, in either case, or a material; its coins come in piles of an amount.</summary>
    public static Reward Counted(string id, int count, int amount)
    {
        var what = id.ToLowerInvariant();
        return new Reward(what, what == Coins ? count * amount : count);
    }

    public static Reward Card(string id, string grade) => new(new CardKey(id, grade).Text, 1);

    public static IEnumerable<Reward> Each(Dictionary<string, int> counts) =>
        counts.Select(count => new Reward(count.Key, count.Value));

    public Reward Times(int factor) => this with { Count = Count * factor };
}
