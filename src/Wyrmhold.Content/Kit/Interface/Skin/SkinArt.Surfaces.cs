/*
 * Draws the surfaces that hold other content: panels, hollows, glass plates, bubbles, tabs and the
 * wallpaper. The list pairs each Skin name with a size, a stretch border and a drawing, and shared
 * helpers supply the paper, timber, rivets, hollows and glass. Each drawing works from back to
 * front, since later strokes cover earlier ones. Most shapes are boxes measured inward from the
 * canvas edges, so an outline needs an inset at least as wide as its line.
 */
using SkiaSharp;
using static Wyrmhold.Content.Easel;
using static Wyrmhold.Content.Palette;

namespace Wyrmhold.Content;

// Panels and everything else that other things lie on.
public sealed partial class SkinArt
{
    static readonly Color Tan = Color.Hex("#C79A5B");
    static readonly Color Oak = Color.Hex("#8F5B31");

    /// <summary>
    /// A border must enclose the whole corner, or stretching would distort it: the corner of
    /// Selection ends at 8 + 16 = 24, within its border of 32. The ink path of BubbleTail is left
    /// open at the top, so no line crosses the place where it meets the bubble.
    /// </summary>
    static IEnumerable<BakedFile> Surfaces() =>
    [
        Piece(nameof(Skin.Window), 480, 320, new(52), Window),
        Piece(nameof(Skin.Parchment), 240, 160, new(20), Card),
        Piece(nameof(Skin.Wood), 400, 160, new(24), Board),
        Piece(nameof(Skin.Inset), 64, 64, new(16), easel =>
            Hollow(easel, 12, Tan.WithAlpha(0.36f), Wood.WithAlpha(0.4f), White(0.6f))),
        Piece(nameof(Skin.DarkInset), 64, 64, new(16), easel => Hollow(easel, 12, Ink.WithAlpha(0.62f), Ink, White(0.16f))),
        Piece(nameof(Skin.Plate), 64, 64, new(20), easel => Glass(easel, 16)),
        Piece(nameof(Skin.Pill), 64, 42, new(20), easel => Glass(easel, Capsule)),
        Piece(nameof(Skin.Bubble), 96, 72, new(24), Bubble),
        Piece(nameof(Skin.BubbleTail), 40, 28, default, easel => easel
            .Stroke(Path("M6 7 L20 24 L34 7"), Ink, 2 * Line).Fill(Path("M2 2 L20 24 L38 2Z"), Parchment)),
        Piece(nameof(Skin.Selection), 80, 80, new(32), easel => easel
            .Stroke(easel.Box(8, 16), Gold, 8, blur: 2.5f).Stroke(easel.Box(8, 16), Lit(Gold, 0.7f), 3.5f)),
        Piece(nameof(Skin.TabOn), 96, 56, new(20, 8, 20, 20), easel => Tab(easel, Lit(Gold, 0.35f), Gold)),
        Piece(nameof(Skin.TabOff), 96, 56, new(20, 8, 20, 20), easel => Tab(easel, Oak, Shaded(Wood, 0.15f))),
        Piece(nameof(Skin.Track), 64, 34, new(16), easel => easel
            .Inked(easel.Box(2, Capsule), 2, Color.Hex("#4A3323")).Bevel(easel.Box(2, Capsule), Ink, 4, blur: 2)),
        Piece(nameof(Skin.Wallpaper), Screen.Width, Screen.Height, default, Wallpaper),
    ];

    /// <summary>
    /// Lays a gradient, then blotches, then darkened edges, without an outline, so callers draw
    /// that first. The ageing is a stroke width of which the clip keeps the inner half: 14 darkens
    /// about 7 units, plus the blur.
    /// </summary>
    static void Paper(Easel easel, SKPath sheet, float ageing) => easel
        .Fill(sheet, Lit(Parchment, 0.5f).Lighter(0.15f), Parchment)
        .Mottle(sheet, Tan.WithAlpha(0.16f), 0.022f, 0.03f)
        .Vignette(sheet, Tan.WithAlpha(0.55f), ageing);

    /// <summary>
    /// The noise changes 35 times faster down than across (0.28 / 0.008), so the grain runs
    /// sideways. The bevels light the top edge and darken the bottom one.
    /// </summary>
    static void Timber(Easel easel, SKPath plank) => easel
        .Inked(plank, Line, Oak, Wood)
        .Mottle(plank, Ink.WithAlpha(0.34f), 0.008f, 0.28f)
        .Bevel(plank, Lit(Oak, 0.32f), 2.5f)
        .Bevel(plank, Ink.WithAlpha(0.4f), -4);

    static void Rivet(Easel easel, float x, float y, float radius) =>
        easel.Inked(Disc(x, y, radius), 1, Lit(Gold, 0.8f), Shaded(Gold, 0.4f));

    static void Window(Easel easel)
    {
        // The wood starts at 4.5 and its ink at 2, so the brackets, which start at 2.5, overhang
        // the wood a little.
        Timber(easel, easel.Box(Line + 2, 20));
        var sheet = easel.Box(18, 10);
        // Drawn before the paper, which hides the inner half and leaves 2 units of ink around the
        // sheet.
        easel.Stroke(sheet, Ink, 4);
        Paper(easel, sheet, ageing: 14);
        easel.Bevel(sheet, Wood.WithAlpha(0.35f), 4, blur: 2);

        // The top left bracket; mirroring makes the other three. It reaches 48 units, or 50 with
        // its ink, and so stays inside the window's border of 52.
        var bracket = Path("M2.5 42 V22 Q2.5 2.5 22 2.5 H42 L48 11 L42 19.5 H29 Q19.5 19.5 19.5 29 V42 L11 48Z");
        easel.Mirrored(fourWays: true, draw: () =>
        {
            easel.Inked(bracket, Line - 0.5f, Lit(Gold, 0.3f), Shaded(Gold, 0.2f)).Bevel(bracket, Lit(Gold, 0.8f), 2);
            Rivet(easel, 14.5f, 14.5f, 3.4f);
        });
    }

    static void Card(Easel easel)
    {
        easel.Inked(easel.Box(2, 13), 2, Tan);
        // The sheet ends 4 units above the tan box behind it, and that strip shows as the card's
        // thickness.
        var sheet = easel.Box(new Insets(2, 2, 2, 6), 13);
        Paper(easel, sheet, ageing: 5);
        easel.Fill(sheet, White(0.3f), White(0.1f)).Bevel(sheet, White(0.8f), 2);
    }

    /// <summary>Aged paper in an ink outline with a thin gold rule inside, so that a note reads as part of the book.</summary>
    static void Bubble(Easel easel)
    {
        var sheet = easel.Box(Line, 18);
        easel.Inked(sheet, Line, Cream);
        Paper(easel, easel.Box(Line + 1, 17), ageing: 8);
        // Radii shrink as insets grow, which keeps the curves parallel: 18 at Line, 17 one unit
        // further in, 13 five units in.
        easel.Stroke(easel.Box(Line + 5, 13), Shaded(Gold, 0.1f).WithAlpha(0.85f), 1.5f).Bevel(sheet, White(0.5f), 2);
    }

    static void Board(Easel easel)
    {
        Timber(easel, easel.Box(Line, 14));
        easel.Mirrored(() => Rivet(easel, 13, 13, 2.6f), fourWays: true);
    }

    /// <summary>
    /// Shade under the top edge and a light lip along the bottom make the surface look sunk, the
    /// reverse of the raised pieces.
    /// </summary>
    static void Hollow(Easel easel, float radius, Color floor, Color shade, Color lip)
    {
        var hollow = easel.Box(0.5f, radius);
        easel.Fill(hollow, floor).Bevel(hollow, shade, 2.5f, blur: 1.5f).Bevel(hollow, lip, -1.5f);
    }

    /// <summary>
    /// The gold line lies 2 units inside the ink and its radius is 2 smaller, so the corners stay
    /// parallel. With Capsule, Box caps both radii anyway.
    /// </summary>
    static void Glass(Easel easel, float radius) => easel
        .Fill(easel.Box(1, radius), Night.WithAlpha(0.9f), Night.Darker(0.35f).WithAlpha(0.9f))
        .Stroke(easel.Box(1.5f, radius), Ink, 2.5f)
        .Stroke(easel.Box(3.5f, radius - 2), Color.Hex("#C9993F"), 1.6f);

    static void Tab(Easel easel, Color top, Color bottom)
    {
        // The negative inset pushes the box 20 units below the canvas, so its lower corners and
        // ink are cut off and the tab ends in a straight open edge. The gradient runs on below
        // too, so its last colour is never fully reached.
        var tab = easel.Box(new Insets(Line, Line, Line, -20), 15);
        easel.Inked(tab, Line, top, bottom, Shaded(bottom, 0.25f)).Bevel(tab, Lit(top, 0.45f), 3);
    }

    static void Wallpaper(Easel easel)
    {
        const float Pitch = 69;
        var wall = easel.Box(0, 0);
        // The box is larger than the screen, so the blend is still under way at the middle of each
        // screen edge.
        easel.Radiate(easel.Box(new Insets(-200, -180), 0), Color.Hex("#3C5486"), Color.Hex("#2A3A60"), Night.Darker(0.25f));

        // Rows of dragon scales.
        static SKPath Scale(float x, float y) => Path(FormattableString.Invariant($"M{x} {y} a1 1 0 0 0 {Pitch} 0"));
        // Rows lie half a pitch, 34.5 units, apart. Each scale is an arc whose radius of 1 is too
        // small for its ends; SVG then enlarges it to a half circle, here hanging below its ends.
        for (int row = 0; row * Pitch / 2 < easel.Size.Y; row++)
        {
            // Odd rows start half a pitch to the left, so their scales meet under the middle of
            // those above, and the left edge has no gap.
            for (float x = row % 2 * -Pitch / 2; x < easel.Size.X; x += Pitch)
                easel.Stroke(Scale(x, row * Pitch / 2), White(0.035f), 3);
        }

        easel.Vignette(wall, Night.Darker(0.5f).WithAlpha(0.6f), 70);
    }
}
