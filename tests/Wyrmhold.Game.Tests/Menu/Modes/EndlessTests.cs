/*
 * Plays the endless mode on its real screens, from choosing a team to the payout, and checks the
 * texts, bars and arrows of those screens. The player's kills sit in the save, while the shared
 * goal, the shared sum and the period's times sit in Core.cache. All but the test of the time-left
 * text call Start first and set up state before the screen is opened, since the screen shows what
 * it finds then. Restarts come before the final assertions on rewards, so those read what was
 * stored and not what the session still held.
 */
namespace Wyrmhold.Game.Tests;

public sealed class EndlessTests : ModeTest
{
    static EndlessData Kills => Core.userPrefs.endlessData;

    [Fact]
    public void A_run_takes_an_orb_and_its_kills_are_paid_now_and_when_the_period_ends()
    {
        Start(Arm);
        Game.Open(FragmentID.ENDLESS);
        Assert.False(Game.CanTap("personalItem"));
        Tap("endless");
        ChooseTeamAndPlay();
        Fight();
        Reach(FragmentID.ENDLESS);
        Assert.Equal(2, Player.orbCount);
        Assert.Contains(Game.Texts, text => System.Text.RegularExpressions.Regex.IsMatch(text, "^[0-9]{2} mins$"));

        var coins = Player.Coin;
        // The claim is followed by a restart, so both the 500 coins and the spent claim have to
        // come from stored data.
        Tap("personalItem:0", "ok");
        Restart();
        Game.Open(FragmentID.ENDLESS);
        Assert.Equal((coins + 500, false), (Player.Coin, Game.CanTap("personalItem:0")));

        var gems = Player.Gem;
        // The Restart helper is not used here, because its way to the main screen confirms popups
        // and could tap the season's rewards away before they are seen.
        Game.Restart(TimeSpan.FromDays(3));
        Game.Until(() => Game.Shows(Translate.T("u709")) || ConfirmPopup(), "the season's rewards", 60);
        Reach(FragmentID.MAIN);
        Assert.Equal(0, Kills.totalDefeat);
        Assert.True(Player.Gem > gems);

        // Runs inside the polled condition and returns false, so it clears popups on the way
        // without ending the wait; only the rewards text can end it.
        bool ConfirmPopup()
        {
            if (Game.CanTap("ok"))
                Tap("ok");
            return false;
        }
    }

    [Fact]
    public void The_shared_goal_is_asked_for_where_the_run_has_not_heard_it()
    {
        Start();
        var goal = Core.cache.endlessMaxAmount;
        Assert.True(goal > 0);

        // The run that makes a new account hears no figures while it starts, and the player's kills are already counted.
        (Core.cache.endlessMaxAmount, Core.cache.gameplayKilledCount) = (0, 7);
        Tap("event");
        Reach(FragmentID.EVENT);
        Assert.Contains(Game.Texts, text => text.EndsWith($"/ {goal}", StringComparison.Ordinal));

        // Zeroed a second time, because the event screen has just fetched the goal and the endless
        // screen must show that it asks by itself.
        Core.cache.endlessMaxAmount = 0;
        Game.Open(FragmentID.ENDLESS);
        Assert.Contains(Game.Texts, text => text.EndsWith($"/{goal}", StringComparison.Ordinal));
        // Seven kills measured against a goal of 0 would overfill the bar, so a value below 1
        // shows that it was worked out again with the fetched goal.
        var bar = ((UIFragment_Endless)Core.ui.fragmentController.currentFragment!).progressSlider.Transform.LocalScale.X;
        Assert.True(bar < 1, $"The bar is filled to {bar}.");
    }

    [Theory]
    [InlineData(2, 5, "2 days 05 hrs"), InlineData(1, 13, "1 day 13 hrs"), InlineData(0, 0, "0 days 01 hrs")]
    public void The_time_left_in_the_period_reads_in_days_and_hours(int days, int hours, string text)
    {
        using var english = Wyrmhold.Dev.GameDriver.Empty();
        // The 59 extra seconds show the rounding: 2 days 5 hours and 59 seconds still reads 05
        // hrs, while 59 seconds alone is lifted to one hour.
        Assert.Equal(text, EndlessFigures.TimeLeftText(days * 86400 + hours * 3600 + 59));
    }

    [Fact]
    public void Without_an_orb_no_run_starts()
    {
        Start();
        Player.orbCount = 0;
        Game.Open(FragmentID.ENDLESS);
        Tap("endless");
        AssertShows(Translate.T("u706"));
    }

    [Theory]
    [InlineData("c064", "A", true), InlineData("tw004", "", true), InlineData("c064", "A", false)]
    public void A_claimed_card_is_revealed_and_survives_a_restart(string id, string grade, bool isServerUp)
    {
        Start();
        Game.SetServerRunning(isServerUp);
        var ladder = EndlessPeriodSetting.Current.GetPeriod(Core.cache.currentEndlessID).targetAndRewards;
        // The kills are set to exactly the first threshold, which is enough to make the first
        // reward claimable.
        var target = Kills.totalDefeat = ladder.Keys.First();
        ladder[target] = new() { id = "card", cardID = id, grade = grade, count = 1 };
        Game.Open(FragmentID.ENDLESS);
        Tap("personalItem:0");
        // The back key during the reveal must not leave the endless screen, as the screen name
        // checked below shows.
        Game.Back();
        Game.Wait(2);
        Assert.Equal(nameof(FragmentID.ENDLESS), Game.ScreenName);
        Tap("finish");
        Assert.True(Game.CanTap("endless") && Game.CanTap("back"));

        // The server has to run again before the restart, so that a claim made without it can
        // still be settled.
        Game.SetServerRunning(true);
        Restart();
        Assert.True(Core.userPrefs.cardData.FindCardById(id, grade) is { lv: 1, star: 1 });
        Assert.True(Kills.periodDatas[0].isGotReward);
    }

    [Fact]
    public void Each_arrow_shows_whenever_there_is_room_its_way()
    {
        Start();
        Game.Open(FragmentID.ENDLESS);
        Assert.Equal((false, true), Arrows());
        // Five steps are enough to reach the far end, where only the way back is left.
        for (var step = 0; step < 5; step++)
            Tap("next");
        Game.Wait(1);
        Assert.Equal((true, false), Arrows());
        Tap("previous");
        Assert.Equal((true, true), Arrows());

        (bool, bool) Arrows() => (Game.CanTap("previous"), Game.CanTap("next"));
    }

    [Theory]
    [InlineData(0, 0, "500/1000", 0.5f), InlineData(50, 0, "625/1000", 0.62f), InlineData(100, 0, "1200/1000", 1)]
    [InlineData(50, 700, "700/1000", 0.7f), InlineData(0, 12000, "12k/1000", 1)]
    public void The_shared_count_follows_its_curve_or_the_players_own_kills(int percent, int kills, string text, float bar)
    {
        Start();
        var cache = Core.cache;
        (cache.endlessStartTime, cache.endlessEndTime) = (cache.networkTime - percent, cache.networkTime - percent + 100);
        (cache.endlessSum, cache.endlessMaxAmount, cache.endlessCurrentAmount, cache.gameplayKilledCount) = (500, 1000, 0, kills);
        Game.Open(FragmentID.ENDLESS);
        var screen = Scenes.Find<UIFragment_Endless>()!;
        screen.Refresh();
        Assert.Equal((text, bar), (screen.defeatText.text, screen.progressSlider.Transform.LocalScale.X));
    }
}
