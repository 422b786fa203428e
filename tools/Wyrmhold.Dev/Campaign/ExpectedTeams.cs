namespace Wyrmhold.Dev;

/// <summary>The team that a player has by the time of a battle: the one that a <see cref="Career"/> has earned by then.</summary>
public static class ExpectedTeams
{
    /// <summary>Draws a run of chests that is neither lucky nor unlucky.</summary>
    const int MiddlingLuck = 6;

    /// <summary>By the number of first clears: the whole story, and then all of it again on hard.</summary>
    static List<BattleOrder> Teams => field ??= [.. Follow(new Career(MiddlingLuck))];

    /// <summary>A battle, with the cards and the player level that are brought to it.</summary>
    public static BattleOrder For(string key, bool hard = false)
    {
        var stage = BattleKeys.Stages.ToList().IndexOf(key);
        var clears = stage < 0 ? ClearsBeforeMode(key) : stage + (hard ? BattleKeys.Stages.Count : 0);
        return Teams[clears] with { Key = key, Hard = hard && stage >= 0 };
    }

    /// <summary>A battle with the cards that the intro leaves a player, none of them upgraded.</summary>
    public static BattleOrder Untrained(string key) => Teams[Career.IntroStages - 1] with { Key = key };

    internal static IEnumerable<BattleOrder> Follow(Career career)
    {
        var story = BattleKeys.Stages;
        foreach (var (index, stage) in story.Concat(story).Index())
        {
            career.Prepare();
            yield return new BattleOrder(stage)
            {
                PlayerLevel = career.PlayerLevel,
                Team = [.. career.Holdings.Team.Select(card => $"{card.Key}-{card.Level}")],
            };
            career.Clear(stage, isHard: index >= story.Count);
        }
    }

    static int ClearsBeforeMode(string key) => key.Split('_') switch
    {
        [_, "EASY"] => 7,
        [_, "HARD"] => 32,
        _ => 20,
    };
}
