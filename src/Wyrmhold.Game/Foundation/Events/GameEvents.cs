/*
 * Holds one event object per kind of announcement. Listeners are stored in those objects, so
 * subscriber and raiser must use the same GameEvents instance. Invoke runs listeners synchronously
 * on the raiser's thread, and an exception from one keeps the later ones from being called.
 */
namespace Corvane.Wyrmhold;

/// <summary>The application-wide events, which connect areas of the game that do not know each other.</summary>
public sealed class GameEvents
{
    /// <summary>
    /// The user passed along can be null, so listeners have to check before reading it.
    /// </summary>
    public readonly OnUserInfoUpdated onUserInfoUpdated = new();
    public readonly OnPlayerUpdated OnPlayerUpdated = new();
    public readonly OnUpdated OnUpdated = new();
    public readonly OnCountEnergy OnCountEnergy = new();
    public readonly OnCountAds OnCountAds = new();
    public readonly OnCountChest OnCountChest = new();
    public readonly OnCountOrb OnCountOrb = new();
    public readonly OnCountEndless OnCountEndless = new();
    public readonly OnCountDailyDungeon OnCountDailyDungeon = new();
    public readonly OnForceUpdateDailyDungeonCoolDown OnForceUpdateDailyDungeonCoolDown = new();
    public readonly OnAchievementChanged OnAchievementChanged = new();
    public readonly OnAchievementsChanged OnAchievementsChanged = new();
    public readonly OnLevelChanged OnLevelChanged = new();
    public readonly OnLanguageChanged OnLanguageChanged = new();
    public readonly OnOrcInitFinished OnOrcInitFinished = new();
}
