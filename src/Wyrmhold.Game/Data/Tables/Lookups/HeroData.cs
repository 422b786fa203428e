namespace Corvane.Wyrmhold.Lookups;

/// <summary>A hero's row together with what presents it.</summary>
public sealed class HeroData : UnitData<HeroAttr>;
