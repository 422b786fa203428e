using System.Runtime.CompilerServices;

namespace Wyrmhold.Content;

/// <summary>
/// The baked sprites that the interface is made of. Those that stretch carry their border; <see cref="SkinArt"/> draws them.
/// </summary>
public static class Skin
{
    internal const string Folder = "Skin/";

    /// <summary>Parchment in a wooden frame with gold corners, for popups and a screen's main panel.</summary>
    public static Sprite Window => Load();

    /// <summary>A light card with a thin edge, for rows and tiles.</summary>
    public static Sprite Parchment => Load();

    public static Sprite Wood => Load();

    /// <summary>A hollow in parchment.</summary>
    public static Sprite Inset => Load();

    /// <summary>A hollow in wood or in anything dark.</summary>
    public static Sprite DarkInset => Load();

    /// <summary>Dark glass with a gold line, for what floats over the 3D view.</summary>
    public static Sprite Plate => Load();

    /// <summary>A dark capsule for an amount.</summary>
    public static Sprite Pill => Load();

    /// <summary>A speech bubble; <see cref="BubbleTail"/> goes under it.</summary>
    public static Sprite Bubble => Load();

    public static Sprite BubbleTail => Load();

    /// <summary>A glowing gold frame that marks the chosen one; lay it 8 units outside its subject.</summary>
    public static Sprite Selection => Load();

    /// <summary>The night-blue wall behind whole screens.</summary>
    public static Sprite Wallpaper => Load();

    public static Sprite TabOn => Load();

    public static Sprite TabOff => Load();

    public static Sprite Track => Load();

    public static Sprite Divider => Load();

    public static Sprite StarOn => Load();

    public static Sprite StarOff => Load();

    public static Sprite DotOn => Load();

    public static Sprite DotOff => Load();

    public static Sprite ChevronLeft => Load();

    public static Sprite ChevronRight => Load();

    public static Sprite Cross => Load();

    public static Sprite Check => Load();

    public static Sprite Plus => Load();

    /// <summary>Solid black, for dimming.</summary>
    public static Sprite Black => Load();

    // White shapes, to be tinted.
    public static Sprite Rounded => Load();

    public static Sprite Circle => Load();

    public static Sprite Glow => Load();

    public static Sprite Rays => Load();

    /// <summary>Solid at the bottom, clear at the top.</summary>
    public static Sprite Fade => Load();

    /// <summary>One dash of a dotted path, for a tiled picture.</summary>
    public static Sprite Dash => Load();

    public static Sprite Button(Tone tone) => Load(tone);

    public static Sprite RoundButton(Tone tone) => Load(tone);

    public static Sprite Ribbon(Tone tone) => Load(tone);

    public static Sprite Fill(Tone tone) => Load(tone);

    /// <summary>A round bead that stretches into a capsule.</summary>
    public static Sprite Badge(Tone tone) => Load(tone);

    /// <summary>An open frame, 112 by 144, that goes over a portrait.</summary>
    public static Sprite CardFrame(Grade grade) => Load(grade);

    /// <summary>A framed square, 88 a side, that goes under an item's icon.</summary>
    public static Sprite Tile(Grade grade) => Load(grade);

    /// <summary>A shield with the grade's letter.</summary>
    public static Sprite GradeTag(Grade grade) => Load(grade);

    static Sprite Load(Enum? variant = null, [CallerMemberName] string name = "") =>
        Resources.Require<Sprite>($"{Folder}{name}{variant}");
}
