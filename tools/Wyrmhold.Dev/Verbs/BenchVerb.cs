/*
 * Takes a row of measurements and prints them as one JSON object. Each entry of Benches pairs a
 * name for --only with a function that returns keyed figures, and the action runs the chosen
 * entries in their order in the table. They share this process, so an earlier bench can affect a
 * later one, and reordering them changes what the figures mean.
 */
using System.CommandLine;
using System.Diagnostics;
using Wyrmhold.Dev.Bench;

namespace Wyrmhold.Dev;

/// <summary><c>./dev bench</c></summary>
sealed class BenchVerb : IVerb
{
    // The server comes first so that its start is a cold one, and the drawn fight next so that the memory peak is its own.
    static readonly (string Name, Func<(string Key, double Value)[]> Measure)[] Benches =
    [
        ("server", Server),
        ("draw", () => [("drawMs", DrawBench.FightMs()), ("peakMb", PeakMegabytes()), ("floorMs", DrawBench.FloorMs())]),
        ("logic", Logic),
        ("crowd", Crowd),
        ("level", () => [("levelBuildMs", LevelBench.Run().MedianMs)]),
        ("start", () => [("startSeconds", StartBench.SecondStartSeconds())]),
        ("growth", () => [("growthPercent", GrowthBench.Percent())]),
        ("journey", () => Journey(steps: false)),
    ];

    public Command Describe()
    {
        var only = new Option<string?>("--only") { Description = "Take one measurement." };
        // The allowed names come from the table, so a new bench can be chosen without a change
        // here.
        only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
        var road = new Option<bool>(JourneyBench.RoadOption) { Hidden = true };
        var steps = new Option<bool>(JourneyBench.StepsOption)
        {
            Description = "Tell where the memory lies after every step of the evening's road, which is then the one measurement.",
        };
        var command = new Command("bench", "Measures frame cost, allocation, start-up and memory.") { only, road, steps };
        // The action returns no number, so the figures themselves never fail the verb; an
        // exception does, through Program.
        command.SetAction(given =>
        {
            // The hidden option plays the road in this process and returns before any figures are
            // gathered or printed.
            if (given.GetValue(road))
            {
                JourneyBench.Play(given.GetValue(steps));
                return;
            }

            // --steps wins over --only. With neither, each name is compared with itself, so every
            // bench passes the filter.
            var chosen = given.GetValue(steps)
                ? [("journey", () => Journey(steps: true))]
                : Benches.Where(bench => bench.Name == (given.GetValue(only) ?? bench.Name));
            var figures = new JsonObject();
            // Keys must differ between benches, because a later figure would replace an earlier
            // one of the same key. Nothing is printed until all are done.
            foreach (var bench in chosen)
                foreach (var (key, value) in bench.Measure()) figures[key] = Math.Round(value, 2);
            Console.WriteLine(Json.Write(figures));
        });
        return command;
    }

    static (string, double)[] Server()
    {
        var server = ServerBench.Run();
        return [("serverStartMs", server.StartMs), ("serverActionP99Ms", server.P99ActionMs)];
    }

    /// <summary>
    /// The same bench at two sizes, 200 and 800, shows how the cost grows with the number. The
    /// allocation and the P99 are taken from the smaller run alone.
    /// </summary>
    static (string, double)[] Logic()
    {
        var (fight, throng) = (CombatBench.Run(200), CombatBench.Run(800));
        return [("logicMs200", fight.MedianMs), ("logicP99Ms200", fight.P99Ms), ("logicMs800", throng.MedianMs), ("allocBytesPerFrame", fight.BytesPerFrame),
            ("logicCpuMs200", fight.CpuMs), ("logicCpuMs800", throng.CpuMs)];
    }

    static (string, double)[] Crowd()
    {
        var crowd = CrowdBench.Run(1000);
        return [("crowdMs1000", crowd.MedianMs), ("crowdAllocBytesPerFrame", crowd.BytesPerFrame)];
    }

    static (string, double)[] Journey(bool steps)
    {
        var (peak, growth) = JourneyBench.Run(steps);
        return [("journeyPeakMb", peak), ("journeyGrowthPercent", growth)];
    }

    /// <summary>
    /// The system keeps this as a high-water mark for the whole life of the process and it never
    /// falls, so it is read straight after the drawn fight. Megabytes are decimal: 250,000,000
    /// bytes give 250.
    /// </summary>
    static double PeakMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / 1e6;
    }
}
