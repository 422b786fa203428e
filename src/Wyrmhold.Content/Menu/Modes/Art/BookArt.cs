/*
 * Bakes the pictures of the adventure book, loads them as sprites and hands some of them to the
 * shared assets. Lands are painted by Diorama, while the pages, cover, frame and bookmarks are
 * drawn on an Easel. Files and the loaders agree only through names, so a renamed picture must
 * change in both. Chapter maps go to the folder that UIFragment_NewBook names, not to this class's
 * own folder.
 */
using Wyrmhold.Content.Battle.Levels;
using static Wyrmhold.Content.Easel;
using static Wyrmhold.Content.Palette;

namespace Wyrmhold.Content;

/// <summary>Paints the adventure book: its pages and bookmarks, a banner for each book, and a map for each chapter.</summary>
sealed class BookArt : IBakeSource, ISharedArt
{
    public static readonly Vector2 MapSize = new(1560, 232), BannerSize = new(400, 56), PagesSize = new(1024, 544);

    /// <summary>Where the ten stages of a chapter lie on its road.</summary>
    public static readonly Vector2[] Stops =
    [
        new(190, 88), new(316, 140), new(442, 84), new(568, 132), new(694, 92),
        new(870, 128), new(996, 82), new(1122, 138), new(1248, 86), new(1374, 122),
    ];

    const string Folder = "BookArt/";

    /// <summary>
    /// The position in this list seeds the map, so moving a chapter changes its scenery and the
    /// bend of its river.
    /// </summary>
    static readonly (string Chapter, LandKind Land)[] Chapters =
        [("1-1", LandKind.Meadow), ("1-2", LandKind.Autumn), ("1-3", LandKind.Snow), ("2-1", LandKind.Volcanic)];

    /// <summary>
    /// Banner files are numbered from 1 in this order: the meadow is Banner1, the volcanic land
    /// Banner2 and the dusk arena Banner3.
    /// </summary>
    static readonly LandKind[] BookLands = [LandKind.Meadow, LandKind.Volcanic, LandKind.DuskArena];

    /// <summary>The sources of every picture that is painted from the lands.</summary>
    public static string[] LandInputs =>
    [
        "src/Wyrmhold.Content/Menu/Modes/Art", "src/Wyrmhold.Content/Kit/Scenery", "src/Wyrmhold.Content/Kit/Meshes",
        "src/Wyrmhold.Content/Kit/Portraits", "src/Wyrmhold.Content/Battle/Levels/Lands.cs",
        "src/Wyrmhold.Content/Kit/Interface/Skin",
    ];

    public static Sprite Pages => Load(nameof(Pages));

    /// <summary>An open wooden frame for a painting.</summary>
    public static Sprite Frame => Load(nameof(Frame));

    /// <summary>Land without a road, 800 by 320.</summary>
    public static Sprite Country => Load(nameof(Country));

    /// <summary>A closed book in white leather, to be tinted.</summary>
    public static Sprite Cover => Load(nameof(Cover));

    /// <summary>
    /// The keep and the gate stand on the maps, so their sources are listed beside those of the
    /// lands.
    /// </summary>
    public IEnumerable<string> Inputs =>
        [.. LandInputs, "src/Wyrmhold.Content/Battle/Levels/Keep.cs", "src/Wyrmhold.Content/Battle/Levels/EnemyGate.cs"];

    /// <summary>
    /// Counts books from 1, as Files does when it names the banners.
    /// </summary>
    public static Sprite Banner(int book) => Load($"Banner{book}");

    /// <summary>The picture file of an open frame.</summary>
    public static byte[] FrameOf(Color color) => Bake(48, 48, new SpriteBorder(16), easel => easel
        .Inked(easel.Box(2, 12), 2, color.Lighter(0.25f), color)
        .Fill(easel.Box(6, 8), Ink).Erase(easel.Box(8, 6)));

    public IEnumerable<BakedFile> Files() =>
    [
        .. Chapters.Select((chapter, index) => MapFile(chapter.Chapter, Lands.Of(chapter.Land), index)),
        .. BookLands.Select(Lands.Of).Select((land, index) =>
            File($"Banner{index + 1}", () => new Diorama(land, BannerSize.X, BannerSize.Y, index).Paint())),
        CountryFile(Lands.Of(LandKind.Meadow)),
        File(nameof(Pages), () => Bake(PagesSize.X, PagesSize.Y, default, DrawPages)),
        File(nameof(Frame), () => FrameOf(Wood)),
        File(nameof(Cover), () => Bake(252, 340, default, DrawCover)),
        Bookmark("Easy", Go), Bookmark("EasyOff", Go.Darker(0.35f)),
        Bookmark("Hard", Of(Tone.Magic)), Bookmark("HardOff", Of(Tone.Magic).Darker(0.35f)),
    ];

    /// <summary>
    /// Puts the baked sprites into the shared assets, so the pictures must be loadable by the time
    /// this runs.
    /// </summary>
    public void Fill(GameCoreAssets assets)
    {
        // The chained assignments put the same sprite into the array and into its own field.
        assets.stageBannerSprite = [assets.newStageBanner1 = Banner(1), assets.newStageBanner2 = Banner(2)];
        assets.newStageBanner3 = Banner(3);
        (assets.newTabBaseOn, assets.newTabBaseOff) = (Load("Easy"), Load("EasyOff"));
        (assets.newTabBaseHardOn, assets.newTabBaseHardOff) = (Load("Hard"), Load("HardOff"));
        (assets.baseImage1, assets.baseImage2) = (Skin.RoundButton(Tone.Info), Skin.RoundButton(Tone.Gold));
        assets.selectorOnSprite = Skin.Dash;
        assets.selectorMateral = Material.Transparent(Color.White);
        assets.bookIdleMaterail = Material.Transparent(Color.White);
    }

    static Sprite Load(string name) => Resources.Require<Sprite>(Folder + name);

    static BakedFile File(string name, Func<byte[]> make) => new(make, BakeTarget.Packaged($"{Folder}{name}.png"));

    /// <summary>The road leads from the player's keep, over a river, to the gate where the enemies come from.</summary>
    static BakedFile MapFile(string chapter, Land land, int seed)
    {
        // The ford lies midway between the fifth and sixth stops, at (782, 110). Those two are 176
        // apart along x where other neighbours are 126, which leaves room for the bridge.
        Vector2 keep = new(72, 124), gate = new(1486, 128), ford = (Stops[4] + Stops[5]) / 2;
        // Even seeds bend the river one way and odd seeds the other, so neighbouring chapters
        // differ.
        var bend = seed % 2 == 0 ? 1 : -1;
        // The river runs from y = -50 to 260, past both edges of the 232 high picture. River,
        // road, bridge and buildings each claim their ground, so Paint must come last: it scatters
        // trees and props only over what is left.
        return new(
            () => new Diorama(land, MapSize.X, MapSize.Y, seed + 1)
                .River(ford + new Vector2(70 * bend, -160), ford + new Vector2(-4, -56), ford, ford + new Vector2(-24 * bend, 64),
                    ford + new Vector2(30 * bend, 150))
                .Road([keep, keep + new Vector2(26, -44), .. Stops, gate + new Vector2(-24, -30), gate])
                .Bridge(ford, -18)
                .Put(Keep.Shape.Scale(1.05f).Turn(0, -18, 0), keep, 4)
                .Put(EnemyGate.Shape.Scale(1.35f).Turn(0, 22, 0), gate, 4)
                .Paint(),
            BakeTarget.Packaged($"{UIFragment_NewBook.MapFolder}{chapter}.png"));
    }

    static BakedFile CountryFile(Land land) => File(nameof(Country), () => new Diorama(land, 800, 320, seed: 5).Paint());

    /// <summary>
    /// The cloth is rounded on the left and runs to the full width of 88 on the right, where the
    /// gold seam is left open, so the bookmark can sit flush against the book.
    /// </summary>
    static BakedFile Bookmark(string name, Color cloth) => File(name, () => Bake(88, 80, default, easel =>
    {
        var ribbon = Path("M88 6 H18 Q4 6 4 20 V60 Q4 74 18 74 H88Z");
        easel.Inked(ribbon, 2.5f, cloth.Lighter(0.15f), cloth.Darker(0.2f))
            .Stroke(Path("M88 12 H20 Q10 12 10 22 V58 Q10 68 20 68 H88"), Gold.WithAlpha(0.8f), 2);
    }));

    /// <summary>
    /// Stays in white and grey with dark ink laid over it, so a tint colours the leather and keeps
    /// the shading.
    /// </summary>
    static void DrawCover(Easel easel)
    {
        var board = easel.Box(new Insets(3, 3, 3, 3), 16);
        // The dark strip of the spine is drawn within the board, which trims its square corners to
        // the rounded outline.
        easel.Inked(board, 2.5f, Color.White, Color.White.Darker(0.25f)).Mottle(board, Ink.WithAlpha(0.25f), 0.2f, 0.2f)
            .Bevel(board, Ink.WithAlpha(0.35f), -8)
            .Within(board, () => easel.Fill(Path("M0 0 H28 V340 H0Z"), Ink.WithAlpha(0.35f)))
            .Stroke(easel.Box(new Insets(38, 16, 16, 20), 10), Ink.WithAlpha(0.45f), 3)
            .Stroke(Path("M6 48 H26 M6 64 H26 M6 276 H26 M6 292 H26"), Color.White, 5);
    }

    /// <summary>
    /// Draws the leather cover first and the paper over it. Only the left page and one corner
    /// fitting are described, and Mirrored repeats them.
    /// </summary>
    static void DrawPages(Easel easel)
    {
        var (middle, foot) = (PagesSize.X / 2, PagesSize.Y);
        var cover = easel.Box(3, 18);
        var leather = Color.Hex("#8E2F2B");
        easel.Inked(cover, 2.5f, leather, leather.Darker(0.3f)).Mottle(cover, Ink.WithAlpha(0.25f), 0.2f, 0.2f);
        // One gold corner is drawn at the upper left and repeated in all four corners.
        easel.Mirrored(
            () => easel.Inked(Path("M4 46 V20 Q4 4 20 4 H46 V12 L12 46Z"), 1.5f, Gold.Lighter(0.3f), Gold), fourWays: true);
        easel.Mirrored(() =>
        {
            // Counts down so that the lowest leaf is drawn first and the top one last.
            for (var leaf = 2; leaf >= 0; leaf--)
            {
                // Lower leaves reach further out: the outer edge is at 14, 18 and 22 for leaves 2,
                // 1 and 0, and the bottom at 530, 527 and 524. Their rims therefore show as a
                // stack of pages.
                var (edge, bottom) = (22 - leaf * 4, foot - 20 + leaf * 3);
                var page = Path(
                    $"M{middle} 16 Q{middle - 90} 2 {edge} {10 + leaf * 2} V{bottom} Q{middle - 90} {bottom - 6} {middle} {bottom + 6}Z");
                // Each leaf further down is a tenth darker, which sets the rims apart.
                var paper = Parchment.Darker(leaf * 0.1f);
                easel.Inked(page, leaf == 2 ? 1.5f : 0.5f, paper.Lighter(0.25f), paper);
                // The lower leaves are almost covered, so only the top one gets stains, a vignette
                // and the shadow along the spine.
                if (leaf > 0)
                    continue;

                // The spine's shadow is clipped to the page, so its wide soft stroke doesn't spill
                // onto the leather.
                easel.Mottle(page, FadedInk.WithAlpha(0.12f), 0.03f, 0.03f).Vignette(page, Wood.WithAlpha(0.16f), 14)
                    .Within(page, () => easel.Stroke(Path($"M{middle} 0 V{foot}"), Wood.WithAlpha(0.3f), 22, 12));
            }
        });
    }
}
