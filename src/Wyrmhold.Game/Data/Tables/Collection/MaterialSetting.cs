/*
 * Flattens the groups of the material document into one dictionary by id, from which FindTypeByID
 * answers.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The kind of every material and item.</summary>
public sealed class MaterialSetting : BaseSetting
{
    public const string PATH = "Settings/MaterialSetting";

    public static MaterialSetting Current => Resources.Require<MaterialSetting>(PATH);

    public override string JsonFile => "Material/Material";

    public Dictionary<string, MaterialItem> MaterialDict { get; private set; } = [];

    public override void LoadJson()
    {
        var groups = ParseObject();
        // Group names are dropped, so an id must be unique across all groups; a repeated one
        // throws, and Replace then returns to the previous text.
        MaterialDict = groups.Members.Keys
            .SelectMany(group => groups.Rows(group, MaterialItem.Read))
            .ToDictionary(material => material.id);
    }

    /// <summary>
    /// An unknown id gives NONE instead of throwing.
    /// </summary>
    public MATERIAL_TYPE FindTypeByID(string id) => MaterialDict.GetValueOrDefault(id)?.type ?? MATERIAL_TYPE.NONE;
}
