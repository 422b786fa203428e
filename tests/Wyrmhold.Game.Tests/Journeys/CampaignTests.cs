/*
 * Plays whole battles by simulation and checks who wins them. `ExpectedTeams` supplies a
 * `BattleOrder` for a stage, tests vary it by difficulty, equipment or team, and `Play` runs it
 * and rejects any report with errors. `Won` adds a retry for expected victories, while expected
 * defeats are played once. Changes to cards, enemies or rewards can therefore fail tests here
 * without any code being wrong.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>The balance of the tables: what the team that a player has earned can do, and what a lesser effort cannot.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// The first stages are left out of `Battles`, and so are not held to its length and enemy
    /// limits.
    /// </summary>
    const int LessonStages = 5;

    public static TheoryData<string> Battles => [.. BattleKeys.Stages.Skip(LessonStages), .. BattleKeys.Dungeons];

    [Theory, MemberData(nameof(Battles))]
    public void A_battle_is_won_with_the_team_earned_by_then_and_lost_by_doing_nothing(string key)
    {
        var report = Won(ExpectedTeams.For(key));

        Assert.InRange(report.Seconds, 120, 360);
        Assert.InRange(report.MostEnemies, 15, 65);
        // The same team without a player's actions must lose, so the win above is owed to play and
        // not to strength alone.
        Assert.Equal(BattleResult.Lose, Play(new(ExpectedTeams.For(key)) { IsIdle = true }).Result);
    }

    [Theory]
    [InlineData("1-2-10"), InlineData("1-3-10"), InlineData("2-1-10")]
    public void A_later_boss_beats_an_untrained_team_and_falls_on_hard_to_a_seasoned_one(string key)
    {
        Assert.Equal(BattleResult.Lose, Play(new(ExpectedTeams.Untrained(key))).Result);
        Won(ExpectedTeams.For(key, hard: true));
    }

    [Fact]
    public void A_newcomer_wins_up_to_the_chapters_boss_losing_more_hearts_and_beats_the_boss_after_upgrades()
    {
        var novice = new Novice();
        // The novice is carried from stage to stage, and one call to `Fight` can give several
        // reports, as the boss does with a loss and then a win. `ToList` matters: a lazy query
        // would fight again each time it was read.
        var reports = new[] { "1-1-6", "1-1-7", "1-1-8", "1-1-9", "1-1-10" }.SelectMany(novice.Fight).ToList();

        Assert.All(reports, report => Assert.Empty(report.Errors));
        Assert.Equal(
            ["1-1-6 Win", "1-1-7 Win", "1-1-8 Win", "1-1-9 Win", "1-1-10 Lose", "1-1-10 Win"],
            reports.Select(report => $"{report.Key} {report.Result}"));
        Assert.InRange(reports[0].HeartsLost, 0, 1);
        // The lower bound moves with the first result: if stage 6 cost 1 heart, stage 9 must cost
        // 3 to 8.
        Assert.InRange(reports[3].HeartsLost, reports[0].HeartsLost + 2, 8);
    }

    [Fact]
    public void A_fully_raised_set_wins_on_hard_what_the_team_of_the_easy_road_loses_there()
    {
        var battle = ExpectedTeams.For("2-1-3") with { Hard = true };

        Assert.Equal(BattleResult.Lose, Play(new(battle)).Result);
        Won(battle with { Equipment = BattleOrder.BestSet(40) });
    }

    [Fact]
    public void No_card_wins_alone()
    {
        // As strong as the best card of the team that wins this stage.
        var battle = ExpectedTeams.For("1-2-9");
        // A team entry is a card id, a dash and its training; splitting into two parts keeps later
        // dashes, so "x-3-2" would give "3-2".
        var training = battle.Team[0].Split('-', 2)[1];

        Assert.DoesNotContain(Roster.CardIds, id => Play(new(battle with { Team = [$"{id}-{training}"] })).Result != BattleResult.Lose);
    }

    [Fact]
    public void An_endless_run_passes_two_boss_waves_and_ends()
    {
        var report = Play(new(ExpectedTeams.For(BattleOrder.Endless)));

        Assert.Equal(BattleResult.Lose, report.Result);
        // Defeat is the expected end of an endless run, so the wave reached is what measures the
        // team.
        Assert.InRange(report.Wave, 11, 30);
    }

    /// <summary>The fights are close, so a defeat is put down to bad luck if the next two seeds both win.</summary>
    static BattleRun.Report Won(BattleOrder battle)
    {
        var first = Play(new(battle));
        BattleRun.Report[] deciding =
            first.Result == BattleResult.Lose ? [Play(new(battle) { Seed = 2 }), Play(new(battle) { Seed = 3 })] : [first];
        // A loss followed by two wins passes and returns the report of seed 2, so callers check
        // the limits on a won battle. A loss, a win and a loss fails.
        Assert.All(deciding, report => Assert.Equal(BattleResult.Win, report.Result));
        return deciding[0];
    }

    static BattleRun.Report Play(BattleRun run)
    {
        var report = run.Play();
        Assert.Empty(report.Errors);
        return report;
    }
}
