namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The inventory items that restore energy.</summary>
public sealed class EnergyItemSetting : Settings
{
    public const string PATH = "Settings/EnergyItemSetting";

    public List<EnergyItem> items = [];
}
