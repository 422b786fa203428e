/*
 * Derives each icon name from the enum member's name in lower case, so renaming a member changes
 * its icon.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The icon of each tower skill.</summary>
public static class SkillMap
{
    public static readonly Dictionary<SKILL_TYPE, string> skillMaps = Enum.GetValues<SKILL_TYPE>()
        .Where(skill => skill != SKILL_TYPE.NONE)
        .ToDictionary(skill => skill, skill => skill.ToString().ToLowerInvariant());
}
