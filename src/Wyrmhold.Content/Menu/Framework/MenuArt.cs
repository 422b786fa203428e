/*
 * Draws the book, the leaf, the vault background and the settings symbols as vector art, and loads
 * the finished pictures. Files lists what to bake, with Piece pairing a size and a drawing method
 * with a target path. The sprite properties read the same paths back through Load, so a picture
 * must be baked before its property is used. Fill hands the backgrounds, buttons, dots and avatar
 * colours to the shared assets.
 */
using System.Runtime.CompilerServices;
using static Wyrmhold.Content.Easel;
using static Wyrmhold.Content.Palette;

namespace Wyrmhold.Content;

/// <summary>Draws the few pictures that the loading screens and the settings need before anything is downloaded.</summary>
sealed class MenuArt : IBakeSource, ISharedArt
{
    /// <summary>
    /// Used for writing in Piece and for reading in Load, so the two paths stay the same.
    /// </summary>
    const string Folder = "MenuArt/";

    /// <summary>A page, from the spine at x = 0 to its outer edge.</summary>
    const string Page = "M0 26 Q40 4 94 18 V126 Q40 112 0 134Z";

    public static Sprite Book => Load();

    public static Sprite Leaf => Load();

    public static Sprite Sound => Load();

    public static Sprite Music => Load();

    public static Sprite Graphics => Load();

    public static Sprite Bell => Load();

    public static Sprite Globe => Load();

    static Sprite Vault => Load();

    /// <summary>
    /// These paths are plain text, so moving this source or the Skin folder means changing them
    /// here.
    /// </summary>
    public IEnumerable<string> Inputs =>
        ["src/Wyrmhold.Content/Menu/Framework/MenuArt.cs", "src/Wyrmhold.Content/Kit/Interface/Skin"];

    /// <summary>
    /// The names come from the properties, which ties each picture to its reader. In a symbol, the
    /// first text holds the filled shapes and the second the lines.
    /// </summary>
    public IEnumerable<BakedFile> Files() =>
    [
        Piece(nameof(Book), 220, 150, DrawBook),
        Piece(nameof(Leaf), 97, 150, easel => DrawPage(easel, 0)),
        Piece(nameof(Vault), Screen.Width, Screen.Height, DrawVault),
        Symbol(nameof(Sound), "M6 18 H14 L25 8 V40 L14 30 H6Z", "M31 18 Q35 24 31 30 M37 12 Q46 24 37 36"),
        Symbol(nameof(Music), $"M18 10 L40 6 V14 L18 18Z {Dot(13, 36)} {Dot(34, 32)}", "M18 12 V35 M39 8 V31"),
        Symbol(nameof(Graphics), $"M4 40 L18 16 L27 30 L33 23 L44 40Z {Dot(36, 11)}", ""),
        Symbol(nameof(Bell), "M7 35 Q13 30 13 20 Q13 8 24 8 Q35 8 35 20 Q35 30 41 35Z", "M20 41 Q24 44 28 41 M24 5 V7"),
        Symbol(nameof(Globe), "", "M5 24 a19 19 0 1 0 38 0 a19 19 0 1 0 -38 0 H43 M24 5 Q7 24 24 43 Q41 24 24 5"),
    ];

    public void Fill(GameCoreAssets assets)
    {
        assets.backgroundSprites = [Skin.Wallpaper, Vault];
        assets.dots = [Skin.DotOn, Skin.DotOff];
        assets.greenSprite = assets.languageSelectedSprite = Skin.Button(Tone.Primary);
        assets.redSprite = Skin.Button(Tone.Danger);
        assets.languageSelectedUnSprite = Skin.Button(Tone.Quiet);
        assets.avatarNormalColor = Color.White;
        assets.avatarDimColor = new Color(0.55f, 0.55f, 0.55f);
    }

    /// <summary>
    /// The compiler passes the calling property's name, so Book loads "MenuArt/Book". Called from a
    /// helper method, it would look for the helper's name instead.
    /// </summary>
    static Sprite Load([CallerMemberName] string name = "") => Resources.Require<Sprite>(Folder + name);

    static BakedFile Piece(string name, float width, float height, Action<Easel> draw) =>
        new(() => Bake(width, height, default, draw), BakeTarget.Packaged($"{Folder}{name}.png"));

    /// <summary>
    /// An oval 12 wide and 11 high around (x, y), made of two half arcs that start at its left end.
    /// </summary>
    static string Dot(int x, int y) => $"M{x - 6} {y} a6 5.5 0 1 0 12 0 a6 5.5 0 1 0 -12 0Z";

    /// <summary>A cream symbol with an ink outline, made of filled shapes and of lines.</summary>
    static BakedFile Symbol(string name, string shapes, string lines) => Piece(name, 48, 48, easel => easel
        .Stroke(Path($"M0 0 {shapes}"), Ink, 6).Stroke(Path($"M0 0 {lines}"), Ink, 9)
        .Fill(Path($"M0 0 {shapes}"), Cream).Stroke(Path($"M0 0 {lines}"), Cream, 3.5f));

    static void DrawBook(Easel easel)
    {
        var cover = Path("M4 28 H216 V140 H126 Q110 152 94 140 H4Z");
        easel.Inked(cover, 2.5f, Danger, Danger.Darker(0.4f));
        // The cover is drawn once beneath; what follows is drawn on both halves. The page's spine
        // at 110 is the middle of the 220 wide picture.
        easel.Mirrored(() =>
        {
            easel.Inked(Path("M4 122 V140 H24Z"), 1.5f, Gold);
            easel.Inked(Path("M110 30 Q150 12 209 24 V133 Q150 122 110 140Z"), 2, Parchment.Darker(0.16f));
            DrawPage(easel, 110);
        });
    }

    static void DrawPage(Easel easel, float spine)
    {
        var page = Path(Page);
        // Moves only the outline. The lines of writing below add the spine to their own
        // coordinates.
        page.Offset(spine, 0);
        easel.Fill(page, Cream, Parchment).Stroke(page, Ink, 2.5f);
        for (var line = 0; line < 5; line++)
        {
            var y = 40 + 17 * line;
            easel.Stroke(Path($"M{spine + 14} {y} Q{spine + 44} {y - 13} {spine + 80} {y - 5}"), FadedInk.WithAlpha(0.55f), 3.5f);
        }
    }

    /// <summary>The treasury behind the chests: a wall of stone, warmly lit from the middle.</summary>
    static void DrawVault(Easel easel)
    {
        const int Long = 138, High = 62;
        // The negative insets make the gradient's box larger than the picture, so its darkest rim
        // falls outside.
        easel.Radiate(easel.Box(new Insets(-200, -180), 0), Color.Hex("#7A4F7E"), Color.Hex("#432F5E"), Night.Darker(0.3f));
        for (var row = 0; row * High < easel.Size.Y; row++)
        {
            // Odd rows start at -138 / 2 = -69, half a stone to the left, so the joints are
            // staggered. The loop runs on until the right edge is covered.
            for (var x = row % 2 * -Long / 2; x < easel.Size.X; x += Long)
            {
                // A margin of 4 on every side leaves joints of 8 between stones of 130 by 54.
                var stone = Path($"M{x + 4} {row * High + 4} h{Long - 8} v{High - 8} h{8 - Long}Z");
                easel.Stroke(stone, Ink.WithAlpha(0.14f), 5).Bevel(stone, Color.White.WithAlpha(0.05f), 4);
            }
        }

        // The floor, so that the chest has something to stand on.
        var floor = Path($"M0 {Floor} H{easel.Size.X} V{easel.Size.Y} H0Z");
        easel.Fill(floor, Color.Hex("#3A2850"), Night.Darker(0.4f)).Stroke(Path($"M0 {Floor} H{easel.Size.X}"), Ink.WithAlpha(0.5f), 6);
        // The joints fan out towards the viewer: one set 200 left of the middle starts 204 left of
        // it at the wall and ends 300 left at the bottom edge.
        for (var x = -40; x < easel.Size.X + 40; x += 120)
            easel.Stroke(Path($"M{x + (x - easel.Size.X / 2) * 0.02f} {Floor} L{x + (x - easel.Size.X / 2) * 0.5f} {easel.Size.Y}"),
                Ink.WithAlpha(0.22f), 4);

        // Laid over wall and floor but before the banners and torches, which keep their own
        // colours.
        easel.Radiate(Oval(easel.Size.X / 2, easel.Size.Y * 0.6f, 460, 280), Gold.WithAlpha(0.22f), Gold.WithAlpha(0));
        easel.Mirrored(() =>
        {
            Pennant(easel, 86);
            Torch(easel, 232, 232);
        });
        // Comes last, so that it darkens the edges of everything drawn before.
        easel.Vignette(easel.Box(0, 0), Night.Darker(0.5f).WithAlpha(0.6f), 70);
    }

    /// <summary>
    /// Measured from the top, as y grows downwards here.
    /// </summary>
    const float Floor = 468;

    /// <summary>A banner of the keep hung from a rod, its tail cut in a swallow's notch.</summary>
    static void Pennant(Easel easel, float middle)
    {
        const float Top = 48, Width = 104, Length = 300;
        var (left, right) = (middle - Width / 2, middle + Width / 2);
        var cloth = Path($"M{left} {Top} H{right} V{Top + Length} L{middle} {Top + Length - 36} L{left} {Top + Length}Z");
        easel.Inked(cloth, 3, Color.Hex("#3F86E0"), Color.Hex("#2C4A9A")).Bevel(cloth, Color.White.WithAlpha(0.18f), 5)
            .Stroke(Path($"M{left + 12} {Top + 6} V{Top + Length - 22} M{right - 12} {Top + 6} V{Top + Length - 22}"), Gold, 3);
        // Ten points, 36 degrees apart, alternate between radius 30 and 13 and give a five-pointed
        // star. Subtracting the cosine puts the first point at the top.
        var star = Polygon(Enumerable.Range(0, 10).Select(point =>
        {
            var (sin, cos) = float.SinCosPi(point / 5f);
            var reach = point % 2 == 0 ? 30 : 13;
            return new Vector2(middle + reach * sin, Top + 130 - reach * cos);
        }));
        easel.Inked(star, 2.5f, Gold.Lighter(0.3f), Gold);
        // The insets are distances from the picture's edges. The rod runs from y = 38 to 50,
        // overlaps the cloth by 2 and sticks out by 14 at both ends.
        easel.Inked(easel.Box(new Insets(left - 14, Top - 10, easel.Size.X - right - 14, easel.Size.Y - Top - 2), 5), 2.5f,
            Color.Hex("#9A6A3C"), Wood);
    }

    /// <summary>A torch in an iron sconce, with the warm light that it throws on the stones.</summary>
    static void Torch(Easel easel, float x, float y)
    {
        // Painted from back to front: glow, shaft, cup, flame and its bright core. The point (x,
        // y) is at the cup; the flame rises 52 above it and the shaft reaches 54 below.
        easel.Radiate(Oval(x, y - 20, 150, 150), Color.Hex("#FFB14A").WithAlpha(0.3f), Color.Hex("#FF8A3A").WithAlpha(0));
        easel.Inked(Path($"M{x - 9} {y} L{x + 9} {y} L{x + 5} {y + 54} H{x - 5}Z"), 2.5f, Color.Hex("#8F5B31"), Wood)
            .Inked(Path($"M{x - 20} {y - 4} H{x + 20} L{x + 13} {y + 10} H{x - 13}Z"), 2.5f, Color.Hex("#66707F"))
            .Inked(Path($"M{x} {y - 52} Q{x + 22} {y - 22} {x + 14} {y - 6} H{x - 14} Q{x - 22} {y - 24} {x} {y - 52}Z"), 2.5f,
                Color.Hex("#FFE25C"), Color.Hex("#FF8324"))
            .Fill(Path($"M{x} {y - 32} Q{x + 10} {y - 16} {x + 6} {y - 8} H{x - 6} Q{x - 10} {y - 16} {x} {y - 32}Z"),
                Color.Hex("#FFF6C8"));
    }
}
