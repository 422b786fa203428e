namespace Corvane.Wyrmhold.UI;

/// <summary>Which of the timed modes the player has reached in the first chapter, and which dungeons are open today.</summary>
static class Unlocks
{
    public static List<DAILY_DUNGEON> TodaysDungeons =>
        DailyDungeonConfigSetting.Current.DailyDungeonConfigDict.GetValueOrDefault(Core.cache.dayOfWeek) ?? [];

    public static bool Endless => IsCleared(6);

    /// <param name="stage">Counted from 1.</param>
    public static bool IsOpen(int stage) => ValueOf("unlocked", stage) == 1;

    public static bool IsCleared(int stage) => IsOpen(stage) && ValueOf("star", stage) >= 1;

    static int ValueOf(string list, int stage) => Core.userPrefs.bookData.GetDataByValue(1, 1, list, false, "easy")[stage - 1];
}
