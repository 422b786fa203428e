namespace Corvane.Wyrmhold.GameData.V2;

// Reading the stored save at start-up, and getting past one that is damaged.
public sealed partial class UserPrefs
{
    /// <summary>The folder of the data directory in which saves that could not be used are kept.</summary>
    public const string REJECTED_FOLDER = "RejectedSaves";

    /// <summary>
    /// Set while the parts in memory stand in for a save that could not be read, until the server's copy has been looked
    /// at. It lives beside the save, not in it, so that it outlasts the saves written meanwhile.
    /// </summary>
    const string CLOUD_SAVE_UNSEEN_KEY = "WH_CLOUD_SAVE_UNSEEN";

    // The values of that key: what stands in for the unreadable save.
    const int BlankStandsIn = 1;
    const int OlderCopyStandsIn = 2;

    /// <summary>True while the save must not go up, lest what stands in overwrite the newer one that the server keeps.</summary>
    public bool IsCloudSaveUnseen => EncryptedPlayerPrefs.GetInt(CLOUD_SAVE_UNSEEN_KEY) is BlankStandsIn or OlderCopyStandsIn;

    /// <summary>
    /// True while blank parts stand in for the save. Then the cloud save is taken whatever its time stamp, which a save
    /// made meanwhile, or a clock that went back, could make look older than those parts.
    /// </summary>
    public bool IsBlankStandingIn => EncryptedPlayerPrefs.GetInt(CLOUD_SAVE_UNSEEN_KEY) == BlankStandsIn;

    /// <summary>The server has answered with its copy of the save, taken or not, so the save may go up again.</summary>
    public void CloudSaveSeen() => EncryptedPlayerPrefs.SetInt(CLOUD_SAVE_UNSEEN_KEY, 0);

    // A save that fails its check, or cannot be loaded, gives way to the one of the store before the last commit. Without a
    // usable one, the account that the rejected text names is joined again, so that the server's copy comes back.
    void Restore()
    {
        if (TryLoadStored())
            return;

        var rejected = EncryptedPlayerPrefs.GetUncheckedString(UserPrefsData.KEY);
        SetAside(rejected);
        var id = AccountIdIn(rejected);
        if (KeyValueStore.FallBack())
        {
            if (TryLoadStored())
            {
                Log.Warning("[UserPrefs] The save before the last change is used");

                // The last change may have been the new account itself.
                if (userData.ID.Length == 0)
                    userData.ID = id;
                if (userData.ID.Length > 0)
                    EncryptedPlayerPrefs.SetInt(CLOUD_SAVE_UNSEEN_KEY, OlderCopyStandsIn);
                return;
            }

            var older = EncryptedPlayerPrefs.GetUncheckedString(UserPrefsData.KEY);
            SetAside(older);
            if (id.Length == 0)
                id = AccountIdIn(older);
        }

        if (id.Length > 0)
            RejoinAccount(id);
        else
            Save();
    }

    bool TryLoadStored()
    {
        var text = EncryptedPlayerPrefs.GetString(UserPrefsData.KEY);
        return text.Length > 0 && Json.TryParse(text, out var parsed) && parsed is JsonObject document && Load(document);
    }

    /// <summary>The account id that a save's text names, when enough of it can still be read; else the empty text.</summary>
    static string AccountIdIn(string text) =>
        Json.TryParse(text, out var parsed) && parsed is JsonObject document
            && document.GetValueOrDefault(UserData.KEY) is JsonObject user && user.GetValueOrDefault("id") is string id
            ? id
            : "";

    /// <summary>
    /// Starts afresh on a known account. Nothing is uploaded until start-up has fetched the cloud save, because these blank
    /// parts must not overwrite what the server holds; its currencies and collection are fetched too.
    /// </summary>
    void RejoinAccount(string id)
    {
        userData.ID = id;
        playerData.sendCurrencyToServer = true;
        playerData.sendCardToServer = true;
        playerData.sendInventoryToServer = true;
        playerData.sendChestToServer = true;
        playerData.goToLoadingFirstTime = true;
        playerData.ResetDownloadTime();
        EncryptedPlayerPrefs.SetInt(CLOUD_SAVE_UNSEEN_KEY, BlankStandsIn);
    }

    /// <summary>Tries the document on scratch parts.</summary>
    static bool CanLoad(JsonObject document)
    {
        var scratch = new UserPrefsData();
        var lastLogin = Core.cache.lastLoginTS;
        try
        {
            scratch.Load(new Row(document));
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"[UserPrefs] The save cannot be loaded: {error.Message}");
            return false;
        }
        finally
        {
            Core.cache.lastLoginTS = lastLogin;
        }
    }

    static void SetAside(string text)
    {
        if (text.Length == 0)
            return;

        // Named by its content, so that one rejected save never overwrites another.
        var copy = new IO.File($"{EncryptedPlayerPrefs.Md5(text)}.json", REJECTED_FOLDER);
        copy.SaveText(text);
        Log.Warning($"[UserPrefs] The stored save was rejected; a copy is kept at {copy.fullPath}");
    }
}
