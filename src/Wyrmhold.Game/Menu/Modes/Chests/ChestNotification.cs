/*
 * Adds up what each configured chest has ready, reading the save directly rather than the chest
 * screen's tiles, and shows the total on the icon.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Counts the free chests that are ready to be opened.</summary>
public sealed class ChestNotification : NotificationIcon
{
    /// <summary>
    /// The test is strictly greater, so 16 stars are the first that count.
    /// </summary>
    const int StarsToExceed = 15;

    public override void Check()
    {
        notificationNum = ChestSetting.Current.Chests.Keys.Sum(ReadyCount);
        SetDetails();
    }

    static int ReadyCount(string id)
    {
        var saved = Core.userPrefs.chestData.FindChest(id);
        return id switch
        {
            "box002" or "box003" => saved.remainderTime <= 0 ? 1 : 0,
            "box005" => saved.count > StarsToExceed ? 1 : 0,
            "box006" or "box012" => Math.Max(saved.count, 0),
            _ => 0,
        };
    }
}
