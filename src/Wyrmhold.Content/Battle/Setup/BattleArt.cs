/*
 * Draws the battle's pictures with code when the game is built and hands the finished sprites out
 * while it runs. Files lists one baked picture per sprite, and Piece pairs a deferred drawing with
 * a packaged path. Load later asks for the same path, built from the folder and the name of the
 * property that calls it. A sprite therefore needs both a property and an entry in Files under the
 * same name. The wheel is laid out in slots through OnWheel, and Roulette places its prizes by the
 * same slot count.
 */
using System.Runtime.CompilerServices;
using static Wyrmhold.Content.Easel;
using static Wyrmhold.Content.Palette;

namespace Wyrmhold.Content.Battle;

/// <summary>The pictures of the opening, the roulette and the marks on the field, drawn when the game is built.</summary>
public sealed class BattleArt : IBakeSource
{
    /// <summary>
    /// Shared with Roulette, which makes one slot node for each wedge. It is a multiple of the four
    /// wedge paints, so the last wedge and the first differ in colour too.
    /// </summary>
    public const int WheelSlots = 8;

    const string Folder = "BattleArt/";
    const float Line = 2.5f;
    const float WheelRadius = 196;

    static readonly Color Shine = Color.Hex("#FFE89A"), Bronze = Color.Hex("#C9821C");

    public static Sprite Wheel => Load();

    /// <summary>A gold arrow that points down.</summary>
    public static Sprite Pointer => Load();

    public static Sprite ScrollRod => Load();

    /// <summary>A skull on a red badge.</summary>
    public static Sprite Warning => Load();

    public static Sprite Ring => Load();

    /// <summary>
    /// BattleScene registers this as the picture for character shadows.
    /// </summary>
    public static Sprite Shade => Load();

    /// <summary>White at the edges and clear in the middle.</summary>
    public static Sprite Vignette => Load();

    /// <summary>
    /// The path is spelled out by hand, so it has to follow this source if it is moved or renamed.
    /// </summary>
    public IEnumerable<string> Inputs => ["src/Wyrmhold.Content/Battle/Setup/BattleArt.cs"];

    /// <summary>
    /// The vignette is white because the alarm in BattleScene tints it while it plays.
    /// </summary>
    public IEnumerable<BakedFile> Files() =>
    [
        Piece(nameof(Wheel), 2 * WheelRadius, 2 * WheelRadius, DrawWheel),
        Piece(nameof(Pointer), 64, 64, DrawPointer),
        Piece(nameof(ScrollRod), 36, 152, DrawRod),
        Piece(nameof(Warning), 64, 64, DrawWarning),
        Piece(nameof(Ring), 96, 96, DrawRing),
        Piece(nameof(Shade), 32, 32, easel => easel.Radiate(Disc(16, 16, 16), Night, Night, Night, Night.WithAlpha(0))),
        Piece(nameof(Vignette), 160, 90, easel => easel.Vignette(easel.Box(0, 0), Color.White.WithAlpha(0.9f), 14)),
    ];

    /// <summary>
    /// The compiler fills in the name of the calling property, so Wheel loads "BattleArt/Wheel".
    /// Call it without an argument, and only from a property named like its picture.
    /// </summary>
    static Sprite Load([CallerMemberName] string name = "") => Resources.Require<Sprite>(Folder + name);

    static BakedFile Piece(string name, float width, float height, Action<Easel> draw) =>
        new(() => Bake(width, height, default, draw), BakeTarget.Packaged($"{Folder}{name}.png"));

    /// <param name="slots">Clockwise from the top.</param>
    static Vector2 OnWheel(float slots, float radius)
    {
        // Zero slots gives (0, -1), which is up because y grows downwards. Two of eight slots is a
        // quarter turn and gives (1, 0), to the right. Fractions are allowed and fall between
        // slots.
        var (sin, cos) = MathF.SinCos(MathF.Tau * slots / WheelSlots);
        return new Vector2(WheelRadius) + new Vector2(sin, -cos) * radius;
    }

    static void DrawWheel(Easel easel)
    {
        Color[] paints = [Energy, Danger, Go, Of(Grade.A)];
        var (rim, face) = (Circle(WheelRadius - Line), Circle(WheelRadius - 22));
        easel.Inked(rim, Line, Wood.Lighter(0.12f)).Mottle(rim, Ink.WithAlpha(0.25f), 0.02f, 0.3f).Stroke(face, Gold, 8);
        // The wedges are cut far too long, so the clip to the face is what gives them their round
        // outer edge.
        easel.Within(face, () =>
        {
            for (var slot = 0; slot < WheelSlots; slot++)
            {
                // Half a slot to either side centres wedge 0 on the top, where the pointer stands.
                // The straight outer edge passes about 362 units from the hub, well beyond the
                // face's radius of 174.
                var wedge =
                    Polygon([OnWheel(0, 0), OnWheel(slot - 0.5f, 2 * WheelRadius), OnWheel(slot + 0.5f, 2 * WheelRadius)]);
                // The narrow gold line over the wide ink one leaves ink on both sides of it. Each
                // wedge covers half of its neighbour's border and then strokes the shared edge
                // again.
                easel.Fill(wedge, paints[slot % paints.Length]).Stroke(wedge, Ink, 6).Stroke(wedge, Gold, 2.5f);
            }

            easel.Radiate(face, Cream.WithAlpha(0.55f), Cream.WithAlpha(0.08f), Cream.WithAlpha(0));
        });
        // Drawn after the clip has ended, since the clip would cut off the outer half of this
        // line.
        easel.Vignette(face, Ink.WithAlpha(0.35f), 8).Stroke(face, Ink, Line);
        for (var stud = 0; stud < 2 * WheelSlots; stud++)
        {
            // Half steps put even studs at the middle of a slot and odd, larger ones on the border
            // between two.
            var at = OnWheel(stud / 2f, WheelRadius - 10.5f);
            easel.Inked(Disc(at.X, at.Y, stud % 2 == 0 ? 3 : 5), 1.5f, Shine, Gold);
        }

        easel.Inked(Circle(34), Line, Gold).Radiate(Circle(34), Shine, Gold, Bronze)
            .Inked(Circle(15), 2, Danger.Lighter(0.25f), Danger);

        static SkiaSharp.SKPath Circle(float radius) => Disc(WheelRadius, WheelRadius, radius);
    }

    static void DrawPointer(Easel easel)
    {
        var arrow = Path("M22 5 H42 V27 H56 L32 59 L8 27 H22 Z");
        easel.Inked(arrow, 3, Shine, Gold, Bronze).Bevel(arrow, Cream.WithAlpha(0.8f), 3);
    }

    static void DrawRod(Easel easel)
    {
        // Leaves y 21 to 131 for the paper, so it hides the middle of the shaft but not the knobs,
        // which end at 19 and begin again at 133.
        var paper = easel.Box(new Insets(3, 21), 7);
        easel.Inked(easel.Box(new Insets(12, 10), 4), Line, Wood)
            .Inked(Disc(18, 11, 8), Line, Shine, Bronze).Inked(Disc(18, 141, 8), Line, Shine, Bronze)
            .Inked(paper, Line, Parchment).Vignette(paper, Wood.WithAlpha(0.45f), 9);
    }

    static void DrawWarning(Easel easel)
    {
        var badge = Path("M32 61 L22 50.5 A24 24 0 1 1 42 50.5 Z");
        // Just the left eye and tooth line are given, and mirroring supplies the right ones. The
        // nose sits on the middle line, x 32, and is drawn once.
        easel.Inked(badge, Line, Danger.Lighter(0.15f), Danger.Darker(0.2f))
            .Inked(Path("M23 35 A14 14 0 1 1 41 35 V42 H23 Z"), 2, Cream, Parchment)
            .Mirrored(() => easel.Fill(Oval(26.5f, 26, 4, 4.5f), Ink).Stroke(Path("M29 37.5 V42"), Ink, 1.6f))
            .Fill(Path("M32 30 L34 34 H30 Z"), Ink);
    }

    static void DrawRing(Easel easel)
    {
        var ring = Disc(48, 48, 34);
        easel.Fill(ring, Gold.WithAlpha(0.22f)).Stroke(ring, Ink, 9).Stroke(ring, Shine, 5)
            .Mirrored(() => easel.Inked(Path("M27 27 L10 21 L21 10 Z"), 2, Gold), fourWays: true);
    }
}
