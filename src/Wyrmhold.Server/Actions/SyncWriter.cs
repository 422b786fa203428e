using System.Text.Json.Nodes;

namespace Wyrmhold.Server;

/// <summary>
/// Writes an account's sets in their wire form. Each is whole and holds totals, so a reply that was lost is made good by
/// the next one.
/// </summary>
static class SyncWriter
{
    public static JsonObject Write(JsonObject target, SyncSets sets, Account account, GameTables tables)
    {
        if (sets.HasFlag(SyncSets.Currency))
        {
            target["currency"] = Currency(account);
        }

        if (sets.HasFlag(SyncSets.Inventory))
        {
            target["inventory"] = Counts(account.Inventory);
        }

        if (sets.HasFlag(SyncSets.Chest))
        {
            target["chest"] = Chests(account, tables);
        }

        if (sets.HasFlag(SyncSets.Card))
        {
            target["card"] = new JsonArray([.. account.Cards.Select(card => Card(card.Key, card.Value))]);
        }

        return target;
    }

    public static JsonObject Counts(IEnumerable<KeyValuePair<string, int>> counts) =>
        new(counts.Select(count => KeyValuePair.Create(count.Key, (JsonNode?)count.Value)));

    static JsonObject Currency(Account account) => new()
    {
        ["exp"] = account.Exp,
        ["level"] = account.Level,
        ["energy"] = account.Energy,
        ["coin"] = account.Coins,
        ["gem"] = account.Gems,
        ["orb"] = account.Orbs,
    };

    // The device keeps any count that a reply leaves out: so zeros are sent, and the star chest's stars never are.
    static JsonObject Chests(Account account, GameTables tables)
    {
        var chests = new JsonObject();
        foreach (var (id, _) in tables.Chests.Where(chest => !chest.Value.IsTimedByDevice))
        {
            chests[id] = new JsonObject { ["count"] = account.Chests.GetValueOrDefault(id) };
        }

        return chests;
    }

    static JsonObject Card(string key, OwnedCard card) => new()
    {
        ["cardid"] = key,
        ["cardlv"] = card.Level,
        ["star"] = card.Stars,
        ["duplicatecount"] = card.Duplicates,
        ["isnew"] = card.IsNew,
    };
}
