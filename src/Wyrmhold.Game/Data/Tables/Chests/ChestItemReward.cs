/*
 * Reads one weighted entry of a loot group, and its type decides which fields of the parameter
 * object are filled.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>One thing that a chest can hold.</summary>
public sealed class ChestItemReward
{
    public string type = "";
    public int count;
    public int weight;
    public ChestItemRewardParam param = new();

    /// <summary>
    /// The type must match exactly here, whereas ChestItem only looks for a word within the group's
    /// name. Other types get an empty param, and a missing count means 1.
    /// </summary>
    internal static ChestItemReward Read(Row row) => new()
    {
        type = row.Text("type"),
        count = row.Int("count", 1),
        weight = row.Int("weight"),
        param = row.Text("type") switch
        {
            "Card" => ReadCard(row.Object("param")),
            "Material" => new() { materialID = row.Object("param").Text("materialID") },
            _ => new(),
        },
    };

    static ChestItemRewardParam ReadCard(Row param) => new()
    {
        cardID = param.Text("cardID"),
        grade = param.OptionalText("grade"),
        cardType = param.OptionalText("type"),
    };
}
