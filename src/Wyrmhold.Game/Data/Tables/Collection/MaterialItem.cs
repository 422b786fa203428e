namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the material table.</summary>
public sealed class MaterialItem
{
    public string id = "";
    public MATERIAL_TYPE type;

    internal static MaterialItem Read(Row row) => new() { id = row.Text("id"), type = row.Enum<MATERIAL_TYPE>("type") };
}
