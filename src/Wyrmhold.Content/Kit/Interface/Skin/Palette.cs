/*
 * Keeps the interface's fixed colours and turns a tone or a grade into its main colour, from which
 * the drawing code derives lighter and darker shades.
 */
namespace Wyrmhold.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Parchment = Color.Hex("#F3E3C0");
    public static readonly Color Wood = Color.Hex("#6B4226");
    public static readonly Color Ink = Color.Hex("#2E2118");
    public static readonly Color Gold = Color.Hex("#F2B632");
    public static readonly Color Go = Color.Hex("#5DB14A");
    public static readonly Color Danger = Color.Hex("#D9483B");
    public static readonly Color Energy = Color.Hex("#3FA7E0");
    public static readonly Color Night = Color.Hex("#1F2A44");

    /// <summary>Lettering over pictures, wood and buttons.</summary>
    public static readonly Color Cream = Color.Hex("#FFF9EA");

    /// <summary>Lettering of second rank on parchment.</summary>
    public static readonly Color FadedInk = Color.Hex("#7A5A3A");

    /// <summary>
    /// Magic borrows the colour of grade A, so changing that grade also changes magic pieces. Off
    /// has no arm of its own and takes the grey at the end.
    /// </summary>
    public static Color Of(Tone tone) => tone switch
    {
        Tone.Primary => Go,
        Tone.Quiet => Color.Hex("#B98349"),
        Tone.Danger => Danger,
        Tone.Gold => Gold,
        Tone.Info => Energy,
        Tone.Magic => Of(Grade.A),
        _ => Color.Hex("#948D84"),
    };

    /// <summary>
    /// S has no arm of its own: the last one serves it and would also take an undefined value.
    /// </summary>
    public static Color Of(Grade grade) => Color.Hex(grade switch
    {
        Grade.C => "#9AA5AD",
        Grade.B => "#4A90D9",
        Grade.A => "#A259D9",
        _ => "#F2A01F",
    });
}
