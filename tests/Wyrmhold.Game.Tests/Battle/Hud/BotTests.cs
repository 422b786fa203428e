/*
 * Lets a BattleRun play whole stages by itself, fighting or idle, and checks the outcome against
 * the expected one.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class BotTests
{
    [Theory]
    [InlineData("1-1-6", false, BattleResult.Win), InlineData("1-1-6", true, BattleResult.Lose)]
    [InlineData("GOLD_EASY", false, BattleResult.Win), InlineData("endless", true, BattleResult.Lose)]
    public void A_battle_is_fought_to_its_end_and_the_same_way_every_time(string key, bool isIdle, BattleResult result)
    {
        var run = new BattleRun(ExpectedTeams.For(key)) { IsIdle = isIdle };
        var report = run.Play();

        Assert.Empty(report.Errors);
        Assert.Equal(result, report.Result);
        // The same run is played again, so nothing from the first battle may carry over into the
        // second.
        Assert.Equal(report.ToJson(), run.Play().ToJson());
    }
}
