namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The progress on every achievement, and per type a running total and the step reached in its chain.</summary>
public sealed class AchievementData : ISerializable<JsonObject>
{
    public const string KEY = "ACHIEVEMENT_DATA";

    const string TypesKey = "typesData";

    public readonly List<string> types = ["kill", "win", "play", "ads", "openchest"];

    readonly AchievementSetting setting = AchievementSetting.Current;
    Dictionary<string, Achievement> achDict = [];

    public AchievementData()
    {
        AddMissing();
        TypesData = types.ToDictionary(type => type, _ => TypeData(0, 1));
    }

    public Dictionary<string, Achievement> AchDict
    {
        get
        {
            // A downloaded table is applied after the save was loaded, so it is not enough to complete it there.
            AddMissing();
            return achDict;
        }
    }

    /// <summary>By type: "count", its total, and "lv", the achievement of the chain that is next, counted from 1.</summary>
    public Dictionary<string, JsonObject> TypesData { get; }

    public bool IsReachTarget(string id) => setting.AchDict.TryGetValue(id, out var row) && AchDict[id].count >= row.target;

    public void UpdateAchievement(string id, int count)
    {
        if (!AchDict.TryGetValue(id, out var achievement))
        {
            Log.Error($"Achievement id {id} not found");
            return;
        }

        if (TryRaise(id, count))
            Core.events.OnAchievementChanged.Invoke(id, achievement.count);
    }

    public void UpdateAchievementByType(string type, int count, bool isUpdateCount)
    {
        List<string> raised = [];
        foreach (var (id, achievement) in AchDict)
        {
            if (achievement.type == type && TryRaise(id, count))
                raised.Add(id);
        }

        if (isUpdateCount && !TypesData.TryAdd(type, TypeData(0, 1)))
            UpdateTypeData(type, "count", count);

        Core.events.OnAchievementsChanged.Invoke(raised, raised.ConvertAll(id => achDict[id].count));
    }

    /// <summary>Adds to the member "count" or "lv" of a type.</summary>
    public void UpdateTypeData(string achType, string type, int value) =>
        TypesData[achType][type] = TypesData[achType][type].AsInt() + value;

    public void Load(JsonObject fromData)
    {
        var document = new Row(fromData);
        achDict = document.Entries.Where(entry => entry.Key != TypesKey).ToDictionary(entry => entry.Key, entry => new Achievement
        {
            type = entry.Row.Text("type"),
            count = entry.Row.Int("count"),
            id = entry.Row.Text("id"),
            claim = entry.Row.Bool("claim"),
        });
        foreach (var (type, row) in document.Has(TypesKey) ? document.Object(TypesKey).Entries : [])
            TypesData[type] = TypeData(row.Int("count"), row.Int("lv"));
    }

    public JsonObject Save()
    {
        var document = AchDict.ToDocument(achievement => new()
        {
            ["id"] = achievement.id,
            ["count"] = achievement.count,
            ["type"] = achievement.type,
            ["claim"] = achievement.claim,
        });
        document[TypesKey] = TypesData.ToDocument(type => type);
        return document;
    }

    static JsonObject TypeData(int count, int lv) => new() { ["count"] = count, ["lv"] = lv };

    void AddMissing()
    {
        foreach (var (id, row) in setting.AchDict.Where(row => !achDict.ContainsKey(row.Key)))
            achDict[id] = new() { id = id, type = row.type };
    }

    /// <summary>An achievement that the table has dropped stays in the save as it is.</summary>
    bool TryRaise(string id, int count)
    {
        if (!setting.AchDict.TryGetValue(id, out var row))
            return false;

        achDict[id].count = Math.Min(achDict[id].count + count, row.target);
        return true;
    }
}
