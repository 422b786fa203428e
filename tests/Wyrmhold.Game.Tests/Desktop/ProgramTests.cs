/*
 * Starts the built game and the developer's tool as separate processes and judges them by exit
 * code, output and log. Start launches either one on a data folder, and RunToEnd also waits for it
 * to finish and returns what it said. The tests cover a folder that is already held and folders
 * that cannot be used. They call kill, chmod, chattr and xdotool, so they need a system that has
 * them.
 */
using System.Diagnostics;
using Wyrmhold.Desktop;
using Wyrmhold.Content;
using Wyrmhold.Dev;
using Wyrmhold.Server;
using Directory = System.IO.Directory;
using File = System.IO.File;
using Path = System.IO.Path;

namespace Wyrmhold.Game.Tests;

/// <summary>The real program, started as a player starts it, in a window of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("wyrmhold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void One_copy_holds_its_data_folder_and_ends_in_good_order_when_told_to()
    {
        using (var game = new GameProcess(folder))
        {
            // Waiting for the first frame makes sure that this copy already runs on the folder
            // before the others try it.
            game.AwaitLog(RealTimeLoop.FirstFrameLine);
            var refusal = (1, $"Wyrmhold is already running on {folder}.");
            Assert.Equal(refusal, RunToEnd(folder));
            Assert.Equal(refusal, RunToEnd(folder, "play", "-"));
            Assert.Equal(refusal, RunToEnd(folder, "serve"));

            // Process.Kill would end the game at once on Unix; a TERM signal lets it shut down by
            // itself and return 0.
            using (var terminate = Process.Start("kill", ["-TERM", $"{game.Process.Id}"])) terminate.WaitForExit();
            Assert.True(game.Process.WaitForExit(Patience));
            Assert.Equal(0, game.Process.ExitCode);
            Assert.DoesNotContain(" Error: ", game.LogText);
        }

        // The folder is free again for the next start.
        using var again = new GameProcess(folder);
        again.AwaitLog(RealTimeLoop.FirstFrameLine);
    }

    [Theory]
    [InlineData("a file in the way", "Could not find a part of the path", false)]
    [InlineData("read-only", "denied", true)]
    [InlineData("database a directory", "server.db cannot be opened", false)]
    [InlineData("database read-only", "server.db can be read but not written", true)]
    public void A_data_folder_that_cannot_be_used_is_explained_until_the_player_closes_the_window(
        string damage, string problem, bool byBackKey)
    {
        var data = Path.Combine(folder, "data");
        var database = Path.Combine(data, "server", "server.db");
        if (damage == "a file in the way")
        {
            File.WriteAllText(Path.Combine(folder, "file"), "");
            // The parent of this path is a plain file, so the folder can be neither found nor
            // created.
            data = Path.Combine(folder, "file", "data");
        }
        else if (damage == "database a directory")
        {
            Directory.CreateDirectory(database);
        }
        else if (damage == "database read-only")
        {
            // Starting and disposing a real server leaves a proper database behind, so that the
            // missing right to write is all that is wrong with it.
            GameServer.Start(new ServerOptions { DataFolder = Path.GetDirectoryName(database)!, ContentFolder = Package.ContentFolder }).Dispose();
            SetWritable(database, false);
        }
        else
        {
            SetWritable(Directory.CreateDirectory(data).FullName, false);
        }

        try
        {
            using var program = Start(data);
            // The notice takes two lines; each read blocks until its line arrives or the stream
            // ends.
            var said = program.StandardError.ReadLine() + "\n" + program.StandardError.ReadLine();
            Assert.StartsWith($"Wyrmhold cannot use its data folder {data}: ", said);
            Assert.Contains(problem, said);
            Assert.Contains("--data-dir", said);

            // The window stays, with the same words, until it is closed.
            Assert.False(program.WaitForExit(TimeSpan.FromSeconds(2)), "The program ended before anyone could read it");
            // Both ways out must give exit code 1. With --sync, xdotool waits for the window to
            // appear and take the focus before it sends Escape.
            using (var close = byBackKey
                ? Process.Start("xdotool", ["search", "--sync", "--all", "--pid", $"{program.Id}", "--name", "Wyrmhold", "windowfocus", "--sync", "key", "Escape"])
                : Process.Start("kill", ["-TERM", $"{program.Id}"]))
                close.WaitForExit();
            Assert.True(program.WaitForExit(Patience), "The notice outlived the way out that the player took");
            Assert.Equal(1, program.ExitCode);
        }
        finally
        {
            // Dispose could not delete a locked folder, so the right to write comes back even when
            // an assertion fails. In the case of the file in the way nothing exists at this path,
            // and SetWritable returns at once.
            SetWritable(damage == "database read-only" ? database : data, true);
        }
    }

    /// <summary>Takes the right to write away, also from an administrator, as a failing drive would.</summary>
    static void SetWritable(string path, bool writable)
    {
        if (!Path.Exists(path)) return;
        // Permission bits do not stop root from writing, so a privileged run sets the immutable
        // flag with chattr instead.
        var change = Environment.IsPrivilegedProcess ? ("chattr", writable ? "-i" : "+i") : ("chmod", writable ? "u+w" : "a-w");
        using var tool = Process.Start(change.Item1, [change.Item2, path]);
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{change.Item1} could not change {path}");
    }

    [Fact]
    public void The_server_alone_holds_its_data_folder_against_the_window()
    {
        using var server = Start(folder, "serve");
        // The read returns once the server has announced itself, so the window that starts next
        // finds the folder taken.
        Assert.StartsWith("Serving at ", server.StandardOutput.ReadLine());
        Assert.Equal((1, $"Wyrmhold is already running on {folder}."), RunToEnd(folder));
        // Disposing a Process only releases the handle; without this the server would run on in a
        // folder that is about to be deleted.
        server.Kill(entireProcessTree: true);
    }

    /// <summary>The game, or with a verb the developer's tool, on that folder; what it said, from the stream it says it on.</summary>
    static (int Code, string Message) RunToEnd(string dataFolder, params string[] verb)
    {
        using var program = Start(dataFolder, verb);
        // A program that reads its input meets the end of it here instead of waiting for more.
        program.StandardInput.Close();
        // Reading begins before the wait, so that a long message cannot fill the pipe and keep the
        // program from ending.
        var message = (verb.Length == 0 ? program.StandardError : program.StandardOutput).ReadToEndAsync();
        if (!program.WaitForExit(Patience))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail($"{string.Join(' ', verb)} on a taken folder was still running after {Patience}");
        }
        return (program.ExitCode, message.Result.Trim());
    }

    static Process Start(string dataFolder, params string[] verb)
    {
        VirtualScreen.EnsureDisplay();
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        // Without a verb the game's own assembly runs, otherwise the tool's. RunToEnd picks the
        // stream to read by the same test, so the two must agree.
        start.ArgumentList.Add((verb.Length == 0 ? typeof(GameHost) : typeof(GameDriver)).Assembly.Location);
        foreach (var word in verb) start.ArgumentList.Add(word);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataFolder);
        return Process.Start(start)!;
    }
}
