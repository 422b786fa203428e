namespace TowerDefense.Towers;

/// <summary>The two skills of each tower card: A multiplies its damage of one kind, B one of its other stats.</summary>
public static class TowerSkills
{
    const int LevelsInTables = 2;

    /// <summary>The skills' icons and texts are named after these numbers.</summary>
    public enum Kind
    {
        Physical = 1,
        Magic = 2,
        Interval = 3,
        Critical = 4,
        Range = 5,
    }

    /// <summary>None for a card that is not a tower.</summary>
    public static (Kind A, Kind B)? Of(string cardId) => cardId switch
    {
        "c002" or "c006" or "c018" => (Kind.Physical, Kind.Critical),
        "c003" or "c007" or "c013" or "c021" => (Kind.Magic, Kind.Critical),
        "c004" or "c005" or "c012" or "c026" => (Kind.Physical, Kind.Range),
        "c008" or "c011" => (Kind.Magic, Kind.Interval),
        "c010" or "c014" or "c019" or "c020" or "c025" => (Kind.Physical, Kind.Interval),
        _ => null,
    };

    /// <summary>A skill with its prices, icon and name. The values alternate between a level's price and its effect.</summary>
    internal static SkillHandler.Skill Build(
        string cardId, int index, List<SkillHandler.Skill.SkillLevel> authored, List<float> values)
    {
        var levels = authored.Select((level, i) => level with
        {
            icon = KindOf(cardId, index, i) is { } kind ? new LoadSkillAsset($"skill{(int)kind:000}").LoadSprite() : level.icon,
            name = KindOf(cardId, index, i) is { } named ? Translate.T($"skilld{(int)named:000}") : "",
            description = "",
            cost = 2 * i < values.Count ? Maths.CeilToInt(values[2 * i]) : level.cost,
        });
        return new SkillHandler.Skill { skillIdx = index, skillValues = values, levels = [.. levels] };
    }

    /// <summary>Writes the table's effect of a skill's level into that level's buff.</summary>
    internal static void WriteEffect(string cardId, SkillHandler.Skill skill, int level)
    {
        if (KindOf(cardId, skill.skillIdx, level) is not { } kind || skill.skillValues.Count <= 2 * level + 1) return;

        var buff = skill.levels[level].objectBeAttached.Require<Buffer>();
        var factor = skill.skillValues[2 * level + 1];
        switch (kind)
        {
            case Kind.Critical:
                buff.additionalCriticalDamageRate = factor;
                break;
            case Kind.Range:
                buff.additionalAttackRange = factor;
                break;
            case Kind.Interval:
                buff.additionalFireInterval = factor;
                break;
            default:
                var multipliers = buff.additionalDamageMultiplierInfos;
                multipliers[0] = multipliers[0] with { damageMultiplier = factor };
                break;
        }
    }

    static Kind? KindOf(string cardId, int index, int level) => (index, level) switch
    {
        (0, < LevelsInTables) => Of(cardId)?.A,
        (1, < LevelsInTables) => Of(cardId)?.B,
        _ => null,
    };
}
