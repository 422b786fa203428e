namespace Corvane.Wyrmhold.API;

/// <summary>Keeps the run's day-bound features in line with the server's time.</summary>
static class ServerClock
{
    public static void Take(JsonObject block)
    {
        var cache = Core.cache;
        if (block.TryGetValue("networkTime", out var time))
            TakeTime(cache, time.AsLong());
        if (block.TryGetValue("diffToNextDate", out var secondsToReset))
        {
            cache.SetDiffToNextDateTime(secondsToReset.AsLong());
            DailyDungeonRemainderController.GetInstance();
        }
        if (block.TryGetValue("dayOfWeek", out var day))
            cache.SetDayOfWeek(day.AsInt());
        // Only the first reply of a day says so, and later ones must not take it back before the main screen has seen it.
        cache.isNewDay |= block.GetDictValue("isNewDay", false);
        if (block.TryGetValue("endlessID", out var period))
            cache.currentEndlessID = period.AsInt();
    }

    static void TakeTime(GameCache cache, long time)
    {
        cache.SetNetworkTime(time);
        if (!cache.isSetNetworkLoginTime)
            Core.userPrefs.playerData.lastLoginTime = time;
        cache.isSetNetworkLoginTime = true;
        cache.lastLoginTS = time;
    }
}
