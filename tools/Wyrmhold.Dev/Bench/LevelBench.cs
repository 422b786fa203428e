using System.Diagnostics;
using Corvane.Wyrmhold;

namespace Wyrmhold.Dev.Bench;

/// <summary>How long levels take to build from their layouts, and how many triangles they draw.</summary>
public static class LevelBench
{
    public static Result Run()
    {
        using var game = GameDriver.Empty();
        var levels = Core.coreTemplates.levelTemplates;
        var (milliseconds, triangles) = (new List<double>(), new List<int>());
        foreach (var key in levels.Keys.ToList())
        {
            var start = Stopwatch.GetTimestamp();
            var level = levels[key];
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            triangles.Add(level.objects.SelectMany(root => root.GetAllInChildren<MeshRenderer>())
                .Sum(part => part.Mesh!.TriangleCount));
        }

        var median = milliseconds.Order().ElementAt(milliseconds.Count / 2);
        return new Result(milliseconds[0], median, milliseconds.Skip(1).Max(), triangles.Max());
    }

    /// <summary>The first level of a process also pays for compiling the code.</summary>
    public sealed record Result(double FirstMs, double MedianMs, double SlowestLaterMs, int MostTriangles);
}
