namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The prices of one grade.</summary>
public sealed class UpgradeData
{
    /// <summary>The base from which the coin price of a level-up grows.</summary>
    public int coin;

    public List<UpgradeItem> items = [];
    public EvolveItem? evolveItem;

    internal static UpgradeData Read(Row row) => new()
    {
        items = row.Rows("items", item => new UpgradeItem { init = item.Text("init"), qty = item.Int("qty") }),
        coin = row.Int("coin"),
    };
}
