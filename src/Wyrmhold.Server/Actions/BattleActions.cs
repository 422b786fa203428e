/*
 * Charges for entering stages and dungeons and grants what a result earns. The start actions only
 * take the price and report success; the win actions look up the stage or dungeon again from their
 * own parameters, grant its rewards and add victory experience through GrantExp, which the endless
 * mode uses too. Unknown stages and dungeons are refused by StageOf and DungeonOf.
 */
using System.Text.Json.Nodes;
using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>
/// The price and the spoils of stages and dungeons. A result needs no start before it: the intro and free retries send none.
/// </summary>
static class BattleActions
{
    const int MaxStars = 3;
    const int MaxScavenges = 100;
    const string ScavengeTicket = "item006";

    public static void StartStage(ActionCall call)
    {
        call.Account.Pay(new Reward(Reward.Energy, StageOf(call).Energy));
        call.ReportSuccess();
    }

    public static void WinStage(ActionCall call)
    {
        var stars = call.Params.Int("star", max: MaxStars);
        var tiersAlreadyPaid = call.Params.Int("firstGemCount", max: MaxStars);
        call.Account.Grant(StageOf(call).RewardsFor(stars, IsHard(call)));
        // Pays gems only for star tiers above those already paid: with 1 paid and 3 stars won,
        // tiers 2 and 3 pay; with 3 paid, none does.
        for (var tier = tiersAlreadyPaid + 1; tier <= stars; tier++)
        {
            call.Account.Grant(new Reward(Reward.Gems, call.Tables.Balance.GemsForStar(tier)));
        }

        GrantExp(call, PlayerLevels.VictoryExp);
    }

    public static void Scavenge(ActionCall call)
    {
        var stage = StageOf(call);
        var count = call.Params.Int("count", 1, MaxScavenges);
        // Energy and tickets go into one Pay call. A count of 5 costs five times the stage's
        // energy and 5 tickets, and earns the three-star rewards five times over, without
        // experience.
        call.Account.Pay(new Reward(Reward.Energy, count * stage.Energy), new Reward(ScavengeTicket, count));
        call.Account.Grant(stage.RewardsFor(MaxStars, IsHard(call)).Select(reward => reward.Times(count)));
    }

    public static void Lose(ActionCall call) => GrantExp(call, PlayerLevels.DefeatExp);

    public static void StartDungeon(ActionCall call)
    {
        // The dungeon screen names only the colour, whose three levels cost the same.
        var name = call.Params.Text("dungeonType");
        // The easy row is tried first; a name that already includes its level finds none and falls
        // back to the exact row.
        var dungeon = call.Tables.Dungeons.GetValueOrDefault(name + "_EASY") ?? DungeonOf(call);
        // Without "needGem" the price is 0 gems.
        call.Account.Pay(new Reward(Reward.Gems, call.Params.Flag("needGem") ? dungeon.Cost : 0));
        call.ReportSuccess();
    }

    public static void WinDungeon(ActionCall call)
    {
        var dungeon = DungeonOf(call);
        call.Reply["needGem"] = call.Params.Flag("needGem");

        var rewards = new JsonArray();
        // Next excludes its upper bound, so the 1 added lets Max itself come up: 2 and 4 give 2, 3
        // or 4 spoils.
        for (var left = call.Luck.Next(dungeon.Min, dungeon.Max + 1); left > 0; left--)
        {
            var loot = call.Draw(dungeon.Rewards);
            var count = call.Luck.Next(loot.CountMin, loot.CountMax);
            call.Account.Grant(Reward.Counted(loot.Id, count, loot.Amount));
            // The reply keeps count and amount apart, whereas the grant multiplies them for coins:
            // 3 piles of 100 are granted as 300.
            rewards.Add(Describe(loot, count));
        }

        call.Reply["rewards"] = rewards;
        GrantExp(call, PlayerLevels.VictoryExp);
    }

    public static void GrantExp(ActionCall call, int exp) => call.Reply["isLevelUp"] = call.Account.GainExp(exp);

    static JsonNode Describe(DungeonRow.Spoil loot, int count) =>
        new JsonObject { ["id"] = loot.Id, ["count"] = count, ["amount"] = loot.Amount, ["grade"] = loot.Grade };

    static StageRow StageOf(ActionCall call) =>
        call.Tables.Stages.GetValueOrDefault(call.Params.Text("selectMap")) ?? throw Refusal.Unknown("stage");

    static DungeonRow DungeonOf(ActionCall call) =>
        call.Tables.Dungeons.GetValueOrDefault(call.Params.Text("dungeonType")) ?? throw Refusal.Unknown("dungeon");

    static bool IsHard(ActionCall call) => call.Params.OneOf("mode", "classic", "easy", "hard") == "hard";
}
