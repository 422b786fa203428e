/*
 * Names the base colours that scenery code imports with using static and passes to its solids,
 * taking lighter or darker shades from them on the spot, so changing one recolours each model that
 * uses it.
 */
namespace Wyrmhold.Content;

/// <summary>The stuff that scenery is made of.</summary>
public static class SceneryColors
{
    public static readonly Color Bark = Color.Hex("#7A5236");
    /// <summary>
    /// Timber, Plaster, Gloom and Gilt are taken from Palette, so a change there reaches scenery
    /// too.
    /// </summary>
    public static readonly Color Timber = Palette.Wood;
    public static readonly Color Plank = Color.Hex("#B9834F");
    public static readonly Color Straw = Color.Hex("#E8C25A");
    public static readonly Color Plaster = Palette.Parchment;
    public static readonly Color Masonry = Color.Hex("#D9D5C8");
    public static readonly Color Slate = Color.Hex("#8D939E");
    public static readonly Color Iron = Color.Hex("#41434F");
    public static readonly Color Ivory = Color.Hex("#EFE6CF");
    public static readonly Color Gloom = Palette.Ink;
    public static readonly Color Snow = Color.Hex("#F4F8FF");
    public static readonly Color Brick = Color.Hex("#C9563F");
    public static readonly Color Heraldic = Color.Hex("#3F78D0");
    public static readonly Color Gilt = Palette.Gold;
    public static readonly Color Flame = Color.Hex("#FF8A2A");
    public static readonly Color Lamplight = Color.Hex("#FFD878");
}
