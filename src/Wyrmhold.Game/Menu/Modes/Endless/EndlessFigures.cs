namespace Corvane.Wyrmhold.UI;

/// <summary>The figures of the endless period, as the screens show them.</summary>
public static class EndlessFigures
{
    /// <summary>From this many times the goal on, the count is shortened.</summary>
    const int LongCount = 10;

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

    public static string CountText(float estimate) =>
        estimate >= LongCount * (float)Core.cache.endlessMaxAmount ? estimate.ConvertNumber() : $"{(int)estimate}";

    /// <summary>The last hour of each day reads as one.</summary>
    public static string TimeLeftText(float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        return Translate.T("time.daysHours", $"{left.Days}", $"{Math.Max(1, left.Hours):00}");
    }
}
