/*
 * Turns one row of a reward list into an object with its draw weight.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>An entry of a reward list.</summary>
public sealed class RewardItem
{
    public string type = "";
    public int count;
    public int weight;

    /// <summary>Set for materials and cards only.</summary>
    public RewardParam? param;

    /// <summary>
    /// The type decides whether "param" is read: "Material" and "Card" rows need that object,
    /// others keep null.
    /// </summary>
    internal static RewardItem Read(Row row) => new()
    {
        type = row.Text("type"),
        count = row.Int("count"),
        weight = row.Int("weight"),
        param = row.Text("type") switch
        {
            "Material" => RewardParam.ReadMaterial(row.Object("param")),
            "Card" => RewardParam.ReadCard(row.Object("param")),
            _ => null,
        },
    };
}
