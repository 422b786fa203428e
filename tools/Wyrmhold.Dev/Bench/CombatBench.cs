using System.Diagnostics;
using Wyrmhold.Content.Battle;

namespace Wyrmhold.Dev.Bench;

/// <summary>
/// What a full fight costs without drawing: every kind of tower against a crowd whose losses are made good at once.
/// </summary>
public static class CombatBench
{
    const int WarmUpFrames = 1500;

    /// <summary>
    /// Enemies times frames in a stretch: the same at any crowd, so that each crowd is measured for about as long, in as
    /// many stretches, and a larger one is not the likelier to meet the machine's neighbours at work.
    /// </summary>
    const int EnemyFramesInAStretch = 240_000;

    const int StretchCount = 20;

    /// <summary>High enough that a good part of the crowd gets past all the towers.</summary>
    const int EnemyLevel = 35;

    public static Result Run(int enemies, int towers = 30)
    {
        using var arena = Arena.Fighting();
        arena.Level.totalHealth = arena.Level.currentHealth = float.MaxValue;
        var cards = Towers.Ids.ToList();
        for (var i = 0; i < towers; i++)
            arena.Place(cards[i % cards.Count], x: float.Lerp(-15, 17, i / (float)towers), z: i % 2 == 0 ? 3 : -3);

        var kinds = Enemies.Ids.Where(id => !id.EndsWith("Boss", StringComparison.Ordinal)).ToList();
        var sent = 0;
        WarmUp.Run(Step, WarmUpFrames);

        var frames = EnemyFramesInAStretch / enemies;
        var stretches = new Stretches(frames, StretchCount);
        var (allocated, gone) = (GC.GetAllocatedBytesForCurrentThread(), arena.Level.killed);
        var busy = ProcessorTime();
        var milliseconds = stretches.Quietest(Step);
        var measured = stretches.AllSteps;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        busy = ProcessorTime() - busy;
        return new Result(
            arena.Level.numberOfEnemies, arena.Level.killed - gone, milliseconds[frames / 2], milliseconds[frames * 99 / 100],
            allocated / measured, busy.TotalMilliseconds / measured);

        // A few at a time, so that the crowd is spread along the road instead of arriving as one.
        void Step()
        {
            for (var i = 0; i <= enemies / 400 && arena.Level.numberOfEnemies < enemies; i++)
                arena.Send(kinds[sent++ % kinds.Count], lv: EnemyLevel);
            World.Step(1.0 / Time.DefaultFrameRate);
        }
    }

    /// <summary>Processor time of the whole process, which a loaded machine disturbs less than the wall clock.</summary>
    static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <param name="MedianMs">The median frame of the quietest stretch.</param>
    /// <param name="P99Ms">The 99th percentile of that stretch.</param>
    /// <param name="CpuMs">The mean processor time a frame over all stretches, the collector's threads included.</param>
    public sealed record Result(int Enemies, int Replaced, double MedianMs, double P99Ms, long BytesPerFrame, double CpuMs);
}
