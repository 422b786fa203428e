/*
 * The base class's Setup runs Check, which recounts from the saved progress and lets SetDetails
 * show the number.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Counts the kinds of achievement whose current step is ready to be claimed.</summary>
public sealed class QuestNotification : NotificationIcon
{
    static AchievementData Progress => Core.userPrefs.achievementData;

    public override void Check()
    {
        notificationNum = Progress.types.Count(IsClaimable);
        SetDetails();
    }

    static bool IsClaimable(string type)
    {
        var chain = AchievementSetting.Current.AchDict
            .Where(row => row.Value.type == type).OrderBy(row => row.Value.target).ToList();
        if (chain.Count == 0)
            return false;

        // Levels count from 1: with three steps, level 2 picks index 1, and level 4 stays on the
        // last step, which no longer counts once claimed.
        var level = Progress.TypesData.GetValueOrDefault(type)?["lv"].AsInt() ?? 1;
        var id = chain[Math.Clamp(level, 1, chain.Count) - 1].Key;
        return Progress.IsReachTarget(id) && !Progress.AchDict[id].claim;
    }
}
