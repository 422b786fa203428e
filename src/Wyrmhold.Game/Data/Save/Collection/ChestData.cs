namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The chests that the player owns, and their unlock timers.</summary>
public sealed class ChestData : ISerializable<JsonObject>
{
    public const string KEY = "CHEST_DATA";

    const string StarChestId = "box005";

    readonly ChestSetting setting = ChestSetting.Current;
    Dictionary<string, ChestItem> chestDict = [];

    public ChestData() => Init();

    public Dictionary<string, ChestItem> Chests
    {
        get
        {
            Init();
            return chestDict;
        }
    }

    /// <summary>Gives an entry to every chest of the table that has none; a download may add chests at any start.</summary>
    public void Init()
    {
        foreach (var id in setting.Chests.Keys)
            EntryOf(id);
    }

    public ChestItem FindChest(string chestId) => Chests[chestId];

    public int GetAllChestCount() => Chests.Values.Sum(chest => chest.count);

    public Dictionary<string, ChestItem> FindHasChest() => Chests.Where(chest => chest.Value.count > 0).ToDictionary();

    /// <summary>The entries whose timer runs.</summary>
    public Dictionary<string, ChestItem> FindChestRemainding() =>
        chestDict.Where(chest => chest.Value.remainderTime > 0).ToDictionary();

    public void AddChest(string chestId, int count) => EntryOf(chestId).count += count;

    public bool SubtractChest(string chestId, int count)
    {
        if (!Chests.TryGetValue(chestId, out var chest))
        {
            Log.Info($"ChestId {chestId} not found");
            return false;
        }

        if (chest.count < count)
        {
            Log.Info($"{chestId} not enough");
            return false;
        }

        chest.count -= count;
        return true;
    }

    /// <summary>Starts the chest's generator, if it has one.</summary>
    public bool OpenChest(string chestId)
    {
        var generator = setting.FindChestConfig(chestId).generator;
        var chest = FindChest(chestId);
        if (generator == null)
            return true;

        chest.remainderTime = generator.count;
        if (Core.userPrefs.gameSetting.notification && chestId != StarChestId)
            Phone.Notifications.Schedule(chest.remainderTime, Translate.T("u602"), Translate.T("u603"));

        if (generator is { type: ChestGenerator.MATERIAL, id: { } material })
        {
            Core.userPrefs.inventroyData.AddMaterial(material, null, generator.count, false);
        }
        else if (generator.type == ChestGenerator.STAR)
        {
            chest.count = 0;
            chest.remainderTime = generator.cooldown;
        }

        return true;
    }

    public void Load(JsonObject fromData) => chestDict = new Row(fromData).Entries.ToDictionary(
        chest => chest.Key,
        chest => new ChestItem { count = chest.Row.Int("count"), remainderTime = chest.Row.Int("remainderTime") });

    public JsonObject Save() =>
        chestDict.ToDocument(chest => new() { ["count"] = chest.count, ["remainderTime"] = chest.remainderTime });

    /// <summary>
    /// Takes over the server's counts. Even a complete snapshot clears nothing: timers and gathered stars live on the device.
    /// </summary>
    public void LoadFromServer(JsonObject dict, bool isClear)
    {
        foreach (var (id, row) in new Row(dict).Entries)
            EntryOf(id).count = row.Int("count");
    }

    ChestItem EntryOf(string chestId) => chestDict.GetValueOrDefault(chestId) ?? (chestDict[chestId] = new());
}
