/*
 * Loads the equipment table from JSON into a dictionary by id.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The main hero's equipment by id.</summary>
public sealed class EquipmentSetting : BaseSetting
{
    public const string PATH = "Settings/EquipmentSetting";

    public static EquipmentSetting Current => Resources.Require<EquipmentSetting>(PATH);

    public override string JsonFile => "Equipment/Equipment";

    public Dictionary<string, PartAttr> Parts { get; private set; } = [];

    /// <summary>
    /// PartAttr.Read gets the row alone; the id is dropped here, unlike for enemies and heroes.
    /// </summary>
    public override void LoadJson() => Parts = ParseRows((_, row) => PartAttr.Read(row));
}
