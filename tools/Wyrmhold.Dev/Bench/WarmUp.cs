using System.Diagnostics;

namespace Wyrmhold.Dev.Bench;

/// <summary>
/// Runs a step until the code that it runs has been optimised. The JIT first compiles a method quickly, and compiles it
/// again in the background, using what it saw, once it has been called often enough; in a program of this size that goes
/// on for several seconds, and a frame measured meanwhile costs up to half as much again as one measured after.
/// </summary>
static class WarmUp
{
    static readonly TimeSpan Least = TimeSpan.FromSeconds(8);

    public static void Run(Action step, int atLeastSteps)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < atLeastSteps || Stopwatch.GetElapsedTime(start) < Least; i++) step();
    }
}
