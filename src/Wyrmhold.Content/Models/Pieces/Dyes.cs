/*
 * Keeps the colours shared by the model pieces in one place, each parsed from its hex code once,
 * when the type is initialised. Clothes and Face import them by name with a static using, so
 * changing a value here recolours the shapes that use it. Pieces derive shades from them with
 * Lerp, Lighter and Darker instead of adding near-duplicates.
 */
namespace Wyrmhold.Content.Models;

/// <summary>The colours that units are painted in.</summary>
static class Dyes
{
    public static readonly Color Fair = Color.Hex("#FBD0A8");
    public static readonly Color Tanned = Color.Hex("#E8AC7A");
    public static readonly Color Bronzed = Color.Hex("#B87848");
    /// <summary>
    /// Face blends this into the skin colour, by 0.35 for a nose and 0.7 for cheeks, so the result
    /// suits each complexion.
    /// </summary>
    public static readonly Color Blush = Color.Hex("#F5998A");

    /// <summary>
    /// Serves as both the rim and the pupil of an eye.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#2E2118");
    public static readonly Color Snow = Color.Hex("#F7F8FA");
    public static readonly Color Linen = Color.Hex("#F3E3C0");
    public static readonly Color Ivory = Color.Hex("#EFE6CC");
    public static readonly Color Straw = Color.Hex("#EDCB72");
    public static readonly Color Oak = Color.Hex("#B97F45");
    public static readonly Color Leather = Color.Hex("#8F5A32");
    public static readonly Color Bark = Color.Hex("#5E3B24");
    public static readonly Color Stone = Color.Hex("#9A9B9E");

    public static readonly Color Silver = Color.Hex("#D5DFE8");
    public static readonly Color Steel = Color.Hex("#A3B2C2");
    public static readonly Color Iron = Color.Hex("#66707F");
    public static readonly Color Soot = Color.Hex("#3B3948");
    public static readonly Color Gold = Color.Hex("#F7BB35");
    public static readonly Color Copper = Color.Hex("#D9803F");

    public static readonly Color Royal = Color.Hex("#3577DB");
    public static readonly Color Navy = Color.Hex("#2C4288");
    public static readonly Color Sky = Color.Hex("#6DB9F2");
    public static readonly Color Ice = Color.Hex("#B4EBFA");
    public static readonly Color Teal = Color.Hex("#2BA8A4");
    public static readonly Color Leaf = Color.Hex("#5DB14A");
    public static readonly Color Forest = Color.Hex("#2F7D48");
    public static readonly Color Acid = Color.Hex("#A8F03C");
    public static readonly Color Violet = Color.Hex("#8E52CF");
    public static readonly Color Plum = Color.Hex("#56347F");
    public static readonly Color Rose = Color.Hex("#F08FB0");
    public static readonly Color Scarlet = Color.Hex("#DD4238");
    public static readonly Color Wine = Color.Hex("#8F2733");
    public static readonly Color Rust = Color.Hex("#B4532A");
    public static readonly Color Flame = Color.Hex("#FF8324");
    /// <summary>
    /// Lightened by 0.35, this replaces Snow as the white of wild eyes.
    /// </summary>
    public static readonly Color Spark = Color.Hex("#FFE25C");
}
