/*
 * Moves the server's clock to check day changes, the weekly endless periods and the rewards paid
 * when a period ends. The clock starts at ten on a Wednesday evening, and the tests advance it by
 * hours or weeks and compare the replies.
 */
namespace Wyrmhold.Server.Tests;

public class CalendarTests : ServerTest
{
    const long TenAtNight = 1_735_768_800;
    const long Hour = 3600;

    [Fact]
    public void Both_clock_replies_tell_the_local_time_and_mention_a_new_day_only_when_there_is_one()
    {
        // The last login, 22 hours earlier, was at midnight of the same day, so isNewDay is
        // missing rather than false.
        var evening = Send("gameData", $"'lastLoginTS':{TenAtNight - 22 * Hour}")["result"]!;
        Assert.Equal(
            (TenAtNight, 2 * Hour, 3, null),
            ((long)evening["networkTime"]!, (long)evening["diffToNextDate"]!, (int)evening["dayOfWeek"]!, evening["isNewDay"]));

        Clock.Advance(TimeSpan.FromHours(2));
        // Exactly at midnight the day is already the next one: a full 24 hours remain and the
        // weekday goes from 3 to 4.
        var midnight = Upload("", lastLogin: TenAtNight);
        Assert.Equal(
            (24 * Hour, 4, true), ((long)midnight["diffToNextDate"]!, (int)midnight["dayOfWeek"]!, (bool)midnight["isNewDay"]!));
    }

    [Fact]
    public void Endless_periods_cycle_through_the_rows_and_always_enclose_the_present()
    {
        // Two hours reach Thursday's midnight and four days more Monday's, where a period has its
        // whole week left. Even there its start must lie before the present.
        Clock.Advance(TimeSpan.FromHours(4 * 24 + 2));
        var ids = new List<int>();
        for (var week = 0; week < 3; week++, Clock.Advance(TimeSpan.FromDays(7)))
        {
            var (clock, period) = (Upload(""), Send("getEndlessModeTimeDiff"));
            ids.Add((int)clock["endlessID"]!);
            Assert.Equal(7 * 24 * Hour, (long)period["endlessTimeDiff"]!);
            Assert.InRange((long)clock["networkTime"]!, (long)period["starttime"]! + 1, (long)period["endtime"]! - 1);
        }

        // The third week returns to 1, so the cycle has two rows.
        Assert.Equal([1, 2, 1], ids);
    }

    [Fact]
    public void An_ended_period_pays_its_final_and_its_unclaimed_personal_rewards_once()
    {
        var id = (int)Upload("")["endlessID"]!;
        Send("endless");
        Send("saveKillAmount", "'amount':60");
        Send("saveKillAmount", "'amount':60");
        Assert.Equal(120, (int)Send("getLatestAmount")["sum"]!);
        Assert.Equal("coin +100", ChangesOf("claimPerosonalReward", "'personalCount':10"));
        Assert.Equal("", ChangesOf("claimPerosonalReward", "'personalCount':10"));
        // While the period runs there is no final reward to claim.
        Assert.False((bool)Send("claimFinalReward")["reward"]!);

        // The passing week alone pays the personal reward that was earned but not claimed.
        Assert.Equal("orb +1", ChangesOf(() => Clock.Advance(TimeSpan.FromDays(7))));
        Assert.Equal("c026-A +1, item105 +3", ChangesOf(() =>
        {
            var claim = Send("claimFinalReward");
            // The claim names the period that ended, not the one now running.
            Assert.Equal((true, id, 82), ((bool)claim["reward"]!, (int)claim["endlessid"]!, (double)claim["extra"]!));
        }));
        Assert.False((bool)Send("claimFinalReward")["reward"]!);

        // A new period counts from zero, so ten fresh kills earn the first personal reward again.
        Send("saveKillAmount", "'amount':10");
        Assert.Equal("coin +100", ChangesOf("claimPerosonalReward", "'personalCount':10"));
    }
}
