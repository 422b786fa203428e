/*
 * Checks each server action by itself against a scripted server: the exact body it sends, the
 * callback it runs and the data sets it merges into the save. The Actions table describes the
 * actions by method name, and most tests make theirs from it. One test goes over the wire through
 * Remote and Exchange; the others read the request text or hand a parsed reply to
 * OnResponseSuccess directly. Replies carry the marker 77 in each data set, and MergedSets finds
 * out which sets took it. The values set in the constructor are the ones that reappear in the
 * expected bodies.
 */
using Corvane.Wyrmhold.API;
using EndlessFinalReward = Corvane.Wyrmhold.API.EndlessFinalReward;

namespace Wyrmhold.Game.Tests;

public sealed class ActionTests : OnlineTest
{
    /// <summary>
    /// The backslashes are meant literally, since a data set travels as a JSON string inside the
    /// JSON body. The numbers and their order must match what the constructor sets: 2 gems, 1 coin,
    /// 3 energy and no orbs.
    /// </summary>
    const string Currency = """{\"gem\":2,\"coin\":1,\"exp\":0,\"level\":1,\"energy\":3,\"version\":\"1.0.0\",\"orb\":0}""";
    /// <summary>
    /// The escaped text of Set, as it stands inside a body; the two have to be changed together.
    /// </summary>
    const string Data = """{\"k\":1}""";

    /// <summary>
    /// Each of the four sets carries 77, a number that no set holds beforehand, so finding it in
    /// the save proves a merge.
    /// </summary>
    const string Everything = """
        "currency":{"coin":77},"inventory":{"item101":77},"chest":{"box001":{"count":77}},
        "card":[{"cardid":"c011-C","cardlv":77,"star":0,"duplicatecount":0,"isnew":true}]
        """;

    static readonly JsonObject Set = new() { ["k"] = 1 };

    /// <summary>
    /// By name: how to make each action, its parameters on the wire, and which data sets it takes from a reply.
    /// </summary>
    static readonly Dictionary<string, (Func<Action, Action, Base> Make, string Params, string Merges)> Actions = new()
    {
        ["createUser"] =
            ((ok, fail) => new Auth(_ => ok(), (_, _) => fail()), "'platform':'android'", "currency inventory chest card"),
        ["gameData"] = ((ok, fail) => new GetGameData(ok, fail), "'lastLoginTS':99", ""),
        ["getCurrency"] = ((ok, fail) => new GetCurrency(ok, fail, 1, 2), "'id':'P','energygen':1,'orbgen':2", "currency"),
        ["getCard"] = ((ok, fail) => new GetCard(ok, fail), "'id':'P'", "card"),
        ["getChest"] = ((ok, fail) => new GetChest(ok, fail), "'id':'P'", "chest"),
        ["getInventory"] = ((ok, fail) => new GetInventory(ok, fail), "'id':'P'", "inventory"),
        ["updateCardFromClient"] =
            ((ok, fail) => new UpdateCardFromClient(Set, _ => ok(), fail), $"'id':'P','cards':'{Data}'", "card"),
        ["updateChestFromClient"] =
            ((ok, fail) => new UpdateChestFromClient(Set, _ => ok(), fail), $"'id':'P','chests':'{Data}'", ""),
        ["updateInventoryFromClient"] =
            ((ok, fail) => new UpdateInventoryFromClient(Set, _ => ok(), fail), $"'id':'P','inventorys':'{Data}'", ""),
        ["updateCurrencyFromClient"] = (
            (ok, fail) => new UpdateCurrencyFromClient(Set, _ => ok(), fail),
            $"'id':'P','currency':'{Data}','name':'Åsa','country':'','appVersion':'1.0.0'", ""),
        ["createPlayer"] =
            ((ok, fail) => new CreatePlayer(ok, fail), $"'id':'P','name':'Åsa','currency':'{Currency}','country':''", ""),
        ["classic"] = ((ok, fail) => new Classic("1-1-2", _ => ok(), fail), "'id':'P','selectMap':'1-1-2'", "currency"),
        ["classicreward"] = (
            (ok, fail) => new ClassicReward(5, 3, "1-1-2", "classic", _ => ok(), fail),
            "'id':'P','firstGemCount':5,'selectMap':'1-1-2','mode':'classic','star':3", "currency inventory"),
        ["classicrewardscavenge"] = (
            (ok, fail) => new ClassicRewardScavenge("1-1-2", "hard", 4, ok, fail),
            "'id':'P','selectMap':'1-1-2','mode':'hard','count':4", "currency inventory"),
        ["lose"] = ((ok, fail) => new Lose(ok, fail), "'id':'P'", "currency"),
        ["getWelcomeChest"] = ((ok, fail) => new GetWelcomeChest(ok, fail), "'id':'P'", "chest"),
        ["dailydungeon"] = (
            (ok, fail) => new DailyDungeon(true, "RED", _ => ok(), fail),
            "'id':'P','needGem':true,'dungeonType':'RED'", "currency"),
        ["dailydungeonreward"] = (
            (ok, fail) => new DailyDungeonReward(false, "RED_EASY", _ => ok(), fail),
            "'id':'P','needGem':false,'dungeonType':'RED_EASY'", "currency"),
        ["endless"] = ((ok, fail) => new Endless(_ => ok(), fail), "'id':'P'", "currency"),
        ["getLatestAmount"] = ((ok, fail) => new EndlessAmount(ok, fail), "", ""),
        ["getEndlessModeTimeDiff"] = ((ok, fail) => new EndlessTime(ok, fail), "", ""),
        ["saveKillAmount"] = ((ok, fail) => new EndlessKillAmount(8, ok, fail), "'amount':8,'id':'P'", ""),
        ["claimPerosonalReward"] =
            ((ok, fail) => new EndlessPersonalReward(50, ok, fail), "'id':'P','personalCount':50", "currency inventory"),
        ["claimFinalReward"] = ((ok, fail) => new EndlessFinalReward((_, _, _) => ok(), fail), "'id':'P'", "currency card"),
        ["rewardEvent2"] =
            ((ok, fail) => new RewardEvent(_ => ok(), fail), "'id':'P','platform':'android'", "currency inventory chest card"),
        ["drawChest"] = (
            (ok, fail) => new DrawChest("box001", 10, _ => ok(), fail),
            "'id':'P','chestid':'box001','drawcount':10", "currency inventory card"),
        ["upgradeOrEvolve"] = (
            (ok, fail) => new UpgradeOrEvolve("c011-C", 30, "evolve", Set, ok, fail),
            $"'id':'P','cardid':'c011-C','items':'{Data}','coinamount':30,'type':'evolve'", "currency inventory card"),
        ["buyenergy"] = ((ok, fail) => new BuyEnergy("gem", ok, fail), "'id':'P','buytype':'gem'", "currency"),
        ["useEnergy"] = ((ok, fail) => new UseEnergy("item001", ok, fail), "'id':'P','itemid':'item001'", "currency inventory"),
        ["loginbonus"] = ((ok, fail) => new LoginBonus(ok, fail), "'id':'P','day':5", "currency inventory chest"),
        ["watchads"] = ((ok, fail) => new WatchAds(ok, fail), "'id':'P'", "chest"),
        ["firstgem"] = ((ok, fail) => new FirstGem(3, 5, ok, fail), "'id':'P','star':3,'firstGemCount':5", "currency"),
        ["updatePlayerData"] =
            ((ok, fail) => new UpdatePlayerData(ok, fail), $"'id':'P','currency':'{Currency}','name':'Åsa','country':''", ""),
        ["chestOpen"] = ((ok, fail) => new ChestOpen(ok, fail), "", ""),
        ["equipmentGetAll"] = ((ok, fail) => new EquipmentList(ok, fail), "", ""),
    };

    /// <summary>
    /// Fixed values for the request bodies: the bonus index 4 is sent as day 5, and the missing
    /// country as an empty text. The single coin is what a callback sees if it runs before the
    /// merge.
    /// </summary>
    public ActionTests()
    {
        (Player.Coin, Player.Gem, Player.Energy, Player.orbCount, Player.currentLoginBonusIndex) = (1, 2, 3, 0, 4);
        (Player.playerName, Player.geoCountry, Core.userPrefs.userData.ID, Core.cache.lastLoginTS) = ("Åsa", null, "P", 99);
    }

    /// <summary>
    /// One test case for each entry of the table, so a new action is covered as soon as it is added
    /// there.
    /// </summary>
    public static TheoryData<string> Names => [.. Actions.Keys];

    [Theory, MemberData(nameof(Names))]
    public void An_action_sends_its_body_and_takes_its_own_data_sets_from_the_reply(string name)
    {
        var (make, parameters, merges) = Actions[name];
        // The callbacks append to this text and do not replace it, so a second call would show up
        // as a longer word.
        var heard = "";
        // The sets stand both at the top level and under "update". An action finds its data
        // wherever it looks, and must still leave alone the sets that are not its own.
        Remote.Reply(
            name, $$""" "id":"P","state":"success","reward":false,"result":{},{{Everything}},"update":{{{Everything}}} """);
        make(() => heard += "success", () => heard += "failure").Request();
        Exchange();

        // The table is written with single quotes for legibility, and they are swapped before
        // comparing. An action without parameters sends no "params" at all, not an empty one. The
        // comparison is by text, so the order of the parameters counts.
        var body = $"{{'method':'{name}'" + (parameters == "" ? "}" : $",'params':{{{parameters}}}}}");
        Assert.Equal(body.Replace('\'', '"'), Remote.Calls.Single().Body);
        // Both parts matter: the callback has run exactly once, and no set has been merged beyond
        // those listed.
        Assert.Equal(("success", merges), (heard, MergedSets()));
    }

    [Fact]
    public void The_save_travels_beside_the_method_and_with_the_login_time_of_its_making()
    {
        // Made while the login time is still 99. The time then changes to 100, but the body keeps
        // 99, so it is taken when the action is made and not when it is sent.
        var upload = new Upload("{}", null, null);
        Core.cache.lastLoginTS = 100;
        Assert.Equal("""{"method":"upload","data":"{}","lastLoginTS":99}""", upload.GetRequestContentJson());
        Assert.Equal("""{"method":"download","id":"P"}""", new Download(null, null).GetRequestContentJson());
    }

    [Theory]
    [InlineData("classicreward", 1), InlineData("dailydungeonreward", 1), InlineData("classicrewardscavenge", 1)]
    [InlineData("createUser", 77), InlineData("drawChest", 77), InlineData("classic", 77)]
    public void Rewards_call_back_before_they_merge(string name, int coinsSeen)
    {
        var seen = 0;
        // The reply is handed over directly, and the callback notes the coins at that moment: 1 is
        // the old balance, 77 means the merge came first. Code called back by the three reward
        // actions therefore still reads the balance from before the reward.
        Actions[name].Make(() => seen = Player.Coin, () => { })
            .OnResponseSuccess(Parse($$"""{"id":"P","state":"","update":{{{Everything}}} }"""));
        Assert.Equal(coinsSeen, seen);
    }

    [Theory]
    [InlineData("createUser", "{}", "failure"), InlineData("getCard", """{"card":[{}]}""", "failure")]
    [InlineData("classic", "{}", "failure")]
    [InlineData("upgradeOrEvolve", """{"update":{"inventory":{"item101":77}}}""", "failure")]
    [InlineData("gameData", """{"result":[]}""", "failure"), InlineData("classicreward", """{"update":3}""", "success")]
    public void A_malformed_reply_merges_nothing_and_runs_exactly_one_callback(string name, string reply, string expected)
    {
        // The upgrade reply holds a usable inventory but lacks the other sets, and nothing of it
        // may be taken. The stage reward counts as a success despite its bad update, because its
        // callback runs before the merge.
        var heard = "";
        Actions[name].Make(() => heard += "success", () => heard += "failure").OnResponseSuccess(Parse(reply));
        Assert.Equal((expected, ""), (heard, MergedSets()));
    }

    [Theory]
    [InlineData("createUser", true), InlineData("getInventory", true), InlineData("getWelcomeChest", false)]
    public void Only_a_whole_inventory_counts_as_fetched(string name, bool fetched)
    {
        // The reply offers an inventory to all three actions. Signing up and fetching the
        // inventory mark it as fetched, while the welcome chest must leave the mark unset.
        Actions[name].Make(() => { }, () => { })
            .OnResponseSuccess(Parse($$"""{"id":"P",{{Everything}},"update":{{{Everything}}} }"""));
        Assert.Equal(fetched, Core.cache.inventoryGot);
    }

    [Fact]
    public void A_later_reply_moves_the_clock_on_but_does_not_take_back_the_new_day()
    {
        // The time comes once as text and once as a number, and both must be read. It is also too
        // large for 32 bits, which a narrower type would not survive.
        new Upload("", null, null).OnResponseSuccess(
            Parse("""{"networkTime":"5000000000","isNewDay":true,"dayOfWeek":3,"endlessID":2}"""));
        new GetGameData(null, null).OnResponseSuccess(Parse("""{"result":{"networkTime":5000000009,"isNewDay":false}}"""));
        var cache = Core.cache;
        // The second reply says that it is no new day, yet the flag stays set. It does not mention
        // the weekday or the period, so those keep their values from the first.
        Assert.Equal((true, 3, 2), (cache.isNewDay, cache.dayOfWeek, cache.currentEndlessID));
        Assert.Equal((5000000009, 5000000009), (cache.lastLoginTS, Player.lastLoginTime));
    }

    /// <summary>
    /// Names the sets whose written form contains 77, with the coins standing for the currency. The
    /// names come in the fixed order below, so the table has to list its merges in that same order.
    /// </summary>
    static string MergedSets()
    {
        var save = Core.userPrefs;
        (string Name, object Content)[] sets =
        [
            ("currency", Player.Coin), ("inventory", save.inventroyData.Save()),
            ("chest", save.chestData.Save()), ("card", save.cardData.Save()),
        ];
        return string.Join(' ', sets.Where(set => Json.Write(set.Content).Contains("77")).Select(set => set.Name));
    }
}
