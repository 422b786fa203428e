/*
 * Runs the game's request classes against a real server with its own data folder, then restarts
 * both and compares what the device holds before and after. The steps build on each other: SignUp
 * creates the account and uploads the starting belongings, the play, gift and spending steps
 * change them, and Belongings takes the snapshot. Send puts the requests through one by one, and
 * the callbacks report through the shared flag isAnswered. A step therefore fails at the first
 * reply that is missing or not as expected.
 */
using System.IO;
using Corvane.Wyrmhold.API;
using Wyrmhold.Dev;
using Wyrmhold.Rules;
using EndlessFinalReward = Corvane.Wyrmhold.API.EndlessFinalReward;

namespace Wyrmhold.Game.Tests;

/// <summary>The game's own actions against the real server: whatever one side writes, the other has to understand.</summary>
public sealed class AccountJourneyTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wyrmhold-account-");
    /// <summary>
    /// Kept for the whole test, so that the second driver opens the same folder as the first.
    /// </summary>
    readonly DriverOptions options;
    GameDriver game;
    /// <summary>
    /// Set by the callbacks and polled by Send; false means that no good reply has come yet.
    /// </summary>
    bool isAnswered;

    public AccountJourneyTests()
    {
        options = new DriverOptions { DataFolder = folder.FullName };
        game = GameDriver.Empty(options);
    }

    static UserPrefs Save => Core.userPrefs;

    static PlayerData Player => Save.playerData;

    public void Dispose()
    {
        // The driver goes first, since it works with files in the folder that is deleted next.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void After_every_live_action_and_a_restart_device_and_server_agree(bool isDatabaseLost)
    {
        SignUp();
        PlayStagesAndDungeons();
        PlayEndlessPeriod();
        CollectGifts();
        Spend();
        Save.Save();
        var believed = Belongings();

        game.Dispose();
        // Only the server's part of the folder is deleted, and only once the driver is gone. The
        // device's save stays, and the same belongings are expected in both cases.
        if (isDatabaseLost) Directory.Delete(Path.Combine(folder.FullName, "server"), recursive: true);
        game = GameDriver.Empty(options);

        // Forgotten first, so that whatever is there afterwards has come from the server.
        Player.Coin = Player.Gem = Player.Energy = Player.orbCount = 0;
        foreach (var chest in Save.chestData.Chests.Values) chest.count = 0;
        Send(new GetCurrency(Done, Failed, 0, 0), new GetCard(Done, Failed));
        Send(new GetInventory(Done, Failed), new GetChest(Done, Failed));
        Assert.Equal(believed, Belongings());
        Send(new Download(data => Done(data.Contains(Save.userData.ID)), Failed));
    }

    void SignUp()
    {
        // Copied to a list, because Keys is a live view and would compare equal to itself after
        // any change.
        var starterCards = Save.cardData.Cards.Keys.ToList();
        Send(new ConfigGet(Done, Failed, _ => Failed()));
        // The id from the reply goes straight into the save, where later requests find the player;
        // an empty one counts as a bad reply.
        Send(new Auth(id => Done((Save.userData.ID = id) != ""), (_, _) => Failed()));
        Assert.Equal(starterCards, Save.cardData.Cards.Keys);
        Assert.Equal(PlayerLevels.MaxOrbs, Player.orbCount);

        // A letter outside ASCII shows that the name survives the trip in both directions.
        Player.playerName = "Åsa";
        Send(new CreatePlayer(Done, Failed), new GetGameData(Done, Failed));
        Assert.Equal(Clock.Now.ToUnixTimestamp(), Core.cache.networkTime, 1.0);
        Send(new UpdateCurrencyFromClient(Player.GetCurrencyValueToServer(), Accepted, Failed));
        Send(new UpdateCardFromClient(Save.cardData.Save(), Accepted, Failed));
        Send(new UpdateInventoryFromClient(Save.inventroyData.Save(), Accepted, Failed));
        Send(new UpdateChestFromClient(Save.chestData.Save(), Accepted, Failed));
    }

    void PlayStagesAndDungeons()
    {
        Send(new Classic("1-1-6", Accepted, Failed), new Lose(Done, Failed));
        Send(new ClassicReward(0, 3, "1-1-6", "classic", reply => Done(reply["isLevelUp"] is false), Failed));
        Send(new ClassicRewardScavenge("1-1-6", "hard", 1, Done, Failed));
        Send(new DailyDungeon(true, "RED", Accepted, Failed));
        Send(new DailyDungeonReward(true, "RED_EASY", reply => Done(reply.ListAt("rewards").Count > 0), Failed));
        // One defeat, one victory and one scavenge that pays like a victory; the dungeon adds no
        // experience.
        Assert.Equal(PlayerLevels.DefeatExp + 2 * PlayerLevels.VictoryExp, Player.Exp);
    }

    void PlayEndlessPeriod()
    {
        var period = Core.cache.currentEndlessID;
        var target = EndlessPeriodSetting.Current.GetPeriod(period).targetAndRewards.Keys.First();
        // The kills have to reach the server before the personal reward for that number is
        // claimed. With a single player, the shared sum then equals the target.
        Send(new EndlessTime(Done, Failed), new Endless(Accepted, Failed), new EndlessKillAmount(target, Done, Failed));
        Send(new EndlessAmount(Done, Failed), new EndlessPersonalReward(target, Done, Failed));
        Assert.Equal(target, Core.cache.endlessSum);

        // One second past the end closes the period, and the final reward must name that period
        // and not the one that follows.
        game.MoveClock(TimeSpan.FromSeconds(Core.cache.diffToEndlessDateTime + 1));
        Send(new EndlessFinalReward((id, isRewarded, _) => Done(isRewarded && id == period), Failed));
    }

    void CollectGifts()
    {
        Send(new GetWelcomeChest(Done, Failed), new LoginBonus(Done, Failed), new WatchAds(Done, Failed));

        var gems = Player.Gem;
        var (id, achievement) = AchievementSetting.Current.AchDict.First(row => row.Value.rewards[0].type == "Gem");
        // The claim is only marked and saved here. The step lets the save take effect, and as
        // RewardEvent must then list no events, the gems have to arrive by another way than that
        // list.
        Save.achievementData.AchDict[id].claim = true;
        Save.Save();
        game.Step();
        Send(new RewardEvent(reply => Done(reply.ListAt("events").Count == 0), Failed));
        Assert.Equal(gems + achievement.rewards[0].count, Player.Gem);
    }

    void Spend()
    {
        foreach (var chest in (string[])["box007", "box008", "box006", "box013", "box001", "box002", "box005"])
        {
            // The chest screen takes an owned chest off the device by itself.
            Save.chestData.SubtractChest(chest, 1);
            Send(new DrawChest(chest, 1, reply => Done(reply.ListAt("rewards").Count == 1), Failed));
        }

        Send(new UpgradeOrEvolve("c005-C", 0, "upgrade", new JsonObject(), Done, Failed));
        Send(new BuyEnergy("gem", Done, Failed), new BuyEnergy("video", Done, Failed), new UseEnergy("item001", Done, Failed));
        Assert.Equal(2, Save.cardData.FindCardById("c005", "C")!.lv);
        Assert.Equal(CARD_TYPE.TOWER, Save.cardData.FindCardById("c026", "S")!.type);
    }

    /// <summary>
    /// Written out as text, so that the comparison is by content; the order of the entries counts
    /// too.
    /// </summary>
    static string[] Belongings() =>
        [.. new[] { Player.GetCurrencyValueToServer(), Save.cardData.Save(), Save.inventroyData.Save(), Save.chestData.Save() }
            .Select(set => Json.Write(set))];

    /// <summary>
    /// The flag is cleared before each request, so an earlier reply cannot pass for this one. An
    /// unexpected reply leaves it false, and the wait then runs out after a second.
    /// </summary>
    void Send(params Base[] actions)
    {
        foreach (var action in actions)
        {
            isAnswered = false;
            action.Request();
            game.Until(() => isAnswered, $"a good reply to {action.GetRequestAction()}", seconds: 1);
        }
    }

    void Done() => Done(true);

    void Done(bool isAsExpected) => isAnswered = isAsExpected;

    void Accepted(string state) => Done(state == "success");

    /// <summary>
    /// Leaves the flag alone, so the wait in Send does not take a failure for an answer.
    /// </summary>
    static void Failed() => Log.Error("An action failed.");
}
