using System.Diagnostics;

namespace Wyrmhold.Dev.Bench;

/// <summary>
/// Measures a step in stretches, one after another, of which the quietest counts. The machine is shared: while its
/// neighbours are busy, a frame can take half as long again, or more, for seconds at a time, with the game doing the same
/// work; a stretch that missed them shows what the game costs. Measuring allocates nothing.
/// </summary>
/// <param name="steps">How many steps a stretch takes.</param>
/// <param name="count">How many stretches there are.</param>
sealed class Stretches(int steps, int count = 3)
{
    double[] quietest = new double[steps], current = new double[steps];

    /// <summary>How many steps the stretches take together.</summary>
    public int AllSteps => count * steps;

    /// <summary>Times a step a stretch at a time.</summary>
    /// <param name="before">What goes before each step, untimed.</param>
    /// <returns>The milliseconds of the stretch with the lowest median, sorted.</returns>
    public double[] Quietest(Action step, Action? before = null)
    {
        for (var stretch = 0; stretch < count; stretch++)
        {
            for (var i = 0; i < steps; i++)
            {
                before?.Invoke();
                var start = Stopwatch.GetTimestamp();
                step();
                current[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(current);
            if (stretch == 0 || current[steps / 2] < quietest[steps / 2])
                (quietest, current) = (current, quietest);
        }

        return quietest;
    }
}
