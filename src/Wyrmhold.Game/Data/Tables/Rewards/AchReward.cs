namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A reward of an achievement.</summary>
public sealed class AchReward
{
    /// <summary>"Coin", "Gem" or "Material".</summary>
    public string type = "";

    public int count;
    public string materialID = "";

    internal static AchReward Read(Row row) => new()
    {
        type = row.Text("type"),
        count = row.Int("count"),
        materialID = row.OptionalText("materialID") ?? "",
    };
}
