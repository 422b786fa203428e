namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A material entry of a grade's level-up.</summary>
public sealed class UpgradeItem
{
    public string init = "";
    public int qty;
}
