using System.Diagnostics;

namespace Wyrmhold.Dev.Bench;

/// <summary>
/// Runs a step for some seconds before it is measured. The JIT first compiles a method quickly, and compiles it again in
/// the background, using what it saw, once it has been called often enough; in a program of this size that goes on for
/// several seconds, and a frame measured meanwhile costs up to half as much again as one measured after. A drawn fight
/// keeps meeting new code for longer, and some hundreds of methods are still compiled while its frames are measured; a
/// minute more of warming up lowered neither its median nor its 95th percentile.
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
