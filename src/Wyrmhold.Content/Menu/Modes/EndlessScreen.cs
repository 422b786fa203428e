/*
 * Builds the endless mode's screen and the template for one rung of the player's ladder. Endless
 * stacks the banner, the shared bar, the ladder and the play button in one window, and adds the
 * two reveals for drawn rewards after it. The texts, bars and lists start blank, empty or hidden,
 * and are reached through the fields of UIFragment_Endless and its items. Rungs are not placed
 * here but belong in personalContent. Beckon and Play depend on each other by name: the clip
 * scales the node called "Orbs".
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The endless mode: a banner, the bar that all players fill, the player's own ladder, and the play button.</summary>
sealed class EndlessScreen : IContentModule
{
    /// <summary>
    /// The number of markers made for the shared bar; they are created once and start hidden, so
    /// this is also the most that progressItems offers.
    /// </summary>
    const int Markers = 5;
    /// <summary>
    /// Width is the inside of the window. The ladder's 752 and the play button's 232 share it,
    /// which leaves 16 between them.
    /// </summary>
    const float Width = 1000, BarWidth = 680, RungWidth = 112;

    /// <summary>
    /// The orbs swell by 7 percent and shrink back over two seconds. The last key equals the first,
    /// so the loop has no jump. The clip takes its name from EndlessButton, where the code that
    /// plays it can find it.
    /// </summary>
    static readonly Clip Beckon = new Clip(EndlessButton.IdleClip, 2, Wrap.Loop).Scale("Orbs", (0, 1), (1, 1.07f), (2, 1));

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.ENDLESS, Endless);
        MenuTemplates.Add(nameof(GameCoreTemplates.endlessPersonalItem), Rung);
    }

    /// <summary>
    /// The reveals stand outside the window, so they stay unaffected when mainContainerObj is moved
    /// or hidden.
    /// </summary>
    static UIFragment_Endless Endless() => MenuScreen<UIFragment_Endless>("Endless", screen =>
    [
        Window(
            Banner(screen).At(Align.Top, 0, 28),
            SharedGoal(screen).At(Align.Top, 0, 162),
            Ladder(screen).At(Align.BottomLeft, WindowMargin, 30),
            Play().At(Align.BottomRight, WindowMargin, 30).As(out screen.endlessButton))
            .Sized(Width + 2 * WindowMargin, 532).At(Align.Bottom, 0, 10).As(out screen.mainContainerObj),
        Reveals.OpenDraw().As(out screen.uiOpenDraw),
        Reveals.OpenDrawEquipment().As(out screen.uiOpenDrawEquipment),
    ]);

    /// <summary>
    /// The height is that of the art plus 10, which leaves a margin of 5 above and below for the
    /// frame.
    /// </summary>
    static LayoutRect Banner(UIFragment_Endless screen) => BookScreen.Framed(
            BookScreen.Unrolling(DungeonArt.EndlessBanner).As(out screen.transitionEffect),
            Icon(Icons.Endless, 88).At(Align.Left, 24),
            Phrase("u701", 42, Lettering.Gold).Wide(540).Aligned(Align.Left).At(Align.Left, 124, 14),
            Blank(20).Wide(540).Aligned(Align.Left).At(Align.Left, 126, -28).As(out screen.dateText),
            DungeonScreen.TimeLeft("endless.ends", out screen.remainderText).At(Align.Right, 24).As(out screen.remainderTimeRt))
        .Sized(Width, DungeonArt.EndlessBannerSize.Y + 10);

    /// <summary>
    /// The fill keeps its full 680 and is scaled in x, from 0 when empty: a scale of 0.5 shows 340.
    /// The markers' node has no size and starts at the same 3 from the left as the fill, so a
    /// marker at x = 340 stands exactly where a half-full bar ends. The track is 6 wider to leave 3
    /// at either end.
    /// </summary>
    static Picture SharedGoal(UIFragment_Endless screen) => Inset(
        Node(
            "Count",
            Phrase("endless.shared", 20, Lettering.Ink).Sized(220, 28).At(0, 40),
            Blank(28, Lettering.Gold).Sized(220, 38).At(0, 6).As(out screen.defeatText),
            Phrase("endless.shared.how", 15, Lettering.Prose).Sized(220, 44).At(0, -38))
            .Wide(220).At(Align.Left, 20).As(out screen.defeatRt),
        BarTrack(
            Image(Skin.Fill(Tone.Magic)).Sized(BarWidth, 22).At(Align.Left, 3).As(out screen.progressSlider)
                .Set(fill => fill.Transform.LocalScale = new Vector3(0, 1, 1)),
            Node("Markers", Enumerable.Range(0, Markers).Select(_ => Marker().Into(screen.progressItems)))
                .Sized(0).At(Align.Left, 3))
            .Wide(BarWidth + 6).At(Align.BottomRight, 56, 10)).Sized(Width, 148);

    static UIEndlessProgressItem Marker() => Node<UIEndlessProgressItem>("Marker", marker =>
    [
        Block(Palette.Ink).Sized(3, 30).At(0, 16),
        RewardTiles.Holdable(tile => Amounts(tile, UIEndlessProgressItem.CountY)).At(0, 66).As(out marker.stageMaterial),
        Badge(Tone.Quiet, Blank(16).As(out marker.progressText)),
    ]).Hidden();

    /// <summary>
    /// Fills two texts of one tile. The height of the count is passed in because markers and rungs
    /// use different ones, while the amount has the same height in both.
    /// </summary>
    static Component[] Amounts(StageMaterial tile, float countY) =>
        [RewardTiles.Footnote(out tile.countText, countY), RewardTiles.Footnote(out tile.amountText, EndlessRewardItem.AmountY)];

    /// <summary>
    /// The scroll area is inset by 52 on both sides, which clears the arrows: they start at 6 and
    /// are 44 wide, so they end at 50. The row has no gap, so that the path from one rung reaches
    /// the next.
    /// </summary>
    static Picture Ladder(UIFragment_Endless screen) => Inset(
        Phrase("endless.own", 20, Lettering.Ink).Wide(260).Aligned(Align.Left).At(Align.TopLeft, 20, 10),
        Kills("endless.today", out screen.todayCountText).At(Align.TopRight, 224, 8),
        Kills("endless.total", out screen.totalCountText).At(Align.TopRight, 16, 8),
        ScrollAcross(Row().Gap(0).As(out screen.personalContent)).Fill(new Insets(52, 44, 52, 2)).As(out screen.scrollRect),
        RoundMenuButton("previous", Tone.Quiet, Skin.ChevronLeft, 44).At(Align.Left, 6, -12).As(out screen.leftButtonObj),
        RoundMenuButton("next", Tone.Quiet, Skin.ChevronRight, 44).At(Align.Right, 6, -12).As(out screen.rightButtonObj))
        .Sized(752, 184);

    /// <summary>
    /// The caption's 80 and the pill's 104 leave 16 between them in the 200. The two counters sit
    /// 224 and 16 from the right edge, and so are 8 apart.
    /// </summary>
    static LayoutRect Kills(string captionKey, out UIText count) => Node(
        "Kills",
        Phrase(captionKey, 17, Lettering.Prose).Wide(80).Aligned(Align.Right).At(Align.Left),
        Pill(Icon(Icons.Skull, 34), Blank(18).As(out count)).Sized(104, 30).At(Align.Right)).Sized(200, 32);

    /// <summary>
    /// The path is centred on the rung's right edge, 56 from its middle, and so bridges the border
    /// to the next rung. The lock and the check mark share one corner, so only one of them can be
    /// shown at a time. The claim button doesn't turn grey when disabled, which keeps the reward's
    /// picture in full colour.
    /// </summary>
    static UIEndlessPersonalItem Rung() => Node<UIEndlessPersonalItem>("Rung", rung =>
    [
        DungeonScreen.Trail(40, Palette.FadedInk).At(RungWidth / 2, 14).As(out rung.pathImage),
        Node("Claim", RewardTiles.Plain(tile => Amounts(tile, UIEndlessPersonalItem.CountY))
            .Scaled(1.1f).As(out rung.stageMaterial))
            .Sized(88).At(0, 14).Sends("personalItem").Set(claim => claim.GreyWhenDisabled = false).As(out rung.button),
        Node("Ready", Selection(), Badge(Tone.Primary, Phrase("endless.claim", 15)).At(Align.Top, 14, -18))
            .Sized(68).At(0, 14).As(out rung.readyObj),
        Icon(Icons.Lock, 30).At(30, 44).As(out rung.lockObj),
        Image(Skin.RoundButton(Tone.Primary), Icon(Skin.Check, 22).At(0, 1)).Sized(34).At(30, 44).As(out rung.gotObj),
        Row(Icon(Icons.Skull, 22), Blank(18, Lettering.Ink).As(out rung.countText)).Gap(2).At(0, -48),
    ]).Sized(RungWidth, 136);

    /// <summary>
    /// One orb icon is made for each orb up to MAX_ORB, so orbImages follows that constant. The row
    /// must keep the name "Orbs" and stay a direct child, or Beckon finds nothing to scale. The
    /// player doesn't start by itself.
    /// </summary>
    static EndlessButton Play() => Node<EndlessButton>("Play", play =>
    [
        Row(Enumerable.Range(0, Constants.OrbConfig.MAX_ORB).Select(_ => Icon(Icons.Orb, 60).Into(play.orbImages)))
            .Gap(4).Named("Orbs").At(0, 52),
        Blank(18, Lettering.Ink).Wide(200).At(0, 6).As(out play.remainderText),
        MenuButton("endless", Tone.Primary, Phrase("book.play", 28), Icon(Icons.Orb, 34), Blank(24, text: "1"))
            .Sized(232, 72).At(Align.Bottom),
        Icon(Icons.Lock, 64).Hidden().As(out play.lockObj),
    ]).Sized(232, 184).Having(new ClipPlayer { PlayAutomatically = false }.With(Beckon));
}
