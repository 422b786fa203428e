/*
 * Launches the game as a child process on a given data folder and follows it through the log file
 * there, which is polled until an awaited text turns up.
 */
using System.Diagnostics;
using Wyrmhold.Desktop;

namespace Wyrmhold.Dev;

/// <summary>The real program, in a process and a window of its own.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90), PollInterval = TimeSpan.FromMilliseconds(10);

    readonly string logPath;

    public GameProcess(string dataFolder)
    {
        VirtualScreen.EnsureDisplay();
        logPath = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, LogFile.Name);
        // A log left by an earlier run could satisfy AwaitLog at once.
        File.Delete(logPath);
        Process = Process.Start(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(GameHost).Assembly.Location, "--data-dir", dataFolder]);
    }

    public Process Process { get; }

    public string LogText
    {
        get
        {
            if (!File.Exists(logPath)) return "";
            // Sharing for writing as well lets the log be read while the game still has it open.
            using var reader = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public void AwaitLog(string text)
    {
        // The text is looked for first, so a game that logged it and then exited still counts.
        for (var waited = Stopwatch.StartNew(); !LogText.Contains(text); Thread.Sleep(PollInterval))
            if (Process.HasExited || waited.Elapsed > Patience) throw new DriverException($"The game never logged \"{text}\":\n{LogText}");
    }

    /// <summary>Kills the game without warning.</summary>
    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
