/*
 * Launches the game twice on one temporary data folder and returns only the second time, so that
 * what the first launch leaves there is already in place.
 */
using System.Diagnostics;
using Wyrmhold.Desktop;

namespace Wyrmhold.Dev.Bench;

/// <summary>How long the real program takes from its start to the title's first frame.</summary>
public static class StartBench
{
    public static double SecondStartSeconds()
    {
        var folder = Directory.CreateTempSubdirectory("wyrmhold-");
        try
        {
            Start(folder.FullName);
            return Start(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double Start(string dataFolder)
    {
        VirtualScreen.EnsureDisplay();
        // Started after the display is ready, so that setting that up is not counted.
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(dataFolder);
        game.AwaitLog(RealTimeLoop.FirstFrameLine);
        return watch.Elapsed.TotalSeconds;
    }
}
