/*
 * Takes the price of a chest, then draws its loot one item at a time, granting each and listing it
 * in the reply. Pay runs before any draw, so a refusal there yields no loot. A card already owned
 * also brings a material, and these are added up by id under "duplicates".
 */
using System.Text.Json.Nodes;

namespace Wyrmhold.Server;

/// <summary>Opening chests: their price, the draw, and the materials that stand in for a card already owned.</summary>
static class ChestActions
{
    const int MaxDraws = 10;

    public static void Draw(ActionCall call)
    {
        var id = call.Params.Text("chestid");
        var chest = call.Tables.Chests.GetValueOrDefault(id) ?? throw Refusal.Unknown("chest");
        // Timed chests and the welcome chest open one at a time, others up to 10.
        var count = call.Params.Int("drawcount", 1, chest.IsTimedByDevice || id == ChestRow.Welcome ? 1 : MaxDraws);
        Pay(call.Account, id, chest, count);

        var rewards = new JsonArray();
        var compensation = new Dictionary<string, int>();
        for (var i = 0; i < count; i++)
        {
            // The inner draw picks a group by weight, the outer one an item within it, so the
            // chances multiply: 1 in 4, then 1 in 2, makes 1 in 8.
            var loot = call.Draw(call.Draw(chest.Items).Items);
            var reward = loot.ToReward();
            // Has to be asked before the reward is granted, or a new card would count as its own
            // duplicate. A second copy within the same request does count.
            if (call.Account.Cards.ContainsKey(reward.What))
            {
                var material = call.Draw(call.Tables.DuplicateRewards(loot.Param!.Grade)).ToReward();
                call.Account.Grant(material);
                compensation[material.What] = compensation.GetValueOrDefault(material.What) + material.Count;
            }

            call.Account.Grant(reward);
            rewards.Add(Describe(loot));
        }

        call.Reply["rewards"] = rewards;
        call.Reply["duplicates"] = SyncWriter.Counts(compensation);
    }

    static void Pay(Account account, string id, ChestRow chest, int count)
    {
        if (id == ChestRow.Welcome)
        {
            // The main quest offers it whether or not the gift that announces it has arrived.
            if (!account.Claims.Add(Claim.WelcomeChestOpened))
            {
                throw Refusal.NotNow("You have already opened your welcome chest.");
            }

            account.Chests[id] = 0;
        }
        else if (!chest.IsTimedByDevice)
        {
            // A chest timed by the device reaches neither branch and costs nothing.
            account.Pay(chest.PriceOf(id).Times(count));
        }
    }

    static JsonNode Describe(Loot loot)
    {
        var entry = new JsonObject { ["type"] = loot.Type, ["weight"] = loot.Weight, ["count"] = loot.Count };
        if (loot.Param is { } param)
        {
            entry["param"] = param.CardId is null
                ? new JsonObject { ["materialID"] = param.MaterialId }
                : new JsonObject { ["cardID"] = param.CardId, ["grade"] = param.Grade, ["cardType"] = param.Type };
        }

        return entry;
    }
}
