namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A skill of a tower: its value and its price in battle currency at the first and the second purchase.</summary>
public sealed class TowerSkill
{
    public SKILL_TYPE skill;
    public float level1;
    public float level2;
    public int cost1;
    public int cost2;

    /// <summary>The four figures in the comma-separated form that a tower level reads.</summary>
    internal string Figures => FormattableString.Invariant($"{cost1},{level1},{cost2},{level2}");

    internal static TowerSkill Read(Row row) => new()
    {
        skill = row.Kind<SKILL_TYPE>("skill"),
        level1 = row.Or("lv1", 0f),
        level2 = row.Or("lv2", 0f),
        cost1 = row.Or("cost1", 0),
        cost2 = row.Or("cost2", 0),
    };
}
