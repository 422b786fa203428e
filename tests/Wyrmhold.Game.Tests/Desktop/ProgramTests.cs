using System.Diagnostics;
using Wyrmhold.Desktop;
using Wyrmhold.Dev;
using Directory = System.IO.Directory;
using File = System.IO.File;
using Path = System.IO.Path;

namespace Wyrmhold.Game.Tests;

/// <summary>The real program, started as a player starts it, in a window of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory("wyrmhold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void One_copy_holds_its_data_folder_and_ends_in_good_order_when_told_to()
    {
        using (var game = new GameProcess(folder))
        {
            game.AwaitLog(RealTimeLoop.FirstFrameLine);
            Assert.Equal((1, $"Wyrmhold is already running on {folder}."), RunToEnd(folder));

            using (var terminate = Process.Start("kill", ["-TERM", $"{game.Process.Id}"])) terminate.WaitForExit();
            Assert.True(game.Process.WaitForExit(Patience));
            Assert.Equal(0, game.Process.ExitCode);
            Assert.DoesNotContain(" Error: ", game.LogText);
        }

        // The folder is free again for the next start.
        using var again = new GameProcess(folder);
        again.AwaitLog(RealTimeLoop.FirstFrameLine);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named_in_a_message()
    {
        var blocked = Path.Combine(folder, "file");
        File.WriteAllText(blocked, "");
        var (code, message) = RunToEnd(Path.Combine(blocked, "data"));
        Assert.Equal(1, code);
        Assert.StartsWith($"Wyrmhold cannot use its data folder {blocked}/data: ", message);
    }

    static (int Code, string Message) RunToEnd(string dataFolder)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(GameHost).Assembly.Location, "--data-dir", dataFolder },
            RedirectStandardError = true,
        };
        using var program = Process.Start(start)!;
        var message = program.StandardError.ReadToEnd().Trim();
        Assert.True(program.WaitForExit(Patience));
        return (program.ExitCode, message);
    }
}
