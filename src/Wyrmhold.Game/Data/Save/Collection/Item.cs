namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The stock of one material or item.</summary>
public sealed class Item
{
    public int count;
    public MATERIAL_TYPE type;
}
