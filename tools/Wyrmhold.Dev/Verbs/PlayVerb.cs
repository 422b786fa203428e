using System.CommandLine;

namespace Wyrmhold.Dev;

/// <summary><c>./dev play</c></summary>
sealed class PlayVerb : IVerb
{
    public Command Describe()
    {
        var file = new Argument<string>("file") { Description = "A .play script, or - to read one from the input." };
        var window = new Option<bool>("--window") { Description = "Draw every frame." };
        var log = new Option<bool>("--log") { Description = "Print the game's log." };
        var command = new Command("play", "Runs the whole game, with its server, by script.")
        {
            file, CommonOptions.DataFolder, CommonOptions.Seed, window, log,
        };
        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(file);
            var script = path == "-" ? new Script("input", Console.In.ReadToEnd()) : Script.Load(path);
            var options = new DriverOptions
            {
                DataFolder = given.GetValue(CommonOptions.DataFolder),
                Seed = given.GetValue(CommonOptions.Seed),
                ShowsWindow = given.GetValue(window),
            };
            script.Run(options, given.GetValue(log) ? (kind, message) => Console.WriteLine($"{kind}: {message}") : null);
            Console.WriteLine("ok");
        });
        return command;
    }
}
