/*
 * Checks that the timers for energy, orbs, ads, chests and daily dungeons advance by the time that
 * really passed, whether the game ran, was minimised or was closed. A test puts known counts and
 * remainders in the save or in the live data, moves the clock with Wait, Minimise or Restart, and
 * compares what was earned and what remains. After Minimise a short Wait lets the game run on
 * before the values are read.
 */
using Corvane.Wyrmhold.API;

namespace Wyrmhold.Game.Tests;

public sealed class CountdownTests : ModeTest
{
    const string TimerChest = "box002";

    static int ChestTime => Core.userPrefs.chestData.FindChest(TimerChest).remainderTime;

    public enum Away { Playing, Minimised, Closed }

    /// <summary>
    /// Energy comes in steps of 540 seconds, so 1700 seconds give 3. In 7300 seconds 13 steps would
    /// fit, but 9 are expected, which stops the count at 10. An orb takes 3600, so 7300 gives 2.
    /// </summary>
    [Theory]
    [InlineData(Away.Playing, 600, 1, 0)]
    [InlineData(Away.Minimised, 1700, 3, 0), InlineData(Away.Minimised, 7300, 9, 2)]
    [InlineData(Away.Closed, 1700, 3, 0), InlineData(Away.Closed, 7300, 9, 2)]
    public void Time_counts_once_however_it_passes(Away away, int seconds, int energy, int orbs)
    {
        const int ChestSeconds = 9000, AdSeconds = 8000;
        Start(save =>
        {
            var player = save.playerData;
            (player.Energy, player.RemainderEnergyTS, player.orbCount, player.orbRemainderTime) = (1, 540, 0, 3600);
            (player.AdsRemainderTime, player.QuitTS, save.endlessData.lastEndlessID) =
                (AdSeconds, Clock.Now.ToUnixTimestamp(), 1);
            save.chestData.FindChest(TimerChest).remainderTime = ChestSeconds;
        });
        // Read after the start, so that the seconds it takes are not counted.
        var (chest, ad) = (ChestTime, Player.AdsRemainderTime);
        Player.orbCount = 0;

        if (away == Away.Playing)
            Game.Wait(seconds);
        else if (away == Away.Minimised)
            Game.Minimise(TimeSpan.FromSeconds(seconds));
        else
            Restart(seconds);
        Game.Wait(2);

        Assert.Equal((1 + energy, orbs), (Player.Energy, Player.orbCount));
        // The 8 seconds of slack cover the extra running time; time counted twice would be far
        // outside.
        Assert.InRange(chest - ChestTime, seconds, seconds + 8);
        Assert.InRange(ad - Player.AdsRemainderTime, seconds, seconds + 8);

        Restart();
        Assert.Equal((1 + energy, orbs), (Player.Energy, Player.orbCount));
    }

    [Fact]
    public void A_clock_put_back_adds_no_time_to_any_countdown()
    {
        const int ChestSeconds = 9000, AdSeconds = 8000;
        Start(save =>
        {
            var player = save.playerData;
            (player.Energy, player.RemainderEnergyTS, player.orbCount, player.orbRemainderTime) = (1, 540, 0, 3600);
            // The game was last left a day later than the clock now says.
            (player.AdsRemainderTime, player.QuitTS) = (AdSeconds, Clock.Now.ToUnixTimestamp() + 86400);
            save.chestData.FindChest(TimerChest).remainderTime = ChestSeconds;
        });

        // Each range runs from the saved value down by 60 seconds, which leaves room for the
        // start. A day added or taken off would miss it.
        Assert.InRange(Player.RemainderEnergyTS, 480, 540);
        Assert.InRange(Player.orbRemainderTime, 3540, 3600);
        Assert.InRange(ChestTime, ChestSeconds - 60, ChestSeconds);
        Assert.InRange(Player.AdsRemainderTime, AdSeconds - 60, AdSeconds);
    }

    [Fact]
    public void Spending_from_a_full_store_starts_a_whole_countdown()
    {
        Start();
        Game.Minimise(TimeSpan.FromSeconds(10));
        new Classic("1-1-6", _ => new Endless(null, null).Request(), null).Request();
        Game.Wait(5);
        var energy = Player.Energy;
        Assert.True(energy < Player.MaxEnergy);
        // A whole 540 less the 5 seconds waited is about 535. Had the 10 minimised seconds counted
        // while the store was full, it would be about 525.
        Assert.InRange(Player.RemainderEnergyTS, 534, 537);
        Assert.Equal(2, Player.orbCount);

        Game.Minimise(TimeSpan.FromSeconds(3600));
        Game.Wait(1);
        Assert.Equal((Player.MaxEnergy, 3), (Player.Energy, Player.orbCount));
    }

    /// <summary>
    /// From 500, 300 seconds leave 200. At exactly 500 one unit is earned and the countdown is
    /// whole again at 540. At 1619, one short of three times 540, two are earned and the rest is
    /// dropped; counting on from 500 would have given a third at 1580.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 200), InlineData(500, 1, 540), InlineData(1619, 2, 540)]
    public void Energy_earned_while_closed_carries_nothing_over(int elapsed, int earned, int remainder)
    {
        Start();
        (Player.RemainderEnergyTS, Player.QuitTS) = (500, Clock.Now.ToUnixTimestamp() - elapsed);
        Assert.Equal((earned, remainder), (Player.GenEnergyByQuitApp(), Player.RemainderEnergyTS));
    }

    [Fact]
    public void A_star_chest_whose_cool_down_ran_out_while_closed_loses_its_stars()
    {
        Start();
        var stars = Core.userPrefs.chestData.FindChest("box005");
        (stars.count, stars.remainderTime) = (4, 100);
        // 150 seconds outlast the cool-down of 100, so the four stars go and the timer reads -1.
        Restart(150);
        Assert.True(Core.userPrefs.chestData.FindChest("box005") is { count: 0, remainderTime: -1 });
    }

    [Fact]
    public void Midnight_resets_the_dungeons_once_although_the_server_is_away()
    {
        Start();
        var dungeon = Core.userPrefs.dailyDungeonData.FindModeData(DAILY_DUNGEON_MODE.GOLD_EASY);
        dungeon.playCount = 2;
        Game.SetServerRunning(false);
        Game.Tolerating(() =>
        {
            Game.Minimise(TimeSpan.FromHours(15));
            Game.Wait(2);
            Assert.Equal(0, dungeon.playCount);

            // A play made after the reset must survive the next returns to the game, first without
            // the server and then with it.
            dungeon.playCount = 1;
            Game.Minimise(TimeSpan.FromSeconds(1));
            Game.Wait(2);
        });

        Game.SetServerRunning(true);
        Game.Minimise(TimeSpan.FromSeconds(1));
        Game.Wait(2);
        Assert.Equal(1, dungeon.playCount);
        // Between 22 and 23 hours to go means that the clock stands one to two hours past
        // midnight.
        Assert.InRange(Core.cache.diffToNextDateTime, 22 * 3600, 23 * 3600);
    }
}
