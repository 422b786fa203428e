/*
 * Checks that requests the server cannot honour are answered with a 4xx status and leave the
 * account as it was. Most tests build a body, valid JSON or not, and pass it to AssertRefused,
 * which compares the holdings on both sides of the request. The last test instead puts odd values
 * into otherwise good requests and accepts success or refusal, but no server error and no negative
 * holding.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Wyrmhold.Server.Tests;

public class RefusalTests : ServerTest
{
    /// <summary>
    /// Some rows fail on price rather than form: ten draws of box001 cost 150 of 100 gems, and a
    /// scavenge of 3 needs three item006 where two are held. The draw count 286331154 is there for
    /// overflow: times 15 it is 4294967310, which wraps in 32 bits to 14, a price the account could
    /// pay.
    /// </summary>
    [Theory]
    [InlineData("noSuchAction", "")]
    [InlineData("classic", "")]
    [InlineData("classic", "'selectMap':'../default'")]
    [InlineData("classicreward", "'selectMap':'1-1-1','mode':'classic','star':4,'firstGemCount':0")]
    [InlineData("classicreward", "'selectMap':'1-1-1','mode':'brutal','star':1,'firstGemCount':0")]
    [InlineData("classicrewardscavenge", "'selectMap':'1-1-1','mode':'easy','count':3")]
    [InlineData("classicrewardscavenge", "'selectMap':'1-1-1','mode':'easy','count':-1")]
    [InlineData("dailydungeonreward", "'needGem':false,'dungeonType':'PINK_EASY'")]
    [InlineData("drawChest", "'chestid':'box099','drawcount':1")]
    [InlineData("drawChest", "'chestid':'box001','drawcount':0")]
    [InlineData("drawChest", "'chestid':'box001','drawcount':10")]
    [InlineData("drawChest", "'chestid':'box001','drawcount':286331154")]
    [InlineData("drawChest", "'chestid':'box002','drawcount':5")]
    [InlineData("drawChest", "'chestid':'box006','drawcount':1")]
    [InlineData("upgradeOrEvolve", "'cardid':'c026-S','type':'upgrade'")]
    [InlineData("upgradeOrEvolve", "'cardid':'th002-','type':'evolve'")]
    [InlineData("useEnergy", "'itemid':'item101'")]
    [InlineData("loginbonus", "'day':32")]
    [InlineData("getCurrency", "'energygen':-5,'orbgen':0")]
    [InlineData("claimPerosonalReward", "'personalCount':10")]
    [InlineData("updateChestFromClient", "'chests':'not json'")]
    public void A_bad_or_unaffordable_action_changes_nothing(string method, string members) =>
        AssertRefused(Body(method, members));

    [Fact]
    public void A_price_is_taken_whole_or_not_at_all()
    {
        Send("upgradeOrEvolve", "'cardid':'th002-','type':'upgrade'");
        // The first upgrade used up item102, item201 and item202, but 890 coins remain. Taking the
        // coins before checking the materials would show up here as a change.
        AssertRefused(Body("upgradeOrEvolve", "'cardid':'th002-','type':'upgrade'"));
    }

    [Theory]
    [InlineData(""), InlineData("{"), InlineData("[]"), InlineData("null"), InlineData("""{"method":"\ud800"}""")]
    [InlineData("""{"method":"getCard","params":{"id":"nobody' OR '1'='1"}}""")]
    [InlineData("""{"method":"download","id":"nobody"}""")]
    [InlineData("""{"method":"upload","lastLoginTS":0,"data":"{\"USER_DATA\":{\"id\":\"nobody\"}}"}""")]
    public void A_body_that_is_no_request_of_a_known_account_is_refused(string body) => AssertRefused(body);

    [Fact]
    public void Broken_text_and_oversized_bodies_are_refused()
    {
        // The byte 0xFF occurs in no valid UTF-8, so this body has to be built as bytes and not as
        // a string.
        AssertRefused([.. "{\"method\":\""u8, 0xFF, .. "\"}"u8]);
        // The padding alone fills 1 MiB and the rest of the body comes on top. Without it, "lose"
        // would succeed.
        AssertRefused(Body("lose", $"'padding':'{new string('x', 1024 * 1024)}'"));
    }

    [Theory]
    [InlineData("getCurrency", "'energygen':1,'orbgen':1")]
    [InlineData("gameData", "'lastLoginTS':1")]
    [InlineData("createPlayer", "'name':'Ann','country':'NZ'")]
    [InlineData("updateCardFromClient", "'cards':'{}'")]
    [InlineData("classicreward", "'selectMap':'1-1-1','mode':'easy','star':1,'firstGemCount':0")]
    [InlineData("classicrewardscavenge", "'selectMap':'1-1-1','mode':'easy','count':1")]
    [InlineData("dailydungeon", "'needGem':true,'dungeonType':'RED'")]
    [InlineData("saveKillAmount", "'amount':1")]
    [InlineData("claimPerosonalReward", "'personalCount':10")]
    [InlineData("drawChest", "'chestid':'box001','drawcount':1")]
    [InlineData("upgradeOrEvolve", "'cardid':'c005-C','type':'upgrade'")]
    public async Task No_value_in_any_member_causes_a_fault_or_a_debt(string method, string members)
    {
        string[] values = ["null", "true", "-1", "1.5", "1e400", "2147483647", "1e20", "\"\"", "\"-\"", "[]", "{}"];
        // The names come from the finished body, so the account id is replaced in its turn as
        // well.
        foreach (var (name, _) in JsonNode.Parse(Body(method, members))!["params"]!.AsObject())
        {
            foreach (var value in values)
            {
                // Parsed afresh each time, so that only one member is wrong in each request.
                var request = JsonNode.Parse(Body(method, members))!;
                request["params"]![name] = JsonNode.Parse(value);
                Assert.InRange((int)(await Post(Encoding.UTF8.GetBytes(request.ToJsonString()))).Status, 200, 499);
            }
        }

        // The requests above all ran against one account, so this catches a debt left by any that
        // succeeded.
        Assert.All(Holdings(), held => Assert.True(held.Value >= 0));
    }
}
