/*
 * LoadJson assigns Skills as a whole from the skill JSON table, one SkillData.Read per row, so it
 * does not add to earlier entries.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The skills by id.</summary>
public sealed class SkillSetting : BaseSetting
{
    public const string PATH = "Settings/SkillSetting";

    public static SkillSetting Current => Resources.Require<SkillSetting>(PATH);

    public override string JsonFile => "Skill/Skill";

    public Dictionary<string, SkillData> Skills { get; private set; } = [];

    public override void LoadJson() => Skills = ParseRows((_, row) => SkillData.Read(row));
}
