namespace Corvane.Wyrmhold.Lookups;

/// <summary>An enemy's row together with what presents it.</summary>
public sealed class EnemyData : UnitData<EnemyAttr>
{
    public string? charId;

    public string? description { get; set; }

    public string? modelName { get; set; }
}
