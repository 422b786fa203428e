/*
 * Checks the older request formats, the user data built from their replies, and the tables that
 * interpret them. Two tests go through the scripted server: one sends five actions together and
 * reads the resulting user from the cache, the other submits calls through ServerRequest. The rest
 * feed JSON or rows straight to the inventory, level, equipment and settings classes, or compare a
 * written request with its exact text.
 */
using Corvane.Wyrmhold.API;
using Corvane.Wyrmhold.Online;
using Corvane.Wyrmhold.UIData;
using Server;
using Levels = Corvane.Wyrmhold.GameData.DB;

namespace Wyrmhold.Game.Tests;

public sealed class OlderProtocolTests : OnlineTest
{
    [Fact]
    public void The_older_actions_build_the_mirrored_user()
    {
        // The six ids differ, so a value read into the wrong slot would show.
        const string Worn =
            """{"helmet":{"id":1},"weapon":{"id":2},"accessory":{"id":3},"armor":{"id":4},"shield":{"id":5},"boots":{"id":6}}""";
        Remote.Reply("userGet", """ "name":"Ann","id":"7","exp":175,"coins":30,"gems":5,"energy":1,"max_energy":9 """);
        Remote.Reply("characterGetAll", $"\"12\":{Worn}");
        Remote.Reply("characterUpdate", """ "id":12,"weapon":20 """);
        Remote.Reply("chestsGet", """ "chests":[{"id":"a","slot":2},{"id":"b","slot":1}] """);
        Remote.Reply("chestGet", """ "chest":{"id":"a","boxid":800200,"timing":3600000,"maturity":600000} """);
        Base[] actions =
        [
            new UserGet(null, null), new CharacterList(null, null), new CharacterUpdate(null, null),
            new ChestList(null, null), new ChestGet(null, null),
        ];
        // The update brings only a weapon for character 12. The expected values need it applied
        // over the list's entry: weapon 2 becomes 20 while the boots stay 6.
        Array.ForEach(actions, action => action.Request());
        Exchange();

        var user = Core.cache.RequiredUser;
        var (character, chest, price) = (user.characters.Find(12)!, user.chests.Find("a")!, new CostData(CurrencyType.COIN, 50));
        Assert.Equal((7, 2, 20, 6), (user.wallets.Count(), user.chests.Count(), character.weaponID, character.bootsID));
        // The user has 30 coins and the price is 50, so 20 are lacking and nothing would be left.
        Assert.Equal((false, 0, 20), (price.isEnough, price.usedLeft, price.differ));
        Assert.Equal((10694, 1), (chest.nameID, chest.GetInstantUnlockCost().cost));
        // Maturity is the time still to run, in milliseconds: (3600000 - 600000) / 3600000 =
        // 0.833. The remaining 10 minutes are over once the clock moves on by 11.
        Assert.Equal(0.833, chest.progress, 0.001);
        Calendar.Advance(TimeSpan.FromMinutes(11));
        Assert.True(chest.isUnlockFinished);
    }

    /// <summary>
    /// Levels start at 10, 100 and 250. With 175, level 2 is (175 - 100) / (250 - 100) = 0.5 done
    /// and 75 short of the next. With 5, below the first start, level 1 is still found and the
    /// count runs from 10, giving 90. Level 3 has no next row, so it is complete.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0, 90), InlineData(175, 2, 0.5f, 75), InlineData(300, 3, 1, 0)]
    public void Experience_is_placed_between_two_levels(int exp, int level, float progress, int missing)
    {
        var table = new Levels.UserLvData.Collection();
        // The rows go in out of order, so the lookup cannot lean on insertion order.
        foreach (var (lv, start) in new[] { (3, 250), (1, 10), (2, 100) })
            table.InsertOrReplace(new(new UserLv(lv, new JsonObject { ["exp"] = start })));
        var row = table.FindByExp(exp)!;
        var user = new Corvane.Wyrmhold.GameData.UserLvData(exp) { thisLvDBData = row, nextLvDBData = table.Find(row.lv + 1) };
        Assert.Equal((level, progress, missing), (user.level, user.lvUpProgress, user.lvUpExpRequired));
    }

    [Fact]
    public void A_modifier_slot_keeps_its_modifier_unless_told_otherwise()
    {
        var owned = new Inventory(1);
        owned.UpdateModifier(Parse("""{"1":{"pid":0,"evo":0,"mod":40},"2":{"pid":0,"evo":0,"mod":41}}"""));
        // Slot 1 comes without "mod" and keeps 40, slot 2 is not named and goes, and slot 3 is new
        // and has no modifier, which reads as 0.
        owned.UpdateModifier(Parse("""{"1":{"pid":9,"evo":2,"slotColor":12530},"3":{"pid":0,"evo":0}}"""));
        Assert.Equal([(1, 3, 40), (3, 0, 0)], owned.modifiers.Select(slot => (slot.selfID, slot.statusType, slot.modifierID)));
    }

    [Theory]
    [InlineData("""{"success":true,"rewards":[{"quantity":4}]}""", 200, "got 4")]
    [InlineData("""{"success":false,"error":{"code":9}}""", 200, "error 9")]
    [InlineData("""{"success":true}""", 500, ""), InlineData("<html>", 200, "")]
    public void Calls_are_submitted_one_at_a_time(string answer, int status, string expected)
    {
        Remote.Answers["/inbox"] = new(answer, status);
        var heard = "";
        // Both submissions start before any answer can be handled. The second is neither sent nor
        // answered, hence the single call and the single callback below. A 500 or an unreadable
        // body runs neither callback, even where the body claims success.
        for (var i = 0; i < 2; i++)
        {
            Core.abLoader.StartRoutine(ServerRequest.GetInstance().Submit(
                Remote.Address, new OpenInboxRequest(3), new Credential { userID = "7" },
                result => heard += $"got {result.rewards[0].quantity}", failure => heard += $"error {failure.error!.code}"));
        }
        Exchange();

        var call = Remote.Calls.Single();
        Assert.Equal("""{"api":"inbox","action":"open","call":0,"inboxID":3}""", call.Body);
        Assert.Equal(("""{"userID":"7","token":""}""", expected), (call.Headers["authorization"], heard));
    }

    /// <summary>
    /// The expected texts fix the member order too: api, action and call come first, then the
    /// request's own fields. Character ids that were not set are written as 0, not left out.
    /// </summary>
    public static TheoryData<object, string> Requests => new()
    {
        { new GetConfigRequest(), """{"api":"config","action":"get","call":0}""" },
        { new NewQuestRequest(5, pay: true), """{"api":"quest","action":"get","call":0,"pay":true}""" },
        { new RereollEquipRequest(3, 2), """{"api":"equip","action":"reroll","call":0,"equipID":3,"type":2}""" },
        {
            new NewUserRequest("Ann", new Character { charID = 1, bootsID = 6 }),
            """{"api":"user","action":"auth","call":0,"name":"Ann","character":{"charID":1,"helmetID":0,"weaponID":0,"accessoryID":0,"armorID":0,"shieldID":0,"bootsID":6}}"""
        },
    };

    [Theory, MemberData(nameof(Requests))]
    public void An_older_request_sends_its_action_and_its_own_fields_in_order(object request, string body) =>
        Assert.Equal(body, RecordJson.Write(request));

    [Fact]
    public void The_older_tables_read_from_a_reply_and_fall_back_on_their_own_ids()
    {
        var tables = RecordJson.Read<GetConfigResult>(
            """{"success":true,"config":[{"name":" ads ","value":" TRUE "},{"name":"cap","value":"x"}],"equip":[{"equipID":8,"iconID":3}]}""");
        var row = new Levels.EquipmentData(tables.equip.Single(), [], []);
        // The record gives only equipID 8 and iconID 3, so the name and image ids fall back on 8
        // while the icon keeps its own.
        Assert.Equal((8, 8, 3, 8), (row.equipID, row.nameTextID, row.iconID, row.imageID));

        var settings = new ConfigData.Collection();
        tables.config.ForEach(record => settings.InsertOrReplace(new ConfigData(record)));
        var (ads, cap) = (settings.Find("ads")!, settings.Find("cap")!);
        // Names and values are trimmed on reading, which is why " ads " is found as "ads". The
        // value "x" is neither number nor truth value and reads as 0 and false instead of
        // throwing.
        Assert.Equal(("TRUE", true, 0, 0f, false), (ads.value, ads.GetBoolValue(), cap.GetIntValue(), cap.GetFloatValue(), cap.GetBoolValue()));
    }
}
