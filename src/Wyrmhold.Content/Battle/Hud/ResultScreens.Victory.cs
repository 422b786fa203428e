/*
 * Builds the victory panel and the clips that bring it in. Victory puts a ClipPlayer and a
 * ScorePanelWithAnimation on the root, then lays out stars, level, rewards and kills, whose parts
 * are written into the screen, the score panel and their own small components. The entry clips
 * address children by path, so the names given in Victory must match the paths in the clips. Stars
 * and reward tiles have players of their own, apart from that of the panel.
 */
using static Wyrmhold.Content.Battle.HudKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content.Battle;

// The victory panel. A dungeon shows a trophy in place of the stars, and the endless mode its kills in place of the rewards.
static partial class ResultScreens
{
    /// <summary>
    /// The tiles that go into screen.stageMaterials. The first reward is one more tile, built with
    /// this number as its place, so it bounces in last.
    /// </summary>
    const int RewardPlaces = 4;
    /// <summary>
    /// The scale at which a tile comes to rest, not a passing overshoot.
    /// </summary>
    const float TileScale = 1.3f;

    static readonly Clip Entry = PopIn.Variant("victory", Wrap.Once);
    /// <summary>
    /// The trophy is hidden in the layout and switched on at time 0 by this clip alone; the plain
    /// entry leaves it hidden.
    /// </summary>
    static readonly Clip EntryWithTrophy = PopIn.Variant("victory-trophy", Wrap.Once).Show("Panel/Trophy", (0, true));

    // The training battle brings no experience and no rewards but the first card.
    static readonly Clip EntryAfterTraining = PopIn.Variant("victory-training", Wrap.Once)
        .Show("Panel/Level", (0, false)).Show("Panel/First card", (0, true));

    /// <summary>
    /// The star drops from 2.8 to 0.88 of its size in 0.18 seconds while it turns upright, then
    /// springs to 1. The second key of the glow holds it at 0 until that moment, so it spreads only
    /// after the impact.
    /// </summary>
    static readonly Clip StarLanding = new Clip("land", 0.45f)
        .Scale("Star", (0, 2.8f), (0.18f, 0.88f, Ease.In), (0.45f, 1, Ease.Back))
        .Roll("Star", (0, 50), (0.18f, 0, Ease.In))
        .Scale("Glow", (0, 0), (0.18f, 0), (0.45f, 1, Ease.Out));

    static ScorePanelWithAnimation Victory(CustomEndGameScreen screen)
    {
        var root = Layer("Victory").Faded().Having(new ClipPlayer().With(Entry, EntryWithTrophy, EntryAfterTraining))
            .Unpausable().Hidden();
        // Added after the ClipPlayer, which root.Get looks up here. The three stars must exist
        // before the layout, because Star writes its parts into them.
        var score = screen.scorePanelWithAnimation = root.Object.Add(new ScorePanelWithAnimation
        {
            gameStars = [new(), new(), new()],
            animationComponent = root.Get<ClipPlayer>(),
            victoryAnimation = Entry,
            victoryForTutorialAnimation = EntryAfterTraining,
            victoryWithoutStarAnimation = EntryWithTrophy,
        });
        // Star 0 stands on the left, 2 on the right, and 1 is the larger one in the middle, added
        // after its neighbours.
        return score.With(
            Rays(Palette.Gold.WithAlpha(0.4f), 900).At(0, 120),
            Window(
                Ribbon(Blank(36, Lettering.Gold).As(out screen.victoryText)).Sized(440, 84).At(Align.Top, 0, -32),
                Node("Trophy", Glow(Palette.Gold, 200), Icon(Icons.Trophy, 112)).At(0, 104).Hidden(),
                Star(score.gameStars[0], 96).At(-112, 96).Turned(12),
                Star(score.gameStars[2], 96).At(112, 96).Turned(-12),
                Star(score.gameStars[1], 120).At(0, 108),
                PlayerLevel(screen).Named("Level").At(0, 6).As(out screen.playerLevelBox),
                Inset(Rewards(screen).At(0, 6).As(out screen.rewardTransform), Kills().Hidden().As(out screen.resultEndlessObj))
                    .Sized(568, 140).At(Align.Bottom, 0, 36),
                Node("First card", Glow(Palette.Gold, 190), Icon(Icons.Cards, 104)).At(0, -110).Hidden())
                .Named("Panel").Sized(640, 432).At(0, 32),
            VictoryButtons(screen).At(Align.Bottom, 0, 44));
    }

    /// <summary>
    /// The landing does not play by itself; it waits for a call through star.animation. Until then
    /// just the unlit base shows, and StarLanding never moves it. The names Star and Glow tie the
    /// other parts to that clip.
    /// </summary>
    static LayoutRect Star(GameOverStar star, float side) => Node(
            "Star place",
            Glow(Palette.Gold, side * 1.9f).Named("Glow").Hidden().As(out star.vfxEffectObj),
            StarIcon(side, lit: false).Named("Base").As(out star.starBaseImage),
            StarIcon(side).Hidden().As(out star.starImage),
            Sparkles(14, 380).Hidden().As(out star.particleEffectObj))
        .Having(new ClipPlayer { PlayAutomatically = false }.With(StarLanding)).As(out star.animation).Unpausable();

    /// <summary>
    /// The experience bar starts with no width. Its track is 6 wider than FullExpBarWidth, so a
    /// full bar keeps 3 free at both ends. The avatar's frame is drawn at 112 and halved, to fit
    /// the node of 56.
    /// </summary>
    static RowLayout PlayerLevel(CustomEndGameScreen screen) => Row(
        Node("Avatar", Icon(null, 48).As(out screen.avatarIcon), Image(Skin.CardFrame(Grade.C)).Sized(112).Scaled(0.5f))
            .Sized(56),
        Blank(24, Lettering.Ink).Wide(80).As(out screen.playerLevelTxt),
        BarTrack(Image(Skin.Fill(Tone.Primary)).Dock(Align.Left, 3).Set(bar => bar.Rect.SizeDelta = Vector2.Zero)
            .As(out screen.playerExpBar).Within(3)).Sized(CustomEndGameScreen.FullExpBarWidth + 6, 28),
        Node("Gain", Icon(Icons.Experience, 32).At(Align.Left),
            Blank(24, Lettering.Ink).At(Align.Left, 36).As(out screen.playerExpGottenTxt))
            .Sized(96, 32));

    /// <summary>Puts a bar's fill into a rectangle of its own, whose height it then takes whole.</summary>
    static LayoutRect Within(this Picture fill, float margin) => Layer("Groove", fill).Fill(new Insets(0, margin));

    /// <summary>
    /// The line between the stage's rewards and the first reward starts hidden, like the tiles
    /// themselves.
    /// </summary>
    static RowLayout Rewards(CustomEndGameScreen screen) => Row(
        [
            .. Enumerable.Range(0, RewardPlaces).Select(place => RewardTile(place).Into(screen.stageMaterials)),
            Block(Palette.FadedInk.WithAlpha(0.5f)).Sized(3, 88).Hidden().As(out screen.lineObj),
            RewardTile(RewardPlaces).As(out screen.firstRewardMaterial),
        ]).Gap(36).Named("Rewards");

    /// <param name="place">Each bounces in a moment after the one before.</param>
    static StageMaterial RewardTile(int place)
    {
        // Place 0 waits 0.3 seconds and has landed at 0.6; place 4 waits 0.9 and has landed at
        // 1.2.
        var delay = 0.3f + place * 0.15f;
        // The empty path means the tile itself. The second key keeps the scale at 0 until the
        // delay is over; without it the tile would grow slowly from the start.
        var bounce = new Clip("bounce", delay + 0.3f).Scale("", (0, 0), (delay, 0), (delay + 0.3f, TileScale, Ease.Back));
        var tile = RewardTiles.Plain(tile =>
        [
            RewardTiles.Footnote(out tile.amountText, movedTo: -21),
            RewardTiles.Footnote(out tile.countText, movedTo: -4.4f),
        ]);
        var glow = Glow(Palette.Gold, 130).Hidden().As(out tile.materialEffectObj);
        tile.With(glow);
        // The glow has to lie behind the tile's pictures. It is moved to the front of the children
        // after With, since it needs its parent first.
        glow.Transform.SetAsFirstSibling();
        tile.baseImage.Blocking();
        // The HoldSource is stored in tile.selectable and added to the tile in one step, so both
        // are the same instance.
        return tile.Having(tile.selectable = new HoldSource()).Having(new ClipPlayer().With(bounce)).Unpausable().Hidden();
    }

    /// <summary>
    /// Shares the inset with the rewards and starts hidden. The two lines are 48 high and 56 apart,
    /// which leaves 8 between them.
    /// </summary>
    static EndlessModeResultUIHandler Kills() => Node<EndlessModeResultUIHandler>("Kills", kills =>
    [
        KillCount("battle.killsToday", out kills.todayHitCountTxt, out kills.todayHitAddedCountTxt).At(0, 28),
        KillCount("battle.killsTotal", out kills.totalHitCountTxt, out kills.totalHitAddedCountTxt).At(0, -28),
    ]);

    /// <summary>
    /// The count ends 104 from the right edge and the added kills take the last 92, so 12 stay free
    /// between them. The added kills start hidden.
    /// </summary>
    static LayoutRect KillCount(string labelKey, out UIText count, out UIText added) => Node(
        "Kill count",
        Icon(Icons.Skull, 40).At(Align.Left),
        Phrase(labelKey, 22, Lettering.Ink).Wide(220).Aligned(Align.Left).At(Align.Left, 52),
        Blank(30, Lettering.Gold).Wide(112).Aligned(Align.Right).At(Align.Right, 104).As(out count),
        Blank(22, Lettering.Ink).Tinted(Palette.Go.Darker(0.3f)).Wide(92).Aligned(Align.Left).At(Align.Right).Hidden()
            .As(out added))
        .Sized(500, 48);
}
