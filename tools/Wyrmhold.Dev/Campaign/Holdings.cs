using Wyrmhold.Rules;

namespace Wyrmhold.Dev;

/// <summary>What a player owns, and what a sensible one would do with it.</summary>
/// <param name="Goods">Coins, gems and materials by id.</param>
sealed record Holdings(Dictionary<string, int> Goods, List<HeldCard> Cards)
{
    /// <summary>The six positions of a team.</summary>
    static readonly (string Kind, int Count)[] LineUp = [("TOWER", 4), ("CHARACTER", 1), ("MAGIC", 1)];

    /// <summary>The cards that are the strongest today.</summary>
    public IEnumerable<HeldCard> Team => Best(card => card.Strength);

    /// <summary>The cards worth spending on: those of the best grades, which can grow furthest.</summary>
    IEnumerable<HeldCard> Prospects => Best(card => (CardGrades.IndexOf(card.Grade), card.Level)).Where(card => card.CanGrow);

    public int this[string id] => Goods.GetValueOrDefault(id);

    public void Gain(string id, int count) => Goods[id] = this[id] + count;

    /// <summary>Buys levels and stars, the cheapest first, until none can be paid for. Returns the card after each.</summary>
    /// <param name="only">Left out, the cards worth spending on.</param>
    public List<HeldCard> GrowCards(Func<HeldCard, bool>? only = null)
    {
        var steps = new List<HeldCard>();
        while (NextToGrow(only) is { } card)
        {
            foreach (var (id, count) in Economy.PriceOfGrowth(card)) Gain(id, -count);
            steps.Add(Cards[Cards.IndexOf(card)] = card.Grown());
        }

        return steps;
    }

    /// <summary>Materials when they hold most of the team back, otherwise a new card; none while the gems fall short.</summary>
    public string? ChestToBuy()
    {
        const int ManyHeldBack = 4;
        var heldBack = Prospects.Count(card => MaterialsLacking(card).Any());
        var chest = heldBack >= ManyHeldBack ? Economy.ForagersChest : Economy.RoyalChest;
        return this[Economy.Gems] >= Economy.PriceOfChest(chest) ? chest : null;
    }

    /// <summary>The stage whose materials most cards are waiting for, and of those the latest, which pays the most coins.</summary>
    public string BestReplay(IEnumerable<string> stagesWon)
    {
        var wanted = Prospects.SelectMany(MaterialsLacking).ToList();
        return stagesWon.Reverse()
            .MaxBy(stage => Economy.Spoils(stage, Economy.MaxStars).Sum(spoil => wanted.Count(id => id == spoil.Id)))!;
    }

    HeldCard? NextToGrow(Func<HeldCard, bool>? only) =>
        (only is null ? Prospects.Union(Team.Where(card => card.CanGrow)) : Cards.Where(card => card.CanGrow && only(card)))
        .Where(card => Economy.PriceOfGrowth(card).All(part => this[part.Key] >= part.Value))
        .MinBy(card => Economy.PriceOfGrowth(card)[Economy.Coins]);

    IEnumerable<string> MaterialsLacking(HeldCard card) =>
        Economy.PriceOfGrowth(card).Where(part => part.Key != Economy.Coins && this[part.Key] < part.Value).Select(part => part.Key);

    IEnumerable<HeldCard> Best<T>(Func<HeldCard, T> merit) => LineUp.SelectMany(places => Cards
        .Where(card => Economy.KindOf(card.Id) == places.Kind)
        .OrderByDescending(merit).DistinctBy(card => card.Id).Take(places.Count));
}
