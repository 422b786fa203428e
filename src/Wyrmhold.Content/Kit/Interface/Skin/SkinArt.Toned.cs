/*
 * Draws the pieces that exist once for each tone or grade, deriving light, shade and outline from
 * one base colour. The tone or grade is appended to the piece's name, just as Skin does when it
 * loads the sprite. Tile and CardFrame can also be drawn on another easel; both start with Rim and
 * then work on the middle. Gloss and gleams go on after the base fill, or it would cover them.
 */
using static Wyrmhold.Content.Easel;
using static Wyrmhold.Content.Palette;

namespace Wyrmhold.Content;

// Pieces that come in every tone or in every grade.
public sealed partial class SkinArt
{
    /// <summary>The height of the darker lip under a button's face.</summary>
    internal const float Lip = 6;

    /// <summary>
    /// Badge inks and fills its cream bead before Candy runs, because that call is Candy's
    /// argument. Candy starts 2.5 units further in and leaves a cream ring.
    /// </summary>
    static IEnumerable<BakedFile> TonedPieces(Tone tone) =>
    [
        Piece($"{nameof(Skin.Button)}{tone}", 112, 64, new(24, 26, 24, 22), easel => Button(easel, Of(tone), 16)),
        Piece($"{nameof(Skin.RoundButton)}{tone}", 80, 80, default, easel => RoundButton(easel, Of(tone))),
        Piece($"{nameof(Skin.Ribbon)}{tone}", 240, 74, new(72, 36, 72, 36), easel => Ribbon(easel, Of(tone))),
        Piece($"{nameof(Skin.Fill)}{tone}", 64, 30, new(14), easel => Candy(easel, 0.5f, Of(tone))),
        Piece($"{nameof(Skin.Badge)}{tone}", 42, 42, new(20), easel =>
            Candy(easel.Inked(easel.Box(3, Capsule), 3, Cream), 5.5f, Of(tone))),
    ];

    static IEnumerable<BakedFile> GradedPieces(Grade grade) =>
    [
        Piece($"{nameof(Skin.CardFrame)}{grade}", 112, 144, new(32), easel => CardFrame(easel, grade)),
        Piece($"{nameof(Skin.Tile)}{grade}", 88, 88, new(20), easel => Tile(easel, Of(grade))),
        Piece($"{nameof(Skin.GradeTag)}{grade}", 36, 40, default, easel => GradeTag(easel, grade)),
    ];

    /// <summary>Draws an item's tile in any colour and at any size, for pictures that are baked elsewhere.</summary>
    public static void Tile(Easel easel, Color color)
    {
        var well = easel.Box(7.5f, 9);
        // Rim fills its whole box, so it must come before the well.
        Rim(easel, color, 14);
        easel.Stroke(well, Shaded(color, 0.85f), 3).Radiate(well, Lit(color, 0.4f), color, Shaded(color, 0.45f));
        easel.Bevel(well, Ink.WithAlpha(0.3f), 3, blur: 1.5f);
    }

    /// <summary>Draws a card's open frame at any size. The higher the grade, the more it is adorned.</summary>
    public static void CardFrame(Easel easel, Grade grade)
    {
        var opening = easel.Box(10, 7);
        Rim(easel, Of(grade), 14);
        // Erase removes everything drawn so far inside the opening, including the inner half of
        // the ink and whatever the easel held before. The bevel comes after it, so its shadow
        // stays and falls on the portrait behind.
        easel.Stroke(opening, Ink, 3).Erase(opening).Bevel(opening, Ink.WithAlpha(0.3f), 3, blur: 1.5f);

        // C gets the pale metal and the large corner here too, but the check below keeps them from
        // being drawn.
        var metal = grade == Grade.S ? Lit(Gold, 0.3f) : grade == Grade.A ? Gold : Color.Hex("#DCE8F2");
        var corner = Path(grade == Grade.B
            ? "M2 20 V15 Q2 2 15 2 H20 V9.5 Q10 10 9.5 20Z"
            : "M2 25 V15 Q2 2 15 2 H25 L29 6 L24 11 Q18 11 17 17 Q11 18 11 24 L6 29Z");
        easel.Mirrored(fourWays: true, draw: () =>
        {
            // Relies on the grades being declared from lowest to highest.
            if (grade >= Grade.B)
                easel.Inked(corner, 1.5f, Lit(metal, 0.6f), Shaded(metal, 0.15f));
            if (grade == Grade.S)
                easel.Inked(Disc(10.5f, 10.5f, 3.4f), 1, Lit(Danger, 0.4f), Danger);
        });
    }

    /// <summary>
    /// Expects an inset of 2 to match the ink width, so the outline ends exactly at the canvas
    /// edge.
    /// </summary>
    static void Rim(Easel easel, Color color, float radius)
    {
        var rim = easel.Box(2, radius);
        easel.Inked(rim, 2, Lit(color, 0.3f), color).Bevel(rim, Lit(color, 0.75f), 2).Bevel(rim, Shaded(color, 0.5f), -2.5f);
    }

    static void Button(Easel easel, Color color, float radius)
    {
        // The face stops Lip units above the bottom of the darker body, and that strip makes the
        // button look thick.
        var face = easel.Box(new Insets(Line, Line, Line, Line + Lip), radius);
        // The gloss ends at 46% of the height, about 29 of 64. The gleam at the top left stays
        // within 18.5 units of both edges, inside the smallest border of 22, so stretching leaves
        // it alone.
        easel.Inked(easel.Box(Line, radius), Line, Shaded(color, 0.62f))
            .Fill(face, Lit(color, 0.24f), color, Shaded(color, 0.1f))
            .Fill(easel.Box(new Insets(7, 7, 7, easel.Size.Y * 0.54f), radius - 4), White(0.24f), White(0.06f))
            .Bevel(face, Lit(color, 0.62f), 2.2f)
            .Bevel(face, Lit(color, 0.18f), -1.5f)
            .Stroke(Path("M10.5 16 Q11.5 11 17 10"), White(0.75f), 3);
    }

    static void RoundButton(Easel easel, Color color)
    {
        // The face and the body both start at y = 3, but the face ends at 71 and the body at 77,
        // which leaves a lip of 6 at the bottom. The body's ink reaches the canvas edge: 37 + 3 =
        // 40.
        var face = Oval(40, 37, 36.2f, 34);
        easel.Inked(Disc(40, 40, 37), 3, Shaded(color, 0.62f))
            .Fill(face, Lit(color, 0.24f), color, Shaded(color, 0.1f))
            .Fill(Oval(40, 24, 26, 16), White(0.26f), White(0.02f))
            .Bevel(face, Lit(color, 0.62f), 2.6f)
            .Stroke(Path("M15 25 Q18 17 26 13"), White(0.75f), 3.5f);
    }

    static void Ribbon(Easel easel, Color color)
    {
        var band = easel.Box(new Insets(36, Line, 36, 17), 7);
        // The tails and the dark folds come first so that the band covers their inner ends. The
        // tails reach y = 71 and the band ends at 57, so they hang below it.
        easel.Mirrored(() => easel
            .Inked(Path("M3 19 H60 V71 H3 L17 45Z"), Line, Shaded(color, 0.25f), Shaded(color, 0.45f))
            .Inked(Path("M37 56 H60 V71Z"), 1.5f, Shaded(color, 0.95f)));
        easel.Inked(band, Line, Lit(color, 0.16f), color, Shaded(color, 0.18f)).Bevel(band, Lit(color, 0.45f), 2);
        // The gold lines run the full 240 units of the canvas; the clip cuts them at the band's
        // sides and rounded corners.
        easel.Within(band, () => easel.Stroke(Path("M0 9.5 H240 M0 50.5 H240"), Lit(Gold, 0.4f).WithAlpha(0.9f), 1.8f));
    }

    /// <summary>
    /// The gloss starts 3 units below the top of the bead and ends at 42% of the canvas height, so
    /// on the 30 high Fill it runs from 3.5 to 12.6.
    /// </summary>
    static void Candy(Easel easel, float inset, Color color) => easel
        .Fill(easel.Box(inset, Capsule), Lit(color, 0.22f), color, Shaded(color, 0.3f))
        .Fill(easel.Box(new Insets(inset + 6, inset + 3, inset + 6, easel.Size.Y * 0.58f), Capsule), White(0.42f), White(0.12f));

    static void GradeTag(Easel easel, Grade grade)
    {
        var shield = Path("M18 2.5 Q25 6 33 5.5 V20 Q33 32 18 37.5 Q3 32 3 20 V5.5 Q11 6 18 2.5Z");
        // Letters are paths for a stroke, not outlines to fill, so no font is needed. The last arm
        // draws the S.
        var letter = Path(grade switch
        {
            Grade.C => "M23 14 C18 9.5 12 13 12 19.5 C12 26 18 29.5 23 25",
            Grade.B => "M13.5 12 V27 H19 C25 27 25 19.5 19 19.3 H14 H18.5 C24 19 24 12 18.5 12Z",
            Grade.A => "M12 26.5 L18 11.5 L24 26.5 M14 22.5 H22",
            _ => "M22.5 13.3 C17 10 12.5 12.5 13.3 16 C14.3 20 22.5 18.5 22.8 23.3 C23 27.5 17 28.5 13 25.7",
        });
        easel.Inked(shield, 2, Lit(Of(grade), 0.3f), Shaded(Of(grade), 0.15f)).Bevel(shield, Lit(Of(grade), 0.7f), 2);
        // The wider ink stroke leaves (6.6 - 3.4) / 2 = 1.6 units of outline around the cream
        // letter.
        easel.Stroke(letter, Ink, 6.6f).Stroke(letter, Cream, 3.4f);
    }
}
