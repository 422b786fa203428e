using System.Text.RegularExpressions;
using System.Threading;

namespace Wyrmhold.Game.Tests;

/// <summary>What the energy countdown tells the server, and what it shows from the answers.</summary>
public sealed class RegrowthReportTests : OnlineTest
{
    [Fact]
    public void Energy_regrown_while_away_is_shown_in_full_though_the_server_takes_the_reports_out_of_order()
    {
        // Like a busy server, this one takes the first of several reports that come at once after the others.
        var (wallet, reports) = (1, 0);
        Remote.Answering = call =>
        {
            if (call.Name != "getCurrency") return null;
            if (Interlocked.Increment(ref reports) == 1) Thread.Sleep(300);
            var energy = Interlocked.Add(ref wallet, int.Parse(Regex.Match(call.Body, "\"energygen\":(\\d+)").Groups[1].Value));
            return new($$$"""{"method":"getCurrency","currency":{"energy":{{{energy}}}}}""");
        };
        (Player.Energy, Player.RemainderEnergyTS) = (1, 540);
        EnergyController.GetInstance();
        Exchange();

        World.SetFocus(false);
        Calendar.Advance(TimeSpan.FromSeconds(1700));
        World.SetFocus(true);
        Exchange(4);

        Assert.Equal((4, 4), (Player.Energy, wallet));
    }
}
