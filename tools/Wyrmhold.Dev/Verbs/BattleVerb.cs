/*
 * Runs the named battles with a bot and prints a JSON report of each. Program finds the verb
 * through Discovery and adds the command that Describe builds; its action then either has one
 * Novice fight all the names in order, or plays a separate BattleRun for each. Print judges every
 * report, and the exit code is 1 if any battle fails that judgement.
 */
using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary><c>./dev battle</c></summary>
sealed class BattleVerb : IVerb
{

    public Command Describe()
    {
        var keys = new Argument<string[]>("keys")
        {
            Description = "Stages (1-2-3), dungeons (GOLD_EASY), endless, or all.",
            Arity = ArgumentArity.OneOrMore,
        };
        var hard = new Option<bool>("--hard") { Description = "Play the stages on hard." };
        var idle = new Option<bool>("--idle") { Description = "Place nothing." };
        var novice = new Option<bool>("--novice")
        {
            Description = "Play as someone fresh from the lessons, with the team that they left; after a defeat, spend what the "
                + "victories before it paid on that team's levels and try again.",
        };
        var gear = new Option<int>("--gear")
        {
            Description = "Dress the main hero in the best piece of each slot, raised to this level.",
        };
        var shots = new Option<string?>("--shots") { Description = "A folder for pictures of the opening, the fight and the result." };
        var command = new Command("battle", "Has a bot fight battles, with the team that a player has by then.")
        {
            keys, hard, idle, novice, gear, CommonOptions.Seed, shots,
        };
        command.SetAction(given =>
        {
            // "all" is replaced where it stands and nothing is deduplicated, so a stage named
            // beside it is fought twice.
            var names = given.GetRequiredValue(keys).SelectMany(key => key == "all" ? BattleKeys.All : [key]).ToList();
            // All names are checked before the first battle, so that a misspelt last one does not
            // cost a long run.
            if (names.Except(BattleKeys.All).FirstOrDefault() is { } unknown)
                throw new DriverException($"There is no battle \"{unknown}\".");
            if (given.GetValue(novice))
            {
                var player = new Novice { Seed = given.GetValue(CommonOptions.Seed) };
                // All stops at the first report that Print turns down. Sign makes an exit code of
                // the count of failed names: 0 stays 0, and 3 becomes 1. This branch reads the
                // seed and none of the other options.
                return Math.Sign(names.Count(name => !player.Fight(name).All(Print)));
            }

            // Without the option the level is 0, which fails the pattern and leaves the equipment
            // empty.
            var pieces = given.GetValue(gear) is > 0 and var level ? BattleOrder.BestSet(level) : [];
            return Math.Sign(names.Count(name => !Print(new BattleRun(ExpectedTeams.For(name, given.GetValue(hard)) with { Equipment = pieces })
            {
                Seed = given.GetValue(CommonOptions.Seed),
                IsIdle = given.GetValue(idle),
                ShotFolder = given.GetValue(shots),
            }.Play())));
        });
        return command;
    }

    /// <returns>Whether the battle came to an end, won or lost, without an error.</returns>
    static bool Print(BattleRun.Report report)
    {
        // Errors go to standard error, a repeated one once per report, which leaves standard
        // output to the JSON.
        foreach (var error in report.Errors.Distinct())
            Console.Error.WriteLine(error);
        Console.WriteLine(report.ToJson());
        return report is { Result: not BattleResult.Stalled, Errors: [] };
    }
}
