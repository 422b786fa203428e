namespace Wyrmhold.Dev;

/// <summary>
/// Someone fresh from the lessons, who fights with the team that the last lesson left and buys nothing until a defeat. Then
/// what the victories so far have paid goes into that team's levels, and the stage is tried again. Battles are fought in
/// the order given; the stages skipped on the way count as won, as a career on paper wins them.
/// </summary>
public sealed class Novice
{
    /// <summary>What the last lesson puts in every team.</summary>
    public static readonly string[] TeamLeft = ["c005-C", "c018-C", "c011-C", "c025-C"];

    const int MostTries = 3;

    readonly Career career = new(luckSeed: 1);
    int stagesCounted;

    public int Seed { get; init; } = 1;

    /// <summary>Fights a battle until it is won, or until the coins and materials no longer buy a level.</summary>
    public IEnumerable<BattleRun.Report> Fight(string key)
    {
        CountStagesBefore(key);
        for (var attempt = 1; attempt <= MostTries; attempt++)
        {
            var report = new BattleRun(OrderFor(key)) { Seed = Seed, NoviceTry = attempt }.Play();
            yield return report;
            if (report is { Result: BattleResult.Win } && BattleKeys.Stages.ToList().IndexOf(key) == stagesCounted)
            {
                career.Clear(key, stars: report.Stars);
                stagesCounted++;
            }

            if (report is not { Result: BattleResult.Lose, Errors: [] } || career.Holdings.GrowCards(IsInTeam).Count == 0)
                yield break;
        }
    }

    static bool IsInTeam(HeldCard card) => TeamLeft.Contains(card.Key);

    void CountStagesBefore(string key)
    {
        var stage = BattleKeys.Stages.ToList().IndexOf(key);
        for (var until = stage < 0 ? BattleKeys.Stages.Count : stage; stagesCounted < until; stagesCounted++)
            career.Clear(BattleKeys.Stages[stagesCounted]);
    }

    /// <summary>
    /// The team as it stands, with the player level that the victories before it have brought. In the lessons, before the
    /// last of its cards is given, it is those of them that are held.
    /// </summary>
    BattleOrder OrderFor(string key) => ExpectedTeams.For(key) with
    {
        Team = [.. career.Holdings.Cards.Where(IsInTeam).Select(card => $"{card.Key}-{card.Level}")],
    };
}
