using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>Everything that one player owns. It is read afresh for each action, so a refused action leaves no trace.</summary>
sealed class Account
{
    /// <summary>No balance grows beyond this, so none can wrap round in the game's 32-bit counters.</summary>
    public const int MaxBalance = 999_999_999;

    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string Country { get; set; } = "";
    public int Level { get; set; }
    public int Exp { get; set; }
    public int Coins { get; set; }
    public int Gems { get; set; }
    public int Energy { get; set; }
    public int Orbs { get; set; }

    /// <summary>Counts by material id. A used-up material stays, at 0, so that the device hears of it.</summary>
    public Dictionary<string, int> Inventory { get; set; } = [];

    public Dictionary<string, int> Chests { get; set; } = [];

    /// <summary>By <see cref="CardKey.Text"/>, in the order in which they were gained.</summary>
    public Dictionary<string, OwnedCard> Cards { get; set; } = [];

    /// <summary>The once-only rewards already given, as <see cref="Claim"/> names them.</summary>
    public HashSet<string> Claims { get; set; } = [];

    /// <summary>The latest endless period in which the account was used.</summary>
    public long EndlessPeriod { get; set; } = long.MinValue;

    /// <summary>Kills by endless period, until that period's final reward is paid.</summary>
    public Dictionary<long, long> EndlessKills { get; set; } = [];

    public void EnterEndlessPeriod(long period)
    {
        if (period > EndlessPeriod)
        {
            EndlessPeriod = period;
            Orbs = PlayerLevels.MaxOrbs;
        }
    }

    /// <summary>Returns whether that made a new level. One gain makes one level at most.</summary>
    public bool GainExp(int exp)
    {
        Exp = Sum(Exp, exp);
        if (!PlayerLevels.IsLevelUpDue(Level, Exp))
        {
            return false;
        }

        Energy = Sum(Energy, PlayerLevels.LevelUpEnergy(Level));
        Level++;
        return true;
    }

    public void Grant(params IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            if (!TryChangeBalance(reward.What, reward.Count))
            {
                AddCard(reward.What);
            }
        }
    }

    /// <summary>Takes the whole price or refuses the request.</summary>
    public void Pay(params IEnumerable<Reward> price)
    {
        foreach (var part in price)
        {
            if (!TryChangeBalance(part.What, -part.Count))
            {
                throw new ArgumentException($"{part.What} is nothing to pay with.", nameof(price));
            }
        }
    }

    /// <summary>Keeps the better of each figure, so that an old or repeated upload cannot set a card back.</summary>
    public void MergeCard(CardKey key, OwnedCard card)
    {
        if (Cards.TryAdd(key.Text, card))
        {
            return;
        }

        var owned = Cards[key.Text];
        owned.Level = Math.Max(owned.Level, card.Level);
        owned.Stars = Math.Max(owned.Stars, card.Stars);
        owned.Duplicates = Math.Max(owned.Duplicates, card.Duplicates);
    }

    void AddCard(string key)
    {
        if (!Cards.TryAdd(key, new OwnedCard()))
        {
            Cards[key].Duplicates = Sum(Cards[key].Duplicates, 1);
        }
    }

    bool TryChangeBalance(string what, int change)
    {
        switch (what)
        {
            case Reward.Coins:
                Coins = Changed(Coins, "coins");
                return true;
            case Reward.Gems:
                Gems = Changed(Gems, "gems");
                return true;
            case Reward.Energy:
                Energy = Changed(Energy, "energy");
                return true;
            case Reward.Orbs:
                Orbs = Changed(Orbs, "orbs");
                return true;
            case ['i', 't', 'e', 'm', ..]:
                Inventory[what] = Changed(Inventory.GetValueOrDefault(what), "materials");
                return true;
            case ['b', 'o', 'x', ..]:
                Chests[what] = Changed(Chests.GetValueOrDefault(what), "of these chests");
                return true;
            default:
                return false;
        }

        int Changed(int held, string noun) => held >= -change ? Sum(held, change) : throw Refusal.TooFew(noun);
    }

    static int Sum(int held, int change) => (int)Math.Min((long)held + change, MaxBalance);
}
