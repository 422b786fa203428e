namespace Wyrmhold.Engine;

/// <summary>How a material's colours meet the light and what lies behind them.</summary>
public enum Shading
{
    /// <summary>Solid, lit and shadowed; see-through when its opacity is below 1.</summary>
    Lit,

    /// <summary>Solid and always at full brightness.</summary>
    Unlit,

    /// <summary>Unlit and blended by its alpha.</summary>
    Transparent,

    /// <summary>Unlit and added to what lies behind, for fire and magic.</summary>
    Additive,
}
