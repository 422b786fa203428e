/*
 * Builds the command that runs one script against the game, turning the parsed options into
 * DriverOptions and handing them to the script. "ok" is reached only if the script's run returns
 * without throwing.
 */
using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary><c>./dev play</c></summary>
sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var file = new Argument<string>("file") { Description = "A .play script, or - to read one from the input." };
        var window = new Option<bool>("--window") { Description = "Draw every frame." };
        var every = new Option<int>("--every")
        {
            Description = "With --window, draw one frame in so many.",
            DefaultValueFactory = _ => 1
        };
        var log = new Option<bool>("--log") { Description = "Print the game's log." };
        var command = new Command("play", "Runs the whole game, with its server, by script.")
        {
            file, CommonOptions.DataFolder, CommonOptions.Seed, window, every, log,
        };
        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(file);
            // A dash reads the input to its end before anything runs, so a script typed by hand
            // starts only once the input is closed.
            var script = path == "-" ? new Script("input", Console.In.ReadToEnd()) : Script.Load(path);
            // FramesPerDraw is kept at 1 or more: --every 0 or --every -5 becomes 1, while --every
            // 3 stays 3.
            var options = new DriverOptions
            {
                DataFolder = given.GetValue(CommonOptions.DataFolder),
                Seed = given.GetValue(CommonOptions.Seed),
                ShowsWindow = given.GetValue(window),
                FramesPerDraw = Math.Max(1, given.GetValue(every)),
            };
            // Without --log the script gets null in place of a callback.
            script.Run(options, given.GetValue(log) ? (kind, message) => Console.WriteLine($"{kind}: {message}") : null);
            Console.WriteLine("ok");
        });
        return command;
    }
}
