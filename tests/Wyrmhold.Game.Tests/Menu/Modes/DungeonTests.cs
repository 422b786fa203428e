/*
 * Checks entry to the daily dungeons: free plays, gem prices, the daily limit, paging and the
 * reset at midnight. The tests set up play counts, gems or the clock, open the screen, and read
 * the notice, the wallet or the screen reached after a tap. The last test covers the endless mode
 * too, for the case that the server's time is not known.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class DungeonTests : ModeTest
{
    static DungeonItem RedEasy => Core.userPrefs.dailyDungeonData.FindModeData(DAILY_DUNGEON_MODE.RED_EASY);

    [Fact]
    public void The_last_free_play_opens_the_next_level_and_then_a_play_costs_gems()
    {
        Start(Arm);
        // One of the two free plays is used, so the fight below is the last free one. Until then
        // the next level answers with a notice.
        RedEasy.playCount = 1;
        Game.Open(FragmentID.DAILY_DUNGEON);
        Tap("next");
        Tap("dungeon:1");
        AssertShows(Translate.T("dd011"));

        var gems = Player.Gem;
        Tap("cancel", "dungeon:0");
        ChooseTeamAndPlay();
        Fight();
        Reach(FragmentID.DAILY_DUNGEON);
        AssertShows(Translate.T("dd002"));
        Assert.Equal((gems, 2), (Player.Gem, RedEasy.playCount));

        Tap("dungeon:1");
        Reach(FragmentID.SELECT_TEAM);
        Assert.Equal((gems, DAILY_DUNGEON_MODE.RED_NORMAL), (Player.Gem, Core.gameData.dailyDungeonMode));

        Tap("back");
        Tap("dungeon:0");
        ChooseTeamAndPlay();
        Game.AwaitOpening();
        // The third play is paid for, and the restart shows that the payment was stored.
        Restart();
        Assert.Equal(gems - DailyDungeonSetting.Find(DAILY_DUNGEON_MODE.RED_EASY)!.Cost, Player.Gem);
    }

    /// <summary>
    /// With 2 plays the free ones are gone and there are no gems to pay with; with 12 the gems are
    /// there but the limit is reached.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "u329"), InlineData(12, 500, "dd014")]
    public void A_play_is_refused_without_gems_and_past_the_days_limit(int plays, int gems, string notice)
    {
        Start(save => save.playerData.Gem = gems);
        RedEasy.playCount = plays;
        Game.Open(FragmentID.DAILY_DUNGEON, ("currentPage", 1));
        Tap("dungeon:0");
        AssertShows(Translate.T(notice));
        Assert.Equal(gems, Player.Gem);
    }

    [Fact]
    public void A_swipe_turns_the_page_and_enters_no_dungeon()
    {
        Start();
        Game.Open(FragmentID.DAILY_DUNGEON);
        var tile = Game.PlaceOf("dungeon:0");
        // The press starts on a tile, and must count as a swipe and not as a tap on that dungeon.
        Game.Drag(tile, tile + Vector2.UnitX * 200);
        Game.Wait(1);
        Game.Drag(new(900, 240), new(200, 240));
        Game.Wait(1);
        Assert.Equal(nameof(FragmentID.DAILY_DUNGEON), Game.ScreenName);
        AssertShows(Translate.T("dd002"));
    }

    [Fact]
    public void Midnight_opens_the_screen_anew_once_with_the_new_days_dungeon()
    {
        var sundayNight = new DateTimeOffset(2027, 3, 7, 23, 59, 30, TimeSpan.Zero);
        Start(options: new DriverOptions { Profile = Profile.Beginner, StartTime = sundayNight });
        RedEasy.playCount = 5;
        Game.Open(FragmentID.DAILY_DUNGEON);
        Assert.True(Game.CanTap("next"));

        var screens = new HashSet<BaseFragment?>();
        // Add returns false for a screen already seen, so the loop would stop early only at a
        // third one. Midnight falls within the 40 seconds, so two are expected: the old screen and
        // the new.
        Game.TryUntil(() => screens.Add(Core.ui.fragmentController.currentFragment) && screens.Count > 2, 40);
        Assert.Equal((2, 0, false), (screens.Count, RedEasy.playCount, Game.CanTap("next")));
        AssertShows("23hr 59min");
    }

    [Theory]
    [InlineData(FragmentID.DAILY_DUNGEON), InlineData(FragmentID.ENDLESS)]
    public void Without_the_servers_time_a_mode_only_leads_back(FragmentID screen)
    {
        Start();
        // Zero means that no server time is known, and it has to be set before the screen opens.
        Core.cache.networkTime = 0;
        Game.Open(screen);
        AssertShows(Translate.T("dd013"));
        Tap("ok");
        Reach(FragmentID.EVENT);
    }
}
