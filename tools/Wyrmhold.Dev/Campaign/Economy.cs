/*
 * Reads prices, rewards, starting goods and chest draws out of the JSON tables in the content
 * package. Table parses a file the first time its name is asked for and keeps the result in a
 * static dictionary, so later changes to the file go unseen while the process runs. Growth prices
 * join the material suffixes and base coins of the upgrade table with the formulas of CardCosts.
 * Chest draws make two weighted choices, first a group and then an entry inside it, with the
 * caller's Random deciding both.
 */
using Wyrmhold.Content;
using Wyrmhold.Rules;
using Goods = System.Collections.Generic.Dictionary<string, int>;

namespace Wyrmhold.Dev;

/// <summary>What things pay and cost, straight from the tables, so that it can be asked without a running game.</summary>
static class Economy
{
    public const string Coins = "Coin", Gems = "Gem";
    public const string StarChest = "box005", RoyalChest = "box009", ForagersChest = "box011", WelcomeChest = "box013";
    public const int MaxStars = 3;

    static readonly Dictionary<string, JsonObject> Tables = [];

    public static int StarsForChest => Chest(StarChest).ObjectAt("generator")["count"].AsInt();

    public static float Balance(string key) => Table("GameBalance")[key].AsFloat();

    /// <summary>"TOWER", "CHARACTER" or "MAGIC".</summary>
    public static string KindOf(string cardId) => Table("CardType").First(kind => kind.Value.AsStringList().Contains(cardId)).Key;

    public static Goods StartingGoods()
    {
        var (wallet, inventory) = (Table("default").ObjectAt("player"), Table("default").ObjectAt("inventory"));
        // A new dictionary, so a caller may spend from it without touching the cached table. The
        // wallet's "coin" and "gem" are stored under the ids that prices and rewards use.
        var goods = inventory.ToDictionary(item => item.Key, item => item.Value.AsInt());
        (goods[Coins], goods[Gems]) = (wallet["coin"].AsInt(), wallet["gem"].AsInt());
        return goods;
    }

    /// <summary>What every victory with so many stars pays. The gems of a first clear come on top.</summary>
    public static IEnumerable<(string Id, int Count)> Spoils(string stage, int stars, bool isHard = false) =>
        from tier in Table($"maps/{stage}").ObjectAt("rewards").ObjectAt("starReward")
        where tier.Key.AsInt() <= stars
        let reward = Rows(tier.Value.RequireObject(), "reward").First()
        let id = reward["id"].AsString()
        select (isHard ? MaterialIds.OneGradeUp(id) : id, reward["count"].AsInt() * (id == Coins ? reward["amount"].AsInt() : 1));

    /// <summary>The price of a card's next level or star.</summary>
    public static Goods PriceOfGrowth(HeldCard card)
    {
        var step = card.IsUpgradeDue ? "upgrade" : "evolve";
        var suffixes = Table("upgrade").ObjectAt("items").ObjectAt(card.Id)[step].AsStringList();
        var coinBase = Table("upgrade").ObjectAt(step).ObjectAt(card.Grade)["coin"].AsInt();
        // The same flag chose the suffixes and the base coins above, so both must switch together.
        // The materials are copied into a new dictionary before the coins join them.
        return card.IsUpgradeDue
            ? new(CardCosts.UpgradeMaterials(suffixes, card.Grade, card.Level))
            {
                [Coins] = CardCosts.UpgradeCoins(coinBase, card.Level),
            }
            : new(CardCosts.EvolveMaterials(suffixes, card.Grade, card.Level))
            {
                [Coins] = CardCosts.EvolveCoins(coinBase, card.Level),
            };
    }

    public static int PriceOfChest(string id) => Chest(id)["cost"].AsInt();

    public static HeldCard DrawCard(string chest, Random luck)
    {
        var card = Draw(Draw(Chest(chest), luck), luck).ObjectAt("param");
        return new HeldCard(card["cardID"].AsString(), card["grade"].AsString());
    }

    public static (string Id, int Count) DrawMaterial(string chest, Random luck)
    {
        // The count stands beside "param" in the drawn entry, not inside it.
        var loot = Draw(Draw(Chest(chest), luck), luck);
        return (loot.ObjectAt("param")["materialID"].AsString(), loot["count"].AsInt());
    }

    static JsonObject Draw(JsonObject group, Random luck)
    {
        // With weights 70 and 30 the ticket is 0 to 99: 69 falls below zero at the first row,
        // while 70 leaves 0 there and falls at the second. First stops at that row, so a row of
        // weight zero is never drawn.
        var ticket = luck.Next(Rows(group, "items").Sum(row => row["weight"].AsInt()));
        return Rows(group, "items").First(row => (ticket -= row["weight"].AsInt()) < 0);
    }

    static JsonObject Chest(string id) => Table("Chest").ObjectAt(id);

    static IEnumerable<JsonObject> Rows(JsonObject parent, string key) => parent.ListAt(key).Select(row => row.RequireObject());

    static JsonObject Table(string name) =>
        Tables.GetValueOrDefault(name) ?? (Tables[name] = Json.Parse(Package.ReadText($"tables/{name}.json")).RequireObject());
}
