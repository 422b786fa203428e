/*
 * Checks the events screen: which modes open, the shared defeat count, the period's texts and the
 * orbs. Most values are placed in the cache, the tables or the player after Start and before the
 * tap on "event", so that the screen meets them as it opens. Others are changed while it is open,
 * to see that it follows them.
 */
namespace Wyrmhold.Game.Tests;

/// <summary>The list of the timed modes.</summary>
public sealed class EventsScreenTests : LobbyTest
{
    /// <summary>
    /// Looked up at each use, and there to be found only after the screen has opened.
    /// </summary>
    static UIFragment_Event Events => Scenes.Find<UIFragment_Event>()!;

    [Fact]
    public void A_dungeon_opens_on_its_page_among_todays_and_closed_modes_say_why()
    {
        Start();
        // With RED gone from today's dungeons, "dungeon:1" has to give its reason instead of
        // opening.
        DailyDungeonConfigSetting.Current.DailyDungeonConfigDict[Core.cache.dayOfWeek].Remove(DAILY_DUNGEON.RED);
        Game.Tap("event");
        foreach (var (control, reason) in ((string, string)[])[("dungeon:1", "u536"), ("endless", "u707")])
        {
            Game.Tap(control);
            Game.Wait(1);
            Assert.True(Game.Shows(Translate.T(reason)));
            // A tap in the corner clears the message away before the next control is tried.
            Game.Tap(Vector2.One);
        }

        Game.Tap("dungeon:2");
        Game.Until(() => Core.ui.fragmentParam!.fragmentID == FragmentID.DAILY_DUNGEON, "the dungeon screen");
        Assert.Equal(1, Core.ui.fragmentParam!.GetParam<int>("currentPage"));
    }

    /// <summary>
    /// Halfway through a period the count shows 325. With 300 new kills the player's own 100 + 300
    /// = 400 is shown instead. A period of no length leaves the sum of 200.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 325), InlineData(100, 300, 400), InlineData(0, 0, 200)]
    public void The_shared_count_follows_the_period_and_keeps_the_players_own(int periodLength, int justKilled, int expected)
    {
        Start();
        var cache = Core.cache;
        // Places the present in the middle of the period.
        cache.endlessStartTime = cache.networkTime - periodLength / 2;
        cache.endlessEndTime = cache.endlessStartTime + periodLength;
        (cache.endlessMaxAmount, cache.endlessSum, cache.endlessCurrentAmount) = (1000, 200, 100);
        cache.gameplayKilledCount = justKilled;
        Game.Tap("event");
        AwaitScreen(FragmentID.EVENT);

        Assert.Equal($"{expected} / 1000", Events.defeatText.PlainValue);
        // The new kills are taken into the count and set back to zero, so they can't be added a
        // second time.
        Assert.Equal((expected, 0), (cache.endlessCurrentAmount, cache.gameplayKilledCount));
    }

    [Fact]
    public void The_period_figures_appear_with_the_first_tick_are_laid_out_once_and_follow_a_new_period()
    {
        Start();
        Game.Tap("event");
        AwaitScreen(FragmentID.EVENT);
        UIText[] texts = [Events.remainderText, Events.dateText];
        // Long enough for several ticks, so a layout repeated at each one would leave more than
        // one component on a text.
        Game.Wait(4);

        Assert.Equal(Core.cache.endlessDateStr, texts[1].PlainValue);
        Assert.NotEmpty(texts[0].PlainValue);
        Assert.All(texts, text =>
        {
            Assert.True(text.Enabled && text.Object.ActiveInHierarchy);
            Assert.Single(text.Object.GetAll<ForceUpdateRectTransform>());
        });

        // Changed while the screen is open, so a later tick has to pick it up without a reopening.
        Core.cache.endlessDateStr = "2027/03/08 - 03/14";
        Game.Wait(2);
        Assert.Equal("2027/03/08 - 03/14", texts[1].PlainValue);
    }

    [Fact]
    public void The_last_orb_lights_up_when_it_is_regained()
    {
        Start();
        Player.orbCount = 2;
        Game.Tap("event");
        AwaitScreen(FragmentID.EVENT);
        Assert.NotEqual(Color.White, Events.orbImages[2].Color);

        Player.orbCount = 3;
        // The event is raised by hand, which saves waiting for the orb to be regained.
        Core.events.OnCountOrb.Invoke(0);
        Assert.Equal(Color.White, Events.orbImages[2].Color);
    }
}
