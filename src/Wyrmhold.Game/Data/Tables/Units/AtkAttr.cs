namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The attack of a unit or spell, before levels and grades scale it.</summary>
public sealed class AtkAttr
{
    /// <summary>In table order, which matters: the battle pairs these with an attack's damage entries by position.</summary>
    public Dictionary<DAMAGE_TYPE, float> dmgsWithType = [];

    public List<string> enemyTypes = [];

    /// <summary>Seconds between two attacks.</summary>
    public float interval;

    public float range;
    public int targetsAmount;

    internal static AtkAttr Read(Row row, bool hasEnemyTypes = true) => new()
    {
        dmgsWithType = row.ByKind<DAMAGE_TYPE>("dmgTypes"),
        enemyTypes = hasEnemyTypes ? row.Texts("enemyTypes") : [],
        interval = row.Float("interval"),
        range = row.Float("range"),
        targetsAmount = row.Int("amount"),
    };
}
