/*
 * Pins what actions cost and grant by comparing the account before and after each one. A test
 * sends an action over HTTP with the helpers of ServerTest, and ChangesOf turns the difference
 * between two readings of Holdings into text such as "coin +50". The expected figures follow from
 * the prices and starting balances in SmallTables (1000 coins, 100 gems, 10 energy), so a change
 * there changes the strings here.
 */
using System.Net;
using System.Text;

namespace Wyrmhold.Server.Tests;

public class EconomyTests : ServerTest
{
    const string Stage = "'selectMap':'1-1-1'";

    /// <summary>
    /// Three stars with firstGemCount 1 bring only the gems of stars two and three, 2 + 4 = 6, and
    /// hard mode lifts item103 to item203 while item403 stays. The ungraded th002- pays materials
    /// at the S shares of its level, 1.5, 1, 0.75 and 0.5, rounded up to 2, 1, 1 and 1. Day 31 has
    /// no row of its own and takes "extra". The 999 gems that a client claims must change nothing.
    /// </summary>
    [Theory]
    [InlineData("classic", Stage, "energy -4")]
    [InlineData("classicreward", Stage + ",'mode':'classic','star':1,'firstGemCount':0", "coin +200, exp +10, gem +1")]
    [InlineData("classicreward", Stage + ",'mode':'easy','star':2,'firstGemCount':3", "coin +200, exp +10, item103 +3")]
    [InlineData("classicreward", Stage + ",'mode':'hard','star':3,'firstGemCount':1",
        "coin +200, exp +10, gem +6, item203 +3, item403 +1")]
    [InlineData("classicrewardscavenge", Stage + ",'mode':'hard','count':2",
        "coin +400, energy -8, item006 -2, item203 +6, item403 +2")]
    [InlineData("lose", "", "exp +3")]
    [InlineData("dailydungeon", "'needGem':false,'dungeonType':'RED'", "")]
    [InlineData("dailydungeon", "'needGem':true,'dungeonType':'RED'", "gem -10")]
    [InlineData("dailydungeon", "'needGem':true,'dungeonType':'RED_EASY'", "gem -10")]
    [InlineData("dailydungeonreward", "'needGem':true,'dungeonType':'RED_EASY'", "exp +10, item106 +6")]
    [InlineData("endless", "", "orb -1")]
    [InlineData("drawChest", "'chestid':'box002','drawcount':1", "coin +50")]
    [InlineData("drawChest", "'chestid':'box007','drawcount':1", "box007 -1, coin +50")]
    [InlineData("drawChest", "'chestid':'box010','drawcount':1", "coin +50, item501 -20")]
    [InlineData("upgradeOrEvolve", "'cardid':'c005-C','type':'upgrade','items':'{}','coinamount':0",
        "c005-C +1, coin -110, item101 -1")]
    [InlineData("upgradeOrEvolve", "'cardid':'th002-','type':'upgrade'",
        "coin -110, item101 -2, item102 -1, item201 -1, item202 -1, th002 +1")]
    [InlineData("buyenergy", "'buytype':'video'", "energy +3")]
    [InlineData("useEnergy", "'itemid':'item001'", "energy +5, item001 -1")]
    [InlineData("watchads", "", "box006 +1")]
    [InlineData("loginbonus", "'day':2", "box012 +2")]
    [InlineData("loginbonus", "'day':31", "item103 +4")]
    [InlineData("createPlayer", "'name':'Ann','country':'','currency':'{\\u0022gem\\u0022:999}'", "")]
    [InlineData("updateCurrencyFromClient", "'currency':'{\\u0022gem\\u0022:999}'", "")]
    public void An_action_takes_its_price_and_grants_its_rewards(string method, string members, string changes) =>
        Assert.Equal(changes, ChangesOf(method, members));

    [Theory]
    [InlineData("getWelcomeChest", "", "box008 +1, box013 +1")]
    [InlineData("loginbonus", "'day':1", "gem +5")]
    [InlineData("rewardEvent2", "", "c026-B +1, energy +2")]
    [InlineData("buyenergy", "'buytype':'gem'", "energy +10, gem -60")]
    public void A_repeat_that_has_nothing_left_to_give_succeeds_unchanged(string method, string members, string changes)
    {
        Assert.Equal(changes, ChangesOf(method, members));
        // After this, only what was written to the data folder can stop a second grant.
        Restart();
        Assert.Equal("", ChangesOf(method, members));
    }

    [Fact]
    public void The_login_bonus_returns_at_local_midnight()
    {
        Send("loginbonus", "'day':1");
        // It is 22:00 at UTC+5, so this reaches local midnight while UTC is still at 19:00 the
        // same day.
        Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal("box012 +2", ChangesOf("loginbonus", "'day':2"));
    }

    [Fact]
    public void A_gift_event_is_announced_once()
    {
        Assert.Equal("hello", (string?)Send("rewardEvent2")["events"]![0]!["values"]!["messageID"]);
        Assert.Empty(Send("rewardEvent2")["events"]!.AsArray());
    }

    [Fact]
    public void The_fifth_victory_makes_a_level_and_its_energy_outlasts_the_refill_cap()
    {
        // Lazy: the ToList below sends the six victories, once and in order. Enumerating wins
        // again would send six more.
        var wins = Enumerable.Range(0, 6).Select(_ => Send("classicreward", Stage + ",'mode':'easy','star':1,'firstGemCount':1"));
        Assert.Equal([false, false, false, false, true, false], wins.Select(reply => (bool)reply["isLevelUp"]!).ToList());
        // Energy began at 10, and the new level has lifted it well past that. The five units the
        // device reports must not pull it back to a cap.
        Assert.Equal(21, (int)Send("getCurrency", "'energygen':5,'orbgen':0")["currency"]!["energy"]!);
    }

    [Fact]
    public void Regeneration_comes_from_the_device_alone_and_stops_at_the_caps()
    {
        Send("classic", Stage);
        Send("endless");
        Assert.Equal("", ChangesOf(() => Clock.Advance(TimeSpan.FromDays(1))));
        Assert.Equal("energy +1", ChangesOf("getCurrency", "'energygen':1,'orbgen':0"));
        // Energy stands at 10 - 4 + 1 = 7, so only 3 fit under the cap of 10. Adding int.MaxValue
        // in 32 bits would overflow.
        Assert.Equal("energy +3, orb +1", ChangesOf("getCurrency", "'energygen':2147483647,'orbgen':5"));
    }

    [Fact]
    public void A_card_drawn_again_is_made_up_for_in_materials()
    {
        // The c005 entry has weight 0, so all five draws give c026. The first is the new card and
        // four are spares, each worth the 5 item301 of Duplicate_S. The price is 5 x 15 = 75 gems.
        var reply = Send("drawChest", "'chestid':'box001','drawcount':5");

        const string card = """{"type":"Card","weight":7,"count":1,"param":{"cardID":"c026","grade":"S","cardType":"Tower"}}""";
        Assert.Equal(Enumerable.Repeat(card, 5), reply["rewards"]!.AsArray().Select(reward => reward!.ToJsonString()));
        Assert.Equal("""{"item301":20}""", reply["duplicates"]!.ToJsonString());
        Assert.Equal(20, (int)reply["update"]!["inventory"]!["item301"]!);
        Assert.Equal((25, 4), (Holdings()["gem"], Holdings()["c026-S spares"]));
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        for (var i = 0; i < 10; i++)
        {
            Send("drawChest", "'chestid':'box011','drawcount':10");
        }

        // The 100 draws spend all 100 gems. Weights of 3 to 1 for one coin or none make 75 the
        // expected gain, and 13 either way is three standard deviations.
        Assert.InRange(Holdings()["coin"] - 1000, 62, 88);
    }

    [Fact]
    public void Replies_name_what_is_used_up_and_never_the_chests_that_the_device_counts()
    {
        var chests = Send("drawChest", "'chestid':'box007','drawcount':1")["update"]!["chest"]!.AsObject();
        Assert.Equal(0, (int)chests["box007"]!["count"]!);
        Assert.False(chests.ContainsKey("box005"));
        Assert.Equal(0, (int)Send("useEnergy", "'itemid':'item001'")["update"]!["inventory"]!["item001"]!);
    }

    [Fact]
    public void The_welcome_chest_opens_once_even_ahead_of_its_gift()
    {
        const string draw = "'chestid':'box013','drawcount':1";
        // The chest is drawn before its gift arrives, so the gift below must leave box013 out or
        // it could be opened twice.
        Assert.Equal("coin +50", ChangesOf("drawChest", draw));
        Assert.Equal("box008 +1", ChangesOf("getWelcomeChest"));
        AssertRefused(Body("drawChest", draw));
    }

    [Fact]
    public void A_card_at_its_level_cap_can_only_evolve_and_only_if_its_grade_allows()
    {
        UploadCards("'c005-B':{'lv':10,'star':1},'c005-C':{'lv':10,'star':1}");
        AssertRefused(Body("upgradeOrEvolve", "'cardid':'c005-B','type':'upgrade'"));
        // The tables do price an evolve of C, at 300 coins, so a missing price is not the reason
        // for this refusal.
        AssertRefused(Body("upgradeOrEvolve", "'cardid':'c005-C','type':'evolve'"));
        Assert.Equal(
            "c005-B stars +1, coin -500, item501 -30", ChangesOf("upgradeOrEvolve", "'cardid':'c005-B','type':'evolve'"));
    }

    [Fact]
    public async Task Twenty_purchases_at_once_that_can_afford_one_get_one()
    {
        var body = Encoding.UTF8.GetBytes(Body("drawChest", "'chestid':'box009','drawcount':1"));
        // Post is used because Send demands success, and nineteen of these must fail: one chest
        // costs the whole balance of 100 gems.
        var answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Post(body)));

        Assert.Single(answers, answer => answer.Status == HttpStatusCode.OK);
        Assert.Equal((0, 1050), (Holdings()["gem"], Holdings()["coin"]));
    }
}
