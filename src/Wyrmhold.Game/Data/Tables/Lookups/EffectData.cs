namespace Corvane.Wyrmhold.Lookups;

/// <summary>Names the effect of a unit.</summary>
public sealed class EffectData : Data.Tables.BaseData
{
    public string? name { get; set; }
}
