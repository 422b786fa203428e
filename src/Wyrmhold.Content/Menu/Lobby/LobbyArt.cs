/*
 * Paints the lobby's pictures for baking and gives access to the finished sprites. Files pairs a
 * painter with a target for each picture: banners and poster are photos of posed 3D models before
 * a sunburst, while the book's cover and page are drawn with an Easel. Siege, BookCover and
 * BookPage load the results by their own names, so property name and file name must agree. The
 * banners go to a target of their own and are not loaded here.
 */
using System.Runtime.CompilerServices;
using Wyrmhold.Content.Battle.Levels;
using Wyrmhold.Content.Models;
using static Wyrmhold.Content.Easel;
using static Wyrmhold.Content.Palette;

namespace Wyrmhold.Content;

/// <summary>Bakes the lobby's banners, the endless mode's poster and the storybook.</summary>
sealed class LobbyArt : IBakeSource
{
    /// <summary>
    /// The size in the interface; Banner renders at twice this, 632 by 168.
    /// </summary>
    public const int BannerWidth = 316, BannerHeight = 84;

    const string Folder = "LobbyArt/";
    const int BookWidth = 200, BookHeight = 260;

    /// <summary>
    /// EventsScreen takes its rows and the index it sends from this order.
    /// </summary>
    public static DAILY_DUNGEON[] Dungeons => [DAILY_DUNGEON.GOLD, DAILY_DUNGEON.RED, DAILY_DUNGEON.GREEN, DAILY_DUNGEON.BLUE];

    /// <summary>What pictures of the models and the scenery are made from.</summary>
    public static string[] SharedInputs =>
    [
        "src/Wyrmhold.Content/Models", "src/Wyrmhold.Content/Kit/Meshes", "src/Wyrmhold.Content/Kit/Portraits",
        "src/Wyrmhold.Content/Kit/Scenery", "src/Wyrmhold.Content/Battle/Levels/Keep.cs",
        "src/Wyrmhold.Content/Kit/Interface/Skin",
    ];

    /// <summary>
    /// Load gets the property's name from the compiler, here "LobbyArt/Siege". Files names its
    /// target with nameof, so a rename moves both paths and needs a new bake.
    /// </summary>
    public static Sprite Siege => Load();

    public static Sprite BookCover => Load();

    public static Sprite BookPage => Load();

    /// <summary>
    /// Includes this source file, since poses, framing and drawings are set here.
    /// </summary>
    public IEnumerable<string> Inputs => [.. SharedInputs, "src/Wyrmhold.Content/Menu/Lobby/LobbyArt.cs"];

    /// <summary>A unit in a group picture. Across runs to the viewer's right, and a yaw below 0 faces that way.</summary>
    public static Shape Actor(string id, float across, float forward, float yaw, float scale = 1, bool striking = false)
    {
        var figure = UnitModels.FigureOf(id);
        var pose = striking ? figure.Posed(figure.Attack.WindUp) : figure.Standing;
        // The sign of across is flipped because the viewer's right is towards negative x: Varek's
        // -2.3 in the poster becomes x 2.3, on the left. The turn comes before the move, so the
        // unit turns on the spot.
        return pose.Scale(scale).Turn(0, yaw, 0).At(-across, 0, forward);
    }

    /// <summary>
    /// The painters are lambdas, so listing the files draws nothing until one is called.
    /// </summary>
    public IEnumerable<BakedFile> Files() =>
    [
        .. Dungeons.Select(colour => new BakedFile(
            () => Banner(colour).ToPng(), BakeTarget.Picture("daily_dungeon", $"dailydungeon/{UIBanner.ImageName(colour)}"))),
        new(() => Poster().ToPng(), Target(nameof(Siege))),
        new(() => Bake(BookWidth, BookHeight, default, DrawCover), Target(nameof(BookCover))),
        new(() => Bake(BookWidth, BookHeight, default, DrawPage), Target(nameof(BookPage))),
    ];

    static Sprite Load([CallerMemberName] string name = "") => Resources.Require<Sprite>(Folder + name);

    static BakeTarget Target(string name) => BakeTarget.Packaged($"{Folder}{name}.png");

    static Texture Banner(DAILY_DUNGEON colour)
    {
        // Blue has no arm of its own and comes from the default.
        var (glow, keeper) = colour switch
        {
            DAILY_DUNGEON.GOLD => (Color.Hex("#FFB524"), "e001"),
            DAILY_DUNGEON.RED => (Color.Hex("#FF5A5F"), "e013"),
            DAILY_DUNGEON.GREEN => (Color.Hex("#4FD67C"), "e010"),
            _ => (Color.Hex("#58B4FF"), "e009"),
        };
        var treasure = Stones.Crystals(glow);
        // The crystals are placed with plain x, not through Actor: -3 lies to the right of the
        // keeper at -1.75, and -0.6 to its left.
        var scene = Actor(keeper, 1.75f, 0.6f, 24, 1.15f) + treasure.At(-3, 0, -0.6f) + treasure.Scale(0.7f).At(-0.6f, 0, -0.8f);

        var rays = Backdrops.Sunburst(glow.Darker(0.12f));
        // The backdrop maps the point 0.75 across and 0.55 down or up to the sunburst's 0.5 and
        // 0.44, which sets the rays behind the group on the right. The factors 1.15 and 0.31 have
        // nearly the ratio of the banner's sides, so the rays aren't squashed.
        return new Photo(2 * BannerWidth, 2 * BannerHeight)
        {
            Yaw = 0,
            Pitch = 6,
            Framing = (new Vector3(0, 1, 0), 1.85f),
            Backdrop = point => rays(new Vector2(0.5f + (point.X - 0.75f) * 1.15f, 0.44f + (point.Y - 0.55f) * 0.31f)),
        }.Of(scene);
    }

    static Texture Poster()
    {
        // Varek and the keep stand on the left and the horde on the right, with yaws of opposite
        // sign so that they face each other. The ground is a flat dome sunk by 0.62, which leaves
        // its top 0.08 above 0, and its part behind z -5 is cut away.
        var horde = Shape.Merge(
            Keep.Shape.Scale(0.56f).Turn(0, -24, 0).At(3.7f, 0, -3),
            Actor(UnitModels.Varek, -2.3f, 2, -52, 1.3f, striking: true),
            Actor("e001", 0.7f, 2.6f, 48, 1.15f, striking: true),
            Actor("e003", 2.4f, 2, 42, 1.15f),
            Actor("e009", 4.6f, 2.6f, 40, 1.15f),
            Actor("e008Boss", 3.7f, -1, 32),
            Actor("e004", 1.3f, -1, 40, 1.15f),
            Solids.Dome(Color.Hex("#6B5690"), 12, 0.7f, 14).Jitter().At(0, -0.62f, 0).Without(at => at.Z < -5));

        var rays = Backdrops.Sunburst(Color.Hex("#E0607A"));
        // As in Banner, the factors 1.25 and 0.6 roughly follow the picture's proportions.
        return new Photo(1064, 496)
        {
            Yaw = 0,
            Pitch = 7,
            Ink = 0.005f,
            Framing = (new Vector3(0, 1.85f, 0), 5.3f),
            Backdrop = point => rays(new Vector2(0.5f + (point.X - 0.46f) * 1.25f, 0.44f + (point.Y - 0.7f) * 0.6f)),
        }.Of(horde);
    }

    static void DrawCover(Easel easel)
    {
        // The dark spine is 22 wide and clipped to the cover's rounded shape. The gold frame keeps
        // 32 free on that side and 18 elsewhere, so its middle lies at 107; the disc is moved by 6
        // to 106 to match.
        var cover = easel.Box(3, 12);
        easel.Inked(cover, 3, Danger, Danger.Darker(0.35f)).Mottle(cover, Ink.WithAlpha(0.16f), 0.06f, 0.06f)
            .Within(cover, () => easel.Fill(Path($"M0 0 H22 V{BookHeight} H0Z"), Ink.WithAlpha(0.3f)))
            .Stroke(easel.Box(new Insets(32, 18, 18, 18), 8), Gold, 4)
            .Inked(Disc(BookWidth / 2 + 6, BookHeight / 2, 60), 2.5f, Gold.Lighter(0.3f), Gold.Darker(0.15f));
    }

    /// <summary>
    /// A page of the campaign book: a heading, a sketch of a road winding past trees to a keep, and a few lines of
    /// writing. The left page is the same picture mirrored, so nothing on it may be a letter.
    /// </summary>
    static void DrawPage(Easel easel)
    {
        // The page touches the picture's left edge, and the cover behind it runs 12 past that
        // edge, so no rounded cover corner shows at the fold.
        var page = easel.Box(new Insets(0, 12, 14, 12), 5);
        easel.Inked(easel.Box(new Insets(-12, 3, 3, 3), 12), 3, Danger.Darker(0.2f), Danger.Darker(0.4f))
            .Inked(page, 1.5f, Cream, Parchment).Vignette(page, Wood.WithAlpha(0.2f), 14);

        var sketch = FadedInk.WithAlpha(0.75f);
        easel.Stroke(Path("M46 40 H142"), Ink.WithAlpha(0.55f), 6)
            .Stroke(Path("M34 54 Q93 62 152 54"), Gold.Darker(0.1f), 2.5f)
            .Inked(Disc(93, 58, 4.5f), 1.2f, Gold, Gold.Darker(0.2f));

        // The road: a worn band with a faded edge, drawn twice.
        const string Road = "M20 192 C58 200 50 150 88 150 S128 118 150 96";
        easel.Stroke(Path(Road), Color.Hex("#D9B77E"), 15).Stroke(Path(Road), sketch, 2.2f)
            .Stroke(Path(Road), Color.Hex("#EBD2A2"), 10);
        // Each pair is the middle of a crown's base: (34, 150) gives a tip at y 130, a base from x
        // 23 to 45 and a trunk down to 156.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(34, 150), (54, 126), (118, 176), (142, 152), (30, 120)])
            easel.Inked(Path($"M{x} {y - 20} L{x + 11} {y} H{x - 11}Z"), 1.5f, Go.WithAlpha(0.8f), Go.Darker(0.25f))
                .Stroke(Path($"M{x} {y} V{y + 6}"), sketch, 2.5f);

        // The keep that the road leads to, with a pennant.
        easel.Inked(Path("M138 96 V70 H146 V76 H154 V70 H162 V96Z"), 1.5f, Cream, Parchment.Darker(0.1f))
            .Fill(Path("M147 96 V86 Q150 82 153 86 V96Z"), sketch)
            .Stroke(Path("M150 70 V56"), sketch, 1.5f)
            .Inked(Path("M150 56 L162 60 L150 64Z"), 1, Danger, Danger.Darker(0.2f));
        // A cross near the road's start at (20, 192).
        easel.Stroke(Path("M22 184 L30 192 M30 184 L22 192"), Danger.Darker(0.1f), 3);

        // Draws two lines, at y 216 and 230. The remainder varies their ends: 216 * 7 % 40 is 32,
        // so the first stops at 128, and the second stops at 150.
        for (var y = 216; y < BookHeight - 24; y += 14)
            easel.Stroke(Path($"M24 {y} H{160 - y * 7 % 40}"), FadedInk.WithAlpha(0.35f), 4);
    }
}
