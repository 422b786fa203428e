/*
 * Read turns one table row into a skill, gathering three lists that lie directly in the row into a
 * single SkillAttr; atkType has a fallback, type has none.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the skill table.</summary>
public sealed class SkillData : BaseData
{
    public string type = "";
    public string atkType = "";
    public SkillAttr basicAttr = new();

    internal static SkillData Read(Row row) => new()
    {
        type = row.Text("type"),
        atkType = row.Or("atkType", ""),
        basicAttr = new()
        {
            value = row.List("value").AsFloatList(),
            duration = row.List("duration").AsFloatList(),
            probability = row.List("probability").AsFloatList(),
        },
    };
}
