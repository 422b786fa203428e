/*
 * Holds the parts of the player's save in memory and turns them into one JSON document and back.
 * UserPrefs owns the single instance, exposes its parts to the game and calls Save and Load here.
 * Save asks each part for its own object and files it under that part's key; Load hands those
 * objects back to the parts. The account is left out of both directions, so a login never reaches
 * the store or the upload.
 */
namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The parts of the save, which start as those of a new player.</summary>
public sealed class UserPrefsData
{
    /// <summary>
    /// The name under which UserPrefs stores the document and finds it again for the upload. With
    /// another value, saves already on a device would no longer be found.
    /// </summary>
    public const string KEY = "WH_USERPREFS_DATA_V1";

    public readonly UserData userData = new("");
    public readonly BookData bookData = new();
    public readonly PlayerData playerData = new();
    public readonly GameSettingData gameSetting = new();
    public readonly InventoryData inventoryData = new();
    public readonly CardData cardData = new();
    public readonly AvatarData avatarData = new();
    public readonly AchievementData achievementData = new();
    public readonly ChestData chestData = new();
    /// <summary>
    /// These three are not readonly because LoadOrRenew may put a new object in their place, while
    /// the other parts keep their identity through a load.
    /// </summary>
    public DailyDungeonData dailyDungeonData = new();
    public EndlessData endlessData = new();
    public TutorialData tutorialData = new();
    public readonly UserPrefs_Account account = new();

    /// <summary>
    /// Not a pure read: it can move playerData.modifyTime, which is why UserPrefs.Keep notes that
    /// time beforehand and puts it back afterwards in both the part and the document.
    /// </summary>
    internal JsonObject Save() => new()
    {
        [GameSettingData.KEY] = gameSetting.Save(),
        [UserData.KEY] = userData.Save(),
        [BookData.KEY] = bookData.Save(),
        [PlayerData.KEY] = playerData.Save(),
        [InventoryData.KEY] = inventoryData.Save(),
        [CardData.KEY] = cardData.Save(),
        [AvatarData.KEY] = avatarData.Save(),
        [AchievementData.KEY] = achievementData.Save(),
        [ChestData.KEY] = chestData.Save(),
        [DailyDungeonData.KEY] = dailyDungeonData.Save(),
        [EndlessData.KEY] = endlessData.Save(),
        [TutorialData.KEY] = tutorialData.Save(),
    };

    /// <summary>Throws on a broken document, and leaves the parts mixed when it does.</summary>
    internal void Load(Row document)
    {
        // The parts are filled one after another with no way back, so UserPrefs.Load runs CanLoad
        // on the document before it comes here.
        gameSetting.Load(document.Object(GameSettingData.KEY).Members);
        bookData.Load(document.Object(BookData.KEY).Members);
        userData.Load(document.Object(UserData.KEY).Members);
        playerData.Load(document.Object(PlayerData.KEY).Members);
        inventoryData.Load(document.Object(InventoryData.KEY).Members);
        cardData.Load(document.Object(CardData.KEY).Members);
        avatarData.Load(document.Object(AvatarData.KEY).Members);
        achievementData.Load(document.Object(AchievementData.KEY).Members);
        chestData.Load(document.Object(ChestData.KEY).Members);
        LoadOrRenew(ref dailyDungeonData, document, DailyDungeonData.KEY);
        LoadOrRenew(ref endlessData, document, EndlessData.KEY);
        LoadOrRenew(ref tutorialData, document, TutorialData.KEY);
    }

    /// <summary>
    /// Takes the field by reference, since a document without the key must replace the object
    /// itself and not just its contents.
    /// </summary>
    static void LoadOrRenew<T>(ref T part, Row document, string key) where T : ILoader<JsonObject>, new()
    {
        if (document.Has(key))
        {
            part.Load(document.Object(key).Members);
        }
        else
        {
            // Without a fresh part, progress from the save that was loaded before would leak into
            // this one.
            part = new T();
        }
    }
}
