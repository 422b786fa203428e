using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>The figures of the endless period, as the screens show them.</summary>
public static class EndlessFigures
{
    /// <summary>From this many times the goal on, the count is shortened.</summary>
    const int LongCount = 10;

    /// <summary>Stands for the figures while the server has not yet told them.</summary>
    public const string Unknown = "…";

    /// <summary>Whether the server has told the shared goal in this run. A zero goal is one that nobody has asked for.</summary>
    public static bool IsGoalKnown => Core.cache.endlessMaxAmount > 0;

    /// <summary>
    /// Asks the server for the shared figures when they are unknown, as they are in the run that made the account, and
    /// calls back once they have come.
    /// </summary>
    public static void AskForGoal(Action onKnown)
    {
        if (!IsGoalKnown)
            new EndlessAmount(onKnown, null).Request();
    }

    /// <summary>
    /// Estimates how many enemies all players have defeated, by a curve over the period's time, and takes in the player's own
    /// fresh kills. The estimate never falls.
    /// </summary>
    public static float Estimate()
    {
        var cache = Core.cache;
        float goal = cache.endlessMaxAmount, length = cache.endlessEndTime - cache.endlessStartTime;
        var t = length == 0 ? 0 : (cache.networkTime - cache.endlessStartTime) / length;
        var toGo = (float)(2.1 * (t * t) - 2.0 * (t * t * t) - 0.8 * t + 1);
        var counted = cache.endlessCurrentAmount + Math.Max(0, cache.gameplayKilledCount);
        var estimate = MathF.Max(counted, goal - toGo * goal + cache.endlessSum);
        (cache.endlessCurrentAmount, cache.gameplayKilledCount, cache.endlessRefreshTime) = ((int)estimate, 0, Time.RealTime);
        return estimate;
    }

    /// <summary>The count against the goal, or the stand-in while the goal is unknown.</summary>
    public static string ProgressText(float estimate) =>
        IsGoalKnown ? $"{CountText(estimate)}/{Core.cache.endlessMaxAmount}" : Unknown;

    public static string CountText(float estimate) =>
        estimate >= LongCount * (float)Core.cache.endlessMaxAmount ? estimate.ConvertNumber() : $"{(int)estimate}";

    /// <summary>The last hour of each day reads as one, and a single day as "day".</summary>
    public static string TimeLeftText(float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        var words = left.Days == 1 ? "time.dayHours" : "time.daysHours";
        return Translate.T(words, $"{left.Days}", $"{Math.Max(1, left.Hours):00}");
    }
}
