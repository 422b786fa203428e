/*
 * Builds the command that plays the game at random, giving one seed to both the game and the
 * monkey so that they agree. "ok" is printed only when the run and the closing of the game both
 * finish without an exception.
 */
using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary><c>./dev monkey</c></summary>
sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var steps = new Option<int>("--steps") { Description = "How many things to try.", DefaultValueFactory = _ => 1000 };
        var trace = new Option<bool>("--trace") { Description = "Print each step." };
        var outages = new Option<bool>("--outages") { Description = "Take the server down now and then." };
        var description = "Plays at random (odd seeds as a new player), failing on a broken screen, "
            + "and must get back to the main screen.";
        var command = new Command("monkey", description)
        {
            CommonOptions.Seed, steps, CommonOptions.DataFolder, trace, outages,
        };
        command.SetAction(given =>
        {
            var (seed, folder) = (given.GetValue(CommonOptions.Seed), given.GetValue(CommonOptions.DataFolder));
            // Without a data folder, the monkey derives the options from the seed. With one, just
            // the seed and folder are set, so nothing else that OptionsFor chooses applies. The
            // block closes the game before "ok" is printed.
            using (var game = GameDriver.Start(folder is null ? Monkey.OptionsFor(seed) : new() { Seed = seed, DataFolder = folder }))
                new Monkey(game, seed)
                {
                    Told = given.GetValue(trace) ? Console.WriteLine : null,
                    HasOutages = given.GetValue(outages),
                }.Run(given.GetValue(steps));
            Console.WriteLine("ok");
        });
        return command;
    }
}
