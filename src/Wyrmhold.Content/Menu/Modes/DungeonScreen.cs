/*
 * Builds the daily dungeon screen, the tile for one dungeon, and the tooltip of rewards with its
 * cells, and registers each as a template. Dungeons ties the screen together: DungeonArt.Glows
 * decides how many pages there are, and gives each its ambience and its banner tint. The tiles are
 * not placed here; the screen only offers empty pages for them through contentRts. TimeLeft and
 * Trail are public because the endless screen draws its countdown and its path with them.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The daily dungeons: a banner over pages of three tiles, and the list of a tile's rewards.</summary>
sealed class DungeonScreen : IContentModule
{
    /// <summary>
    /// How many reward previews a level tile has; they are all put into stageMaterials, in order
    /// from left to right.
    /// </summary>
    const int Previews = 4;

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.DAILY_DUNGEON, Dungeons);
        MenuTemplates.Add(nameof(GameCoreTemplates.dungeonItem), LevelTile);
        MenuTemplates.Add(nameof(GameCoreTemplates.dailyDungeonRewardPopup), RewardList);
        MenuTemplates.Add(nameof(GameCoreTemplates.popupDailyDungeonItem), RewardCell);
    }

    /// <summary>
    /// The ambiences, the pages and the banner's colour strings all come from DungeonArt.Glows in
    /// the same order, so one index fits all three lists. A new glow therefore adds a page as well.
    /// The ambiences come first among the children and start hidden.
    /// </summary>
    static UIFragment_DailyDungeon Dungeons() => MenuScreen<UIFragment_DailyDungeon>("Dungeons", screen =>
    [
        .. DungeonArt.Glows.Select(glow => Ambience(glow).Hidden().Into(screen.dungeonParticleEffectObjs)),
        Banner(screen).At(Align.Top, 0, HeaderHeight + 8),
        Pages(DungeonArt.Glows.Select(_ => Node("Page").Into(screen.contentRts)))
            .Sized(930, 460).At(Align.Bottom, 0, -30).As(out screen.scrollSnap),
        RoundMenuButton("previous", Tone.Gold, Skin.ChevronLeft, 64).At(Align.Left, 20, -86).As(out screen.btnLeftObj),
        RoundMenuButton("next", Tone.Gold, Skin.ChevronRight, 64).At(Align.Right, 20, -86).As(out screen.btnRightObj),
    ]);

    /// <summary>
    /// Clipping at HeaderHeight keeps the drifting motes out of the header. The template must carry
    /// a ParticleSystem: the lookup is not checked, and a missing one would throw here.
    /// </summary>
    static LayoutRect Ambience(Color glow) => Layer(
        "Ambience",
        Image(Skin.Fade).Tinted(glow.WithAlpha(0.3f)).Fill(new Insets(0, 200, 0, 0)),
        MenuEffects.Motes().Set(motes => motes.Get<ParticleSystem>()!.Color = glow.WithAlpha(0.7f)))
        .Clipped(new Insets(0, HeaderHeight, 0, 0));

    static LayoutRect Banner(UIFragment_DailyDungeon screen)
    {
        // The tints are stored as text, with the alpha of 0.22 already in them, in the order of
        // the pages. The mask they are meant for starts out clear.
        screen.colorString = [.. DungeonArt.Glows.Select(glow => glow.WithAlpha(0.22f).ToString())];
        // The node is 10 larger than the art both ways and the picture is inset by 5 on each side,
        // so the art keeps its exact size while the frame runs around it.
        return Node(
            "Banner",
            Image().Fill(5).Tinted(new Color(0.72f, 0.72f, 0.8f)).As(out screen.bannerImage),
            Image(Skin.Fade).Fill(5).Tinted(Color.Clear).As(out screen.maskImage),
            Image(BookArt.Frame).Fill().As(out screen.outlineImage),
            Blank(42, Lettering.Gold).Wide(600).Aligned(Align.Left).At(Align.Left, 32).As(out screen.dailyDungeonNameText),
            TimeLeft("dungeon.reset", out screen.remainderTimeText).At(Align.Right, 20).As(out screen.remainderTimeRt))
            .Sized(DungeonArt.BannerSize.X + 10, DungeonArt.BannerSize.Y + 10);
    }

    /// <summary>A countdown under its caption, for a banner.</summary>
    public static Picture TimeLeft(string captionKey, out UIText time) => Plate(
        Icon(Icons.Clock, 44).At(Align.Left, 14),
        Phrase(captionKey, 16, Lettering.Gold).Wide(196).Aligned(Align.Left).At(Align.Left, 66, 15),
        Blank(22).Wide(196).Aligned(Align.Left).At(Align.Left, 66, -10).As(out time)).Sized(276, 74);

    /// <summary>Dashes that flow once code gives them the shared material.</summary>
    public static Picture Trail(float length, Color color) => Image(Skin.Dash).Named("Path").Sized(length, 14).Tinted(color)
        .Set(path => path.Mode = PictureMode.Tiled).Having(new motionImageOffset { Enabled = false, scrollSpeed = -1 });

    // Its anchored position is its middle, from the middle of the page's left edge.
    static UIDungeonItem LevelTile() => Node<UIDungeonItem>("Dungeon", tile =>
    [
        Trail(48, Palette.Gold).At(147, 0).As(out tile.pathImage).As(out tile.imageOffset),
        Window(
            Blank(22, Lettering.Ink).Sized(200, 30).At(Align.Top, 0, 34).As(out tile.dungeonNameText),
            Image().Sized(DungeonArt.MouthSize.X, DungeonArt.MouthSize.Y).At(0, 44).Scaled(0.94f).As(out tile.mainImage)
                .With(Node("Swirl", Swirl().As(out tile.dungeonEffectSetting)).Scaled(0.54f).At(0, -4)),
            Icon(Icons.Lock, 64).At(0, 30).As(out tile.lockObj),
            Row(Enumerable.Range(0, Previews).Select(_ => Preview().Into(tile.stageMaterials))).Gap(2).At(0, -68).Scaled(0.8f),
            Image(Skin.Button(Tone.Quiet)).Sized(196, 56).At(Align.Bottom, 0, 30).With(
                Row(Icon(Icons.Gem, 34).As(out tile.gemIconImage), Blank(24).As(out tile.priceText)).Gap(4).At(0, 3)),
            Image(Skin.Rounded).Sized(152, 40).At(Align.Top, 0, -8).Tinted(Palette.Cream)
                .Having(new Outline { Color = Palette.Ink }).With(
                Image(Skin.Rounded, Blank(22).Fill(new Insets(8, 2)).As(out tile.levelText)).Fill().As(out tile.levelBaseImage)
                    .Having(tile.levelTextCircleOutline = new Outline())))
            .Sized(260, 384).Sends("dungeon").As(out tile.button),
        RoundMenuButton("info", Tone.Info, Icons.Question, 44).At(Align.TopRight, -8, -8),
    ]).Sized(260, 384).At(Align.Left).Pivoted(Align.Center);

    /// <summary>
    /// The RawPicture gets no texture here and only turns, once in five seconds. LevelTile shrinks
    /// it to 0.54 to fit the mouth of the dungeon.
    /// </summary>
    static UIDungeonEffectSetting Swirl() => Node<UIDungeonEffectSetting>("Effect")
        .Having(new RawPicture()).Having(new Spin { secondsPerTurn = 5 });

    /// <summary>
    /// The row of previews is scaled to 0.8 in the tile, so this lettering of 18 appears at about
    /// 14.
    /// </summary>
    static StageMaterial Preview() => RewardTiles.Holdable(tile => [RewardTiles.Footnote(out tile.amountText, size: 18)]);

    /// <summary>
    /// The grid starts empty: rewardParent is where the cells are put, three to a row, and the
    /// bubble is drawn around the column with its caption.
    /// </summary>
    static UIPopup_DailyDungeonReward RewardList() => Tooltip<UIPopup_DailyDungeonReward>("Dungeon rewards", popup =>
        Column(Phrase("dungeon.rewards", 20, Lettering.Ink), Grid(3, 72, 72).As(out popup.rewardParent))
            .On(Image(Skin.Bubble).Shadowed(4), new Insets(20, 16)));

    /// <summary>
    /// The frame is one object that serves as background, shine and button. It fills the cell,
    /// which has no size of its own here and takes it from where it is placed.
    /// </summary>
    static UIPopup_DailyDungeonItem RewardCell() => Node<UIPopup_DailyDungeonItem>("Reward", cell =>
    [
        RewardKit.Frame(Image().As(out cell.iconImage), RewardKit.Count(16).As(out cell.amountText), RewardKit.GradeMark(cell, 32))
            .Fill()
            .As(out cell.baseImage).As(out cell.shinyEffect).As(out cell.button),
    ]);
}
