namespace Corvane.Wyrmhold.Lookups;

/// <summary>A tower's row together with what presents it.</summary>
public sealed class TowerData : UnitData<TowerAttr>;
