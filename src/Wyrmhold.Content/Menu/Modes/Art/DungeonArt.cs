/*
 * Works in two steps that share the Dungeons table and the names under DungeonArt/. Files lists
 * the pictures to bake, each with a function that paints it only when called: banners as dioramas,
 * cave mouths as photos of merged shapes, frames from BookArt, and swirls computed point by point.
 * Fill loads the baked frames and swirls into the game's assets, so a name changed in one step
 * must change in the other too. The dungeons' banners and mouths go to Downloaded targets, which
 * Fill leaves alone.
 */
using Wyrmhold.Content.Battle.Levels;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>Paints the banner, the frame, the cave mouth and the swirl of each dungeon, and the endless mode's banner.</summary>
sealed class DungeonArt : IBakeSource, ISharedArt
{
    public static readonly Vector2 BannerSize = new(1020, 96), EndlessBannerSize = new(990, 116), MouthSize = new(232, 176);

    const string Folder = "DungeonArt/";

    /// <summary>
    /// The order of the rows is the order of both arrays that Fill makes, so entry 0 there is GOLD.
    /// Kind also goes into the file names and, as a number, seeds the banner.
    /// </summary>
    static readonly (DAILY_DUNGEON Kind, LandKind Land, Color Glow)[] Dungeons =
    [
        (DAILY_DUNGEON.GOLD, LandKind.GoldCavern, Color.Hex("#FFB524")),
        (DAILY_DUNGEON.RED, LandKind.RedCavern, Color.Hex("#FF5A5F")),
        (DAILY_DUNGEON.GREEN, LandKind.GreenCavern, Color.Hex("#62F08C")),
        (DAILY_DUNGEON.BLUE, LandKind.BlueCavern, Color.Hex("#58C4FF")),
    ];

    /// <summary>The colour of each kind of dungeon.</summary>
    public static IEnumerable<Color> Glows => Dungeons.Select(dungeon => dungeon.Glow);

    public static Sprite EndlessBanner => Resources.Require<Sprite>($"{Folder}Endless");

    public IEnumerable<string> Inputs => BookArt.LandInputs;

    public IEnumerable<BakedFile> Files() =>
    [
        .. Dungeons.SelectMany(dungeon => FilesOf(dungeon.Kind, Lands.Of(dungeon.Land), dungeon.Glow)),
        new(Banner(Lands.Of(LandKind.DuskArena), EndlessBannerSize, 9), BakeTarget.Packaged($"{Folder}Endless.png")),
    ];

    public void Fill(GameCoreAssets assets)
    {
        assets.dailydungeonOutlineImage =
            [.. Dungeons.Select(dungeon => Resources.Require<Sprite>($"{Folder}Frame{dungeon.Kind}"))];
        assets.dailyDungeonEffectRTs =
            [.. Dungeons.Select(dungeon => Resources.Require<Sprite>($"{Folder}Swirl{dungeon.Kind}").Texture)];
    }

    static IEnumerable<BakedFile> FilesOf(DAILY_DUNGEON kind, Land land, Color glow) =>
    [
        new(Banner(land, BannerSize, (int)kind), Downloaded($"stage-banner-{kind}")),
        new(() => MouthPhoto.Of(Mouth(kind, land, glow)).ToPng(), Downloaded($"ui-dungeon-{kind}")),
        new(() => BookArt.FrameOf(glow.Darker(0.15f)), BakeTarget.Packaged($"{Folder}Frame{kind}.png")),

        // The tile shows the blue swirl smaller than the others, so it fills more of its picture.
        new(() => Swirl(glow, kind == DAILY_DUNGEON.BLUE ? 0.5f : 0.365f).ToPng(),
            BakeTarget.Packaged($"{Folder}Swirl{kind}.png")),
    ];

    static Photo MouthPhoto =>
        new((int)MouthSize.X * 2, (int)MouthSize.Y * 2) { Yaw = 0, Pitch = 14, Framing = (new(0, 1.85f, 0), 5.6f) };

    /// <summary>
    /// Lower case reaches the kind too, so GOLD's banner is named dailydungeon/stage-banner-gold.
    /// </summary>
    static BakeTarget Downloaded(string name) => BakeTarget.Picture("daily_dungeon", $"dailydungeon/{name.ToLowerInvariant()}");

    /// <summary>
    /// Bends lie at -1 to 7 sixths of the width, from -170 to 1190 on a banner 1020 wide, so that
    /// the road runs out of the picture at both ends. Their heights alternate between 10 and 34.
    /// </summary>
    static Func<byte[]> Banner(Land land, Vector2 size, int seed) => () => new Diorama(land, size.X, size.Y, seed)
        .Road([.. Enumerable.Range(-1, 9).Select(bend => new Vector2(bend * size.X / 6, bend % 2 == 0 ? 10 : 34))])
        .Paint();

    /// <summary>An arch of boulders round a dark hole, with the dungeon's treasure at its feet.</summary>
    static Shape Mouth(DAILY_DUNGEON kind, Land land, Color glow)
    {
        var treasure = kind switch
        {
            DAILY_DUNGEON.GOLD => CampGear.Hoard(),
            DAILY_DUNGEON.RED => CampGear.Brazier(glow),
            DAILY_DUNGEON.GREEN => Plants.Mushroom(glow, glows: true).Scale(1.2f),
            _ => Stones.Pillar(SceneryColors.Slate, 1.3f).Scale(0.8f),
        };
        // The nine boulders are moved out by 1.75, turned from -132 to 132 degrees in steps of 33,
        // and then raised. The order matters: turning last would swing the whole arch. The 96
        // degrees left open at the bottom are the way in.
        return Shape.Merge(
            Cylinder(land.Ground.Open, 3.4f, 0.3f, 11).Scale(1, 1, 0.62f).Jitter().At(0, -0.3f, 0.3f),
            Rock(land.Cliff.Darker(0.15f), 1, 3, 9).Scale(2.7f, 3.7f, 1).At(0, 0.3f, -1.2f).Without(at => at.Y < 0.2f),
            Disc(glow.Darker(0.85f), 1.6f, 1.6f, 12).Glowing().At(0, 1.45f, 0.1f),
            Shape.Repeat(9, i =>
                Rock(land.Cliff.Lighter(0.1f), 0.6f, i).At(0, 1.75f, 0).Turn(0, 0, (i - 4) * 33).At(0, 1.35f, 0.3f)),
            Stones.Skull(glow).Scale(0.95f).At(0, 3.3f, 0.85f),
            Stones.Crystals(glow).Scale(1.4f).At(2.5f, 0, 0.4f),
            Stones.Crystals(glow, 2).Scale(0.7f).At(-1.9f, 2.5f, -0.2f),
            treasure.At(-2.25f, 0, 1.2f));
    }

    /// <param name="radius">As a share of the picture's side.</param>
    static Texture Swirl(Color glow, float radius) => Texture.Paint(192, 192, point =>
    {
        // Measured from the middle in units of the radius, so a reach of 1 is the swirl's rim
        // whatever its size.
        var offset = (point - new Vector2(0.5f)) / radius;
        var reach = offset.Length();
        // The factor 3 makes three arms. It must stay whole, or a seam shows where Atan2 jumps
        // from pi to -pi.
        var arm = 0.5f + 0.5f * MathF.Sin(3 * MathF.Atan2(offset.Y, offset.X) + 11 * reach);
        var core = Maths.Clamp01(1 - reach * 2);
        // The first factor is full up to two thirds of the radius and zero from the rim on.
        // Between the arms a quarter of the light remains, and the core brings the middle to full.
        return glow.Lighter(core).WithAlpha(Maths.Clamp01((1 - reach) * 3) * Maths.Clamp01(0.25f + 0.75f * arm * arm + core));
    });
}
