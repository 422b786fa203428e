namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The lands that a layout can name.</summary>
public enum LandKind
{
    Meadow,
    Autumn,
    Snow,
    Volcanic,
    GoldCavern,
    RedCavern,
    GreenCavern,
    BlueCavern,
    DuskArena,
}
