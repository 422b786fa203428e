using System.Diagnostics;
using System.Globalization;

namespace Wyrmhold.Dev.Bench;

/// <summary>
/// What an evening at the window leaves resident: the peak of the game's process over a long road (Evening.play: the camp,
/// every menu, ten chests, ten battles over the four lands, a dungeon, an endless run and a change of language), and how
/// much more it holds at the road's end than after its first battle. The road runs in a process of its own, drawn as the
/// window draws, so that nothing that the other benches loaded counts.
/// </summary>
public static class JourneyBench
{
    /// <summary>The option of <c>./dev bench</c> that plays the road in its own process.</summary>
    public const string RoadOption = "--road";

    /// <summary>The option that has the road tell its memory after every step.</summary>
    public const string StepsOption = "--steps";

    /// <summary>Every frame is worked out, and one in so many drawn, which keeps the road within a few minutes.</summary>
    const int FramesPerDraw = 4;

    /// <summary>Back at the camp, the memory is read once the collection after the battle has run.</summary>
    const float SettleSeconds = 2;

    const string Result = "road:";

    public static (double PeakMb, double GrowthPercent) Run(bool steps = false)
    {
        VirtualScreen.EnsureDisplay();
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(JourneyBench).Assembly.Location, "bench", RoadOption, .. steps ? [StepsOption] : Array.Empty<string>()])
        { RedirectStandardOutput = true };
        using var road = Process.Start(start)!;
        var said = new List<string>();
        while (road.StandardOutput.ReadLine() is { } line)
        {
            said.Add(line);
            Console.Error.WriteLine(line);
        }

        road.WaitForExit();
        if (road.ExitCode != 0 || said.LastOrDefault(line => line.StartsWith(Result, StringComparison.Ordinal)) is not { } result)
            throw new DriverException($"The road ended with code {road.ExitCode}:\n{string.Join('\n', said.TakeLast(5))}");

        var (peak, first, end) = result[Result.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => double.Parse(word, CultureInfo.InvariantCulture)).ToArray() switch
        {
            [var a, var b, var c] => (a, b, c),
            _ => throw new DriverException($"The road said \"{result}\"."),
        };
        return (peak, (end - first) * 100 / first);
    }

    /// <summary>Plays the road in this process, telling where the memory lies after each battle and at the end.</summary>
    public static void Play(bool steps)
    {
        using var text = typeof(JourneyBench).Assembly.GetManifestResourceStream("Evening.play")!;
        var script = new Script("Evening.play", new StreamReader(text).ReadToEnd());
        var (battles, inBattle) = (0, false);
        MemoryReading? afterFirst = null;
        var watch = Stopwatch.StartNew();
        script.Run(new DriverOptions { ShowsWindow = true, FramesPerDraw = FramesPerDraw }, afterStep: (game, words) =>
        {
            if (steps)
            {
                Console.WriteLine(FormattableString.Invariant($"{watch.Elapsed.TotalSeconds,6:F1} s, {string.Join(' ', words)}: {MemoryReading.Take()}"));
            }

            inBattle |= words is ["battle", ..];
            if (!inBattle || game.ScreenName != "MAIN" || Scenes.Active.Name != "ui") return;
            (inBattle, battles) = (false, battles + 1);
            var reading = Report($"after battle {battles}", game);
            afterFirst ??= reading;
        });

        var end = MemoryReading.Take();
        Console.WriteLine($"at the end, {watch.Elapsed.TotalMinutes:F1} min: {end}");
        if (afterFirst is null) throw new DriverException("The road fought no battle.");
        Console.WriteLine(FormattableString.Invariant($"{Result} {end.PeakMb:F1} {afterFirst.ResidentMb:F1} {end.ResidentMb:F1}"));
    }

    static MemoryReading Report(string when, GameDriver game)
    {
        game.Wait(SettleSeconds);
        var reading = MemoryReading.Take();
        Console.WriteLine($"{when}: {reading}");
        return reading;
    }
}
