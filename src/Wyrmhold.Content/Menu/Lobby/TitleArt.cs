/*
 * Bakes each layer of the title picture to a file and loads it again as a sprite of the same name.
 * Files pairs the names with functions that make the pictures: the sky, hills and logo are drawn
 * on an Easel, while the castle, wyrm and defenders are photographed from 3D shapes. The static
 * properties look up the results, so a picture has to be baked before its property is read.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Wyrmhold.Content.Battle.Levels;
using Wyrmhold.Content.Models;
using static Wyrmhold.Content.Easel;
using static Wyrmhold.Content.LobbyArt;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>Bakes the layers of the title picture, from the sky at the back to the lettering.</summary>
sealed class TitleArt : IBakeSource
{
    /// <summary>
    /// Shared by Load and File, so that a picture is looked for where it was written.
    /// </summary>
    const string Folder = "TitleArt/";

    /// <summary>The pictures that fill the screen are baked at this many pixels to a unit.</summary>
    const float Sharpness = 1.5f;

    static readonly Color Grass = Color.Hex("#8CC653"), Leaves = Color.Hex("#55A844"), Needles = Color.Hex("#2F8757");

    public static Sprite Sky => Load();

    public static Sprite Hills => Load();

    public static Sprite Castle => Load();

    public static Sprite Wyrm => Load();

    public static Sprite Defenders => Load();

    public static Sprite Logo => Load();

    public IEnumerable<string> Inputs => [.. SharedInputs, "src/Wyrmhold.Content/Menu/Lobby/TitleArt.cs"];

    /// <summary>
    /// Names come from nameof, so each file matches the property that loads it. The sky is baked at
    /// half the screen's size, which its soft gradients can bear.
    /// </summary>
    public IEnumerable<BakedFile> Files() =>
    [
        File(nameof(Sky), () => Bake(Screen.Width / 2, Screen.Height / 2, default, DrawSky)),
        File(nameof(Hills), () => Bake(Screen.Width, Screen.Height, default, DrawHills)),
        File(nameof(Castle), () => Wide(new(4.6f, 4.7f, 0), 15.5f, 0.0016f).Of(CastleHill()).ToPng()),
        File(nameof(Defenders), () => Wide(new(0, 1.95f, 0), 5.4f, 0.003f).Of(Company()).ToPng()),
        File(nameof(Wyrm), () => new Photo(720, 600) { Yaw = 38, Pitch = 4, Ink = 0.006f, Fill = 0.96f }
            .Of(UnitModels.FigureOf("e015Boss").Standing).ToPng()),
        File(nameof(Logo), () => Bake(640, 170, default, DrawLogo)),
    ];

    /// <summary>
    /// The compiler fills in the name of the calling property, so Sky loads "TitleArt/Sky".
    /// Renaming a property therefore renames the picture it asks for.
    /// </summary>
    static Sprite Load([CallerMemberName] string name = "") => Resources.Require<Sprite>(Folder + name);

    static BakedFile File(string name, Func<byte[]> make) => new(make, BakeTarget.Packaged($"{Folder}{name}.png"));

    /// <summary>
    /// Keeps the proportions of the screen, so the photo can be stretched over it without
    /// distortion. The framing is fixed by centre and span instead of being fitted to the shape.
    /// </summary>
    static Photo Wide(Vector3 centre, float span, float ink) =>
        new((int)(Screen.Width * Sharpness), (int)(Screen.Height * Sharpness)) { Yaw = 0, Framing = (centre, span), Ink = ink };

    static void DrawSky(Easel easel) => easel
        .Fill(easel.Box(0, 0), Color.Hex("#2F5FB8"), Color.Hex("#62A9EA"), Color.Hex("#FFD9A0"), Color.Hex("#FFB36B"))
        .Radiate(Easel.Disc(400, 190, 190), Palette.Cream, Palette.Cream.WithAlpha(0.35f), Palette.Cream.WithAlpha(0));

    /// <summary>
    /// Painted from back to front: clouds, the far ridge, the nearer ridge, then the meadow that
    /// covers their feet.
    /// </summary>
    static void DrawHills(Easel easel)
    {
        (int X, int Y, float Size)[] clouds = [(70, 270, 1.1f), (610, 290, 0.8f), (690, 60, 0.7f), (1050, 320, 1)];
        foreach (var (x, y, size) in clouds)
        {
            // Each puff is raised by its own radius, so all four rest on the line y and the cloud
            // gets a flat base. In the first cloud, the puff of radius 22 becomes 24.2 and is
            // centred at 245.8, with its foot at 270.
            foreach (var (dx, radius) in (ReadOnlySpan<(int, int)>)[(-62, 22), (-26, 36), (22, 44), (66, 24)])
                easel.Fill(Easel.Disc(x + dx * size, y - radius * size, radius * size), Color.White, Color.Hex("#FFEBD8"));
        }

        Ridge(easel, 385, 75, 92, Color.Hex("#A79BD6"), Color.Hex("#F3C7B4"));
        Ridge(easel, 430, 48, 130, Color.Hex("#6F8CC4"), Color.Hex("#BBD0C0"));
        easel.Fill(Path("M0 452 Q150 410 330 458 T720 450 T1104 440 V621 H0Z"), Color.Hex("#86BE78"), Color.Hex("#4E9A55"));
    }

    /// <summary>
    /// Fills a jagged outline whose even points are peaks and odd points are valleys at level.
    /// Smaller y is higher, so the height is subtracted.
    /// </summary>
    static void Ridge(Easel easel, float level, float height, int step, Color top, Color foot)
    {
        // Starts one step left of the picture and runs past its right edge, so no end of the ridge
        // shows. Noise shifts each point sideways by a share of the step and varies the peaks, but
        // it gives the same outline on each bake.
        var peaks = Enumerable.Range(-1, Screen.Width / step + 4).Select(i => new Vector2(
            step * (i + 0.25f * Shape.Noise(new(i, 0, 0), step)),
            level - height * (i % 2 == 0 ? 0.75f + 0.35f * Shape.Noise(new(i, 1, 0), step) : 0)));
        easel.Fill(Polygon([new(-step, 500), .. peaks, new(Screen.Width + step, 500)]), top, foot);
    }

    static Shape CastleHill()
    {
        (float X, float Z)[] trees =
            [(-7.6f, 1), (-6.4f, -2), (-8.9f, 3), (3.6f, -2), (4.8f, 0.5f), (6.3f, 2), (-5.6f, 3), (8.4f, 1)];
        var hill = Dome(Grass, 21, 5.2f, 30).Roughen(0.12f).Jitter(0.05f).At(-1, -5.15f, 0);
        // Trees 1, 4 and 7 are oaks and the rest pines. Their height falls with the square of x to
        // follow the dome: at x = -8.9 a tree stands about 0.7 below zero.
        var wood = Shape.Repeat(trees.Length, i => (i % 3 == 1 ? Plants.Oak(Leaves, i) : Plants.Pine(Needles, i)).Scale(0.8f)
            .At(trees[i].X, -0.007f * trees[i].X * trees[i].X - 0.15f, trees[i].Z));
        // The pennant is joined on before the keep is turned, so both turn as one.
        var keep = Keep.Shape + CampGear.Pennant(Palette.Gold).Turn(0, 180, 0).At(0, 7.6f, -0.3f);
        return hill + wood + keep.Turn(0, 22, 0).At(-0.4f, 0, 0);
    }

    /// <summary>
    /// The tufts run from x = 4.3 down to -2, sinking slightly along the curve of the ground and
    /// alternating between two depths so that they don't form a straight row.
    /// </summary>
    static Shape Company() => Shape.Merge(
        Dome(Grass.Darker(0.1f), 7.5f, 1.1f, 18).Roughen(0.05f).Jitter(0.05f).At(2, -1.06f, 0),
        Actor(UnitModels.Varek, -1.4f, 1.6f, -24, 1.12f),
        Actor("c002", -2.8f, 0.9f, -32),
        Actor("c003", -3.9f, 0.2f, -24, 0.95f),
        Actor("c018", -0.05f, 0.8f, -26, 0.95f),
        Actor("c064", 1.3f, 1.4f, -8, 0.72f).At(0, -0.1f, 0),
        Shape.Repeat(7, i => Plants.Tuft(Leaves, 0.16f).At(4.3f - i * 1.05f, -0.17f - 0.004f * i * i, 2.4f + i % 2 * 0.7f)),
        Plants.Mushroom(Palette.Danger).Scale(0.4f).At(-2.4f, -0.3f, 2));

    static void DrawLogo(Easel easel)
    {
        var word = Lettering("Wyrmhold", 112);
        var bounds = word.TightBounds;
        // Centred by the bounds of the drawn letters, then raised by 4. With the copy 8 lower, the
        // pair is centred as a whole.
        word.Offset(easel.Size.X / 2 - bounds.MidX, easel.Size.Y / 2 - bounds.MidY - 4);
        // Offset changes a path in place, so the depth has to be a copy, taken after the word is
        // centred.
        var depth = new SKPath(word);
        depth.Offset(0, 8);
        // Order matters: each narrower stroke leaves a rim of the one beneath, here 6 units of ink
        // around the red, and the fill then covers the inner half of the strokes.
        easel.Stroke(depth, Palette.Ink, 22).Stroke(word, Palette.Ink, 22)
            .Stroke(depth, Palette.Danger.Darker(0.3f), 10).Stroke(word, Palette.Danger.Darker(0.1f), 10)
            .Fill(word, Palette.Cream, Palette.Gold.Lighter(0.25f), Palette.Gold, Color.Hex("#E07F1A"))
            .Bevel(word, Color.White.WithAlpha(0.8f), 3).Bevel(word, Palette.Wood.WithAlpha(0.45f), -4);
    }

    /// <summary>
    /// Gives the outline of the text as a path, which stays usable after the font and typeface are
    /// disposed.
    /// </summary>
    static SKPath Lettering(string word, float size)
    {
        using var face = SKTypeface.FromFamilyName("serif", SKFontStyle.Bold);
        using var font = new SKFont(face, size);
        return font.GetTextPath(word, SKPoint.Empty);
    }
}
