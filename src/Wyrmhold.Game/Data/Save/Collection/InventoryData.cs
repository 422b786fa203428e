using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>
/// The materials and items that the player owns. The hundreds digit of a material's id is its grade: 1 to 4 for level-up
/// materials, 5 to 8 for those of evolutions.
/// </summary>
public sealed class InventoryData : ISerializable<JsonObject>
{
    public const string KEY = "INVENTORY_DATA";

    public Dictionary<string, Item> Items { get; private set; } = [];

    public int GetMaterialCount(string id, string? grade = null) => Items.GetValueOrDefault(id)?.count ?? 0;

    /// <summary>The entries of a kind that are in stock.</summary>
    public Dictionary<string, Item> FindByType(MATERIAL_TYPE type)
    {
        MakeItemTypeNotNone();
        return Items.Where(item => item.Value.type == type && item.Value.count > 0).ToDictionary();
    }

    /// <summary>Gives their kind to the entries that came before the material table knew them.</summary>
    public void MakeItemTypeNotNone()
    {
        foreach (var (id, item) in Items.Where(item => item.Value.type == MATERIAL_TYPE.NONE))
            item.type = TypeOf(id);
    }

    /// <summary>For a graded material, one entry from the id of its lowest grade to the name of its own; else nothing.</summary>
    public Dictionary<string, string> SerializeMaterialID(string id) =>
        IsGraded(id) ? new() { [MaterialIds.BaseOf(id)] = MaterialIds.GradeNameOf(id) } : [];

    /// <summary>Adds to the stock, one grade higher when asked, and tells whether the entry is new.</summary>
    public bool AddMaterial(string id, string? grade, int count, bool isUpdateALevel)
    {
        var type = TypeOf(id);
        if (isUpdateALevel && IsGraded(id))
            id = MaterialIds.OneGradeUp(id);

        var isNew = Items.TryAdd(id, new() { type = type });
        Items[id].count += count;
        return isNew;
    }

    public void Load(JsonObject fromData) => Items = new Row(fromData).Object("items").Entries.ToDictionary(
        item => item.Key,
        item => new Item { count = item.Row.Int("count"), type = item.Row.Enum<MATERIAL_TYPE>("type") });

    public JsonObject Save() =>
        new() { ["items"] = Items.ToDocument(item => new() { ["type"] = item.type.ToString(), ["count"] = item.count }) };

    public void LoadFromServer(JsonObject dict, bool isClear)
    {
        if (isClear)
            Items.Clear();

        foreach (var (id, count) in dict)
            Items[id] = new() { count = count.AsInt(), type = TypeOf(id) };
    }

    static MATERIAL_TYPE TypeOf(string id) => MaterialSetting.Current.FindTypeByID(id);

    static bool IsGraded(string id) =>
        TypeOf(id) is MATERIAL_TYPE.LEVELUP or MATERIAL_TYPE.EVOLVE && MaterialIds.GradeOf(id) >= 0;
}
