/*
 * Lists the small pieces of the skin, such as stars, dots, marks and white shapes, each with its
 * name, canvas size, border and drawing. The names come from the properties of Skin, which load
 * sprites by those same names. Listing draws nothing yet, since each drawing runs when its baked
 * file is asked for its bytes. Simple pieces are drawn in place, while marks, stars and rays have
 * methods of their own.
 */
using SkiaSharp;
using static Wyrmhold.Content.Easel;
using static Wyrmhold.Content.Palette;

namespace Wyrmhold.Content;

// Stars, marks, lights and plain shapes.
public sealed partial class SkinArt
{
    static IEnumerable<BakedFile> Ornaments() =>
    [
        Piece(nameof(Skin.StarOn), 96, 96, default, easel => Star(easel, Lit(Gold, 0.15f), gleams: true)),
        Piece(nameof(Skin.StarOff), 96, 96, default, easel => Star(easel, Color.Hex("#75675C"), gleams: false)),
        Piece(nameof(Skin.DotOn), 20, 20, default, easel => easel.Inked(Disc(10, 10, 7.5f), 2, Lit(Gold, 0.6f), Gold)),
        Piece(nameof(Skin.DotOff), 14, 14, default, easel => easel.Inked(Disc(7, 7, 4.5f), 2, Of(Tone.Off))),
        Mark(nameof(Skin.ChevronLeft), "M30 10 L16 24 L30 38"),
        Mark(nameof(Skin.ChevronRight), "M18 10 L32 24 L18 38"),
        Mark(nameof(Skin.Cross), "M12 12 L36 36 M36 12 L12 36"),
        Mark(nameof(Skin.Check), "M9 25 L20 36 L39 13"),
        Mark(nameof(Skin.Plus), "M24 9 V39 M9 24 H39"),
        Piece(nameof(Skin.Divider), 320, 12, default, easel => easel
            .Mirrored(() => easel.Fill(Path("M0 6 L148 4.6 V7.4Z"), Tan)).Fill(Path("M160 0 L167 6 L160 12 L153 6Z"), Tan)),
        Piece(nameof(Skin.Black), 4, 4, default, easel => easel.Fill(easel.Box(0, 0), Color.Black)),
        Piece(nameof(Skin.Rounded), 32, 32, new(14), easel => easel.Fill(easel.Box(0, 12), Color.White)),
        Piece(nameof(Skin.Circle), 128, 128, default, easel => easel.Fill(Disc(64, 64, 63.5f), Color.White)),
        Piece(nameof(Skin.Glow), 128, 128, default, easel => easel
            .Radiate(Disc(64, 64, 64), White(1), White(0.6f), White(0.2f), White(0))),
        Piece(nameof(Skin.Rays), 320, 320, default, Rays),
        Piece(nameof(Skin.Fade), 4, 64, default, easel => easel.Fill(easel.Box(0, 0), White(0), White(0.6f), White(1))),
        Piece(nameof(Skin.Dash), 32, 16, default, easel => easel.Inked(easel.Box(new Insets(6, 3.5f), Capsule), 2, Color.White)),
    ];

    /// <summary>
    /// Strokes the path twice, so the ink shows (15 - 9) / 2 = 3 units wide around the cream. Round
    /// ends reach 7.5 units past the path, so its points must stay that far from the canvas edge.
    /// </summary>
    static BakedFile Mark(string name, string strokes) =>
        Piece(name, 48, 48, default, easel => easel.Stroke(Path(strokes), Ink, 15).Stroke(Path(strokes), Cream, 9));

    /// <summary>A point so many turns clockwise from straight above the centre.</summary>
    static Vector2 Around(Vector2 centre, float radius, float turns) =>
        centre + radius * new Vector2(float.SinPi(2 * turns), -float.CosPi(2 * turns));

    static void Star(Easel easel, Color color, bool gleams)
    {
        // The centre lies below the canvas middle because a star reaches less far down than up:
        // the top tip is at 51.5 - 41 = 10.5, the lower tips near 84.7, which leaves similar
        // margins.
        var centre = new Vector2(48, 51.5f);
        // Even points are tips and odd ones are notches, a tenth of a turn apart, starting with
        // the tip at the top.
        var points = Enumerable.Range(0, 10).Select(i => Around(centre, i % 2 == 0 ? 41 : 22, i / 10f)).ToArray();
        SKPath star = Polygon(points);
        // Widest first: the strokes reach 8 and 3 units outside the edge, so 5 units of ink stay
        // visible, and the fill hides their inner halves.
        easel.Stroke(star, Ink, 16).Stroke(star, Shaded(color, 0.3f), 6).Fill(star, Lit(color, gleams ? 0.6f : 0.1f), color);
        // Darkens the clockwise half of each tip, which makes the star look folded. The last tip
        // is 8, so tip + 1 stays within the ten points.
        for (int tip = 0; tip < points.Length; tip += 2)
            easel.Fill(Polygon([centre, points[tip], points[tip + 1]]), Shaded(color, 0.5f).WithAlpha(0.38f));
        if (gleams)
            easel.Stroke(Path("M40 34 L46 21"), White(0.9f), 4);
    }

    static void Rays(Easel easel)
    {
        const int Count = 14;
        var centre = easel.Size / 2;
        Vector2 Tip(float rays) => Around(centre, centre.X, rays / Count);
        // A wedge spans 0.48 of the spacing between rays. All wedges form one polygon that returns
        // to the centre before each next ray.
        var wedges = Enumerable.Range(0, Count).SelectMany(ray => new[] { centre, Tip(ray - 0.24f), Tip(ray + 0.24f) });
        // The wedges only clip; the light comes from a disc of radius 158. Their straight outer
        // ends stay about 159 from the centre, so they never cut into it.
        easel.Within(Polygon(wedges), () => easel.Radiate(easel.Box(2, Capsule), White(0.9f), White(0.5f), White(0)));
        easel.Radiate(easel.Box(70, Capsule), White(0.8f), White(0));
    }
}
