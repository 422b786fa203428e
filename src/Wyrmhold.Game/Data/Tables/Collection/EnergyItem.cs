namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>An inventory item and the energy that it restores.</summary>
public sealed class EnergyItem
{
    public string id = "";
    public int energy;
}
