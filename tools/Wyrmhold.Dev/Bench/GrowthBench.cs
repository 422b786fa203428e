namespace Wyrmhold.Dev.Bench;

/// <summary>Whether battles leave anything behind: the live heap after twenty against that after two.</summary>
public static class GrowthBench
{
    const int EarlyBattles = 2, Battles = 20;

    public static double Percent()
    {
        using var game = GameDriver.Start(new DriverOptions { Profile = Profile.Veteran });
        var early = 0L;
        for (var battle = 1; battle <= Battles; battle++)
        {
            // Two stages in turn, so that what is rightly cached has all been loaded by the first measurement.
            game.LoadBattle(ExpectedTeams.For(battle % 2 == 0 ? "1-1-6" : "1-1-7"));
            new Bot(game).Fight();
            game.Wait(6);
            WayHome.Walk(game, new Random(battle));
            if (battle == EarlyBattles) early = GC.GetTotalMemory(forceFullCollection: true);
        }
        return (GC.GetTotalMemory(forceFullCollection: true) - early) * 100.0 / early;
    }
}
