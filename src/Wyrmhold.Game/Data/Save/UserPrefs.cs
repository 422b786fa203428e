using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The player's save: one JSON document in the protected store, mirrored to the server after every write.</summary>
public sealed partial class UserPrefs
{
    readonly UserPrefsData prefsData = new();
    bool isKeepPending;

    public UserPrefs()
    {
        var events = Core.events;
        Restore();

        // Last, so that a construction that fails leaves nothing behind that could save.
        events.OnUpdated.AddListener(Save);
    }

    public GameSettingData gameSetting => prefsData.gameSetting;

    public UserData userData => prefsData.userData;

    public UserPrefs_Account account => prefsData.account;

    public BookData bookData => prefsData.bookData;

    public PlayerData playerData => prefsData.playerData;

    public InventoryData inventroyData => prefsData.inventoryData;

    public CardData cardData => prefsData.cardData;

    public AvatarData avatarData => prefsData.avatarData;

    public AchievementData achievementData => prefsData.achievementData;

    public ChestData chestData => prefsData.chestData;

    // A load may replace these three, so callers do not keep them.
    public DailyDungeonData dailyDungeonData => prefsData.dailyDungeonData;

    public EndlessData endlessData => prefsData.endlessData;

    public TutorialData tutorialData => prefsData.tutorialData;

    public Language GetCurrentLanguage() => Core.config.GetLanguage(gameSetting.localeId);

    /// <summary>The save as it would be written now.</summary>
    public JsonObject ToDocument() => prefsData.Save();

    public void Save() => Save(null);

    /// <param name="onUploaded">Runs once the server has the save.</param>
    public void Save(Action? onUploaded)
    {
        isKeepPending = false;
        var text = Json.Write(ToDocument());
        // Never the text itself: the account id in it is all that the server asks for.
        Log.Info($"[UserPrefs] Saving {text.Length} characters");
        EncryptedPlayerPrefs.SetString(UserPrefsData.KEY, text);
        Send(onUploaded);
    }

    /// <summary>
    /// Writes the save to the device at the end of the frame, once however often it is asked in that frame, so that what
    /// the player has just done outlasts a crash. Nothing goes up to the server: that waits for the next <see cref="Save()"/>.
    /// </summary>
    public void SaveSoon()
    {
        if (isKeepPending)
            return;
        isKeepPending = true;
        KeyValueStore.BeforeNextCommit(Keep);
    }

    // The time of modification stays that of the last save, because it decides between this save and the cloud's, and a
    // change written here alone must not make the device's copy look newer than one that it has not yet been compared with.
    void Keep()
    {
        if (!isKeepPending)
            return;
        isKeepPending = false;
        var modified = playerData.modifyTime;
        var document = ToDocument();
        playerData.modifyTime = modified;
        document.ObjectAt(PlayerData.KEY)["modifyTime"] = modified;
        EncryptedPlayerPrefs.SetString(UserPrefsData.KEY, Json.Write(document));
    }

    /// <summary>Replaces every part by that of the document. A broken document changes nothing and gives false.</summary>
    public bool Load(JsonObject dict)
    {
        if (!CanLoad(dict))
            return false;

        prefsData.Load(new Row(dict));
        return true;
    }

    /// <summary>Uploads the stored document and asks for the day's game data, once the player has an account.</summary>
    public void Send(Action? onUploaded = null)
    {
        if (string.IsNullOrEmpty(userData.ID))
            return;

        if (IsCloudSaveUnseen)
        {
            Log.Info("[UserPrefs] The upload waits for the cloud save");
        }
        else
        {
            var text = EncryptedPlayerPrefs.GetString(UserPrefsData.KEY);
            new Upload(text, (() => Log.Info("upload success")) + onUploaded, () => Log.Info("upload fail")).Request();
        }
        new GetGameData(null, null).Request();
    }

    /// <summary>Empties the store. The parts in memory stay, and the next save writes them back.</summary>
    public void Clear() => EncryptedPlayerPrefs.DeleteAll();
}
