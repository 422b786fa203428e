namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The reward of one day of the login calendar.</summary>
public sealed class LoginBonusItem
{
    /// <summary>The id of the material or chest.</summary>
    public string? materialId;

    public int count;

    /// <summary>"Gem", "Coin", "Material" or "Chest".</summary>
    public string type = "";

    internal static LoginBonusItem Read(Row row) => new()
    {
        type = row.Text("type"),
        count = row.Object("param").Int("count"),
        materialId = row.Object("param").OptionalText("id"),
    };
}
