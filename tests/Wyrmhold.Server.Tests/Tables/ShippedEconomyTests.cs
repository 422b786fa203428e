/*
 * Runs against the content folder beside the test binaries instead of SmallTables. One test plays
 * the opening steps on a live server with real starting balances, and the others read the table
 * files directly, comparing what cards cost with what stages and dungeons mention and looking at
 * what each chest holds.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Wyrmhold.Rules;

namespace Wyrmhold.Server.Tests;

/// <summary>What must hold of the game's real tables however they are balanced.</summary>
public class ShippedEconomyTests() : ServerTest(ContentFolder)
{
    static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");
    /// <summary>
    /// Must stay below ContentFolder, because static fields are initialised in the order of the
    /// text.
    /// </summary>
    static readonly string TableFolder = Path.Combine(ContentFolder, "tables");

    [Fact]
    public void A_new_account_can_pay_its_way_through_the_guided_intro()
    {
        Assert.Contains("c026-S +1", ChangesOf(DrawFirstListedChest));
        Send("upgradeOrEvolve", "'cardid':'c005-C','type':'upgrade'");
        Send("getWelcomeChest");
        Assert.Matches(@"\bt[a-z]\d{3} \+1", ChangesOf(DrawFirstListedChest));
        Send("drawChest", "'chestid':'box013','drawcount':1");
        // Each stage is held against the full energy left after the steps above, not against what
        // the earlier stages would leave.
        Assert.All(["1-1-2", "1-1-3", "1-1-4", "1-1-5"], stage =>
            Assert.InRange((int)Table("maps/" + stage)["energy"]!, 0, Holdings()["energy"]));
    }

    [Fact]
    public void Every_material_that_a_card_can_ask_for_drops_in_a_stage_or_a_dungeon()
    {
        var drops = Directory.GetFiles(Path.Combine(TableFolder, "maps"))
            .Concat(Directory.GetFiles(Path.Combine(TableFolder, "dungeons")))
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"item\d{3}").Select(match => match.Value));
        // The last level has no upgrade, so the range stops one short of it. An evolve is asked
        // for at each tenth level, and its materials count even where the amount is 0.
        var needs =
            from card in Table("upgrade")["items"]!.AsObject()
            from level in Enumerable.Range(1, CardGrades.MaxLevel("S") - 1)
            let upgrade = CardCosts.UpgradeMaterials(Texts(card.Value!["upgrade"]), "S", level)
            let evolve = level % 10 == 0 ? CardCosts.EvolveMaterials(Texts(card.Value!["evolve"]), "S", level) : []
            from material in upgrade.Keys.Concat(evolve.Keys)
            select material;

        Assert.Empty(needs.Except(drops));
    }

    /// <summary>
    /// Cards and equipment share the type "Card" and differ in param.type, so the key holds both.
    /// Loot without a param counts as no equipment.
    /// </summary>
    [Fact]
    public void Each_chest_holds_one_kind_of_reward_because_a_reveal_shows_only_one() =>
        Assert.All(Table("Chest").AsObject(), chest => Assert.Single(chest.Value!["items"]!.AsArray()
            .SelectMany(group => group!["items"]!.AsArray())
            .DistinctBy(loot => ((string?)loot!["type"], (string?)loot["param"]?["type"] == "Equipment"))));

    void DrawFirstListedChest()
    {
        var held = Holdings();
        // A chest drops out only if the account reports it with a count of 0 and it costs nothing.
        // One that is not reported at all stays in. The lowest order wins, so the same call can
        // pick another chest once holdings change.
        var listed = Table("Chest").AsObject()
            .Where(chest => (bool)chest.Value!["enabled"]!)
            .Where(chest => !held.TryGetValue(chest.Key, out var count) || count > 0 || (int)chest.Value!["cost"]! > 0);
        Send("drawChest", $"'chestid':'{listed.MinBy(chest => (int)chest.Value!["order"]!).Key}','drawcount':1");
    }

    static JsonNode Table(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(TableFolder, name + ".json")))!;

    static List<string> Texts(JsonNode? list) => [.. list!.AsArray().Select(text => (string)text!)];
}
