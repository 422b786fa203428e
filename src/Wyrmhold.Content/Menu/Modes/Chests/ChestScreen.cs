/*
 * Builds the chest screen and the template for a single chest's tile, and registers both with
 * MenuTemplates. Build makes the node tree, and the fields of UIFragment_Chest are filled through
 * As and Into while the nodes are created. Stage holds the view of the chest, Offer its texts and
 * draw buttons, and Shelf the row that scrolls. Once the tree stands, Build adds a player for
 * ClearStage, which finds what it moves by node names, so a renamed node needs its path in the
 * clip changed too.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The treasury: the chosen chest on its dais, a window with its name and prices, and a shelf with the others.</summary>
sealed class ChestScreen : IContentModule, ISharedArt
{
    /// <summary>
    /// The clip also uses ShelfHeight: it drops the shelf by 172 + 16 = 188, enough to carry its
    /// top edge past the foot of the screen.
    /// </summary>
    const float ShelfHeight = 172, TileWidth = 148, TileHeight = 136;

    /// <summary>From the lid flying open to the flash, in seconds.</summary>
    const float TreasureSeconds = 0.75f;

    /// <summary>
    /// Build gives the stage this scale and ClearStage starts from it. If the two differed, the
    /// chest would jump in size on the clip's first frame.
    /// </summary>
    const float RestingScale = 0.8f;

    /// <summary>
    /// Both places serve as the resting layout in Build and as the first keys of ClearStage, so
    /// moving a panel here keeps the two in step.
    /// </summary>
    static readonly Vector2 StagePlace = new(-268, 88);
    static readonly Vector2 WindowPlace = new(268, 40);

    /// <summary>
    /// Clears the screen around the chest in half a second. The stage glides to the middle and
    /// grows from 0.8 to full size, while the window leaves to the right and the shelf drops, both
    /// gone by 0.3 seconds. Dusk is shown at time 0 with an alpha of 0 and then fades in, so it
    /// doesn't pop up.
    /// </summary>
    static readonly Clip ClearStage = new Clip("clear-stage", 0.5f)
        .Vector<LayoutRect>("Main/Stage", Place, (0, StagePlace), (0.5f, Vector2.Zero))
        .Scale("Main/Stage", (0, RestingScale), (0.5f, 1))
        .Vector<LayoutRect>("Main/Offer", Place, (0, WindowPlace), (0.3f, WindowPlace.WithX(900), Ease.In))
        .Vector<LayoutRect>("Main/Shelf", Place, (0, Vector2.Zero), (0.3f, new(0, -ShelfHeight - 16), Ease.In))
        .Show("Dusk", (0, true))
        .Float<FadeGroup>("Dusk", static (group, alpha) => group.Alpha = alpha, (0, 0), (0.5f, 1));

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.CHEST, Build, FragmentBgID.CHEST);
        MenuTemplates.Add(nameof(GameCoreTemplates.chest), Tile);
    }

    public void Fill(GameCoreAssets assets) =>
        (assets.chestSelectSprite, assets.chestUnSelectSprite) = (Skin.Tile(Grade.S), Skin.Parchment);

    /// <summary>
    /// Setter shared by the three position tracks of ClearStage.
    /// </summary>
    static void Place(LayoutRect rect, Vector2 place) => rect.AnchoredPosition = place;

    static UIFragment_Chest Build()
    {
        // Stage has to come before the dais, since its out argument supplies it. The dais hangs
        // under Main rather than Stage, so the clip's move and scale reach the view of the chest
        // but not the dais itself.
        var screen = MenuScreen<UIFragment_Chest>("Chests", screen =>
        [
            ChestEffects.Dusk().Faded(0).Hidden(),
            Layer(
                "Main",
                Stage(screen, out var dais).At(StagePlace.X, StagePlace.Y).Scaled(RestingScale),
                dais.As(out screen.chestObjParent),
                Offer(screen).At(WindowPlace.X, WindowPlace.Y),
                Shelf(screen),
                ChestEffects.Flash(0.8f).Hidden().As(out screen.openParticleObj)).As(out screen.mainContainerObj),
            Catcher().Fill().Sends("skipParticle").Still().Sounding(AudioId.SoundFX.NONE).Hidden().As(out screen.skipParticleObj),
        ]);
        // The player sits on the screen's own object, which is what makes paths such as
        // "Main/Stage" resolve. It doesn't start by itself; other code has to play the clip.
        screen.animation = screen.Object.Add(new ClipPlayer { PlayAutomatically = false }.With(ClearStage));
        return screen;
    }

    /// <summary>
    /// ChestModels.Dais returns two things: the dais, passed out for Build to place, and the view,
    /// which goes among the effects here.
    /// </summary>
    static LayoutRect Stage(UIFragment_Chest screen, out Transform dais)
    {
        (dais, var view) = ChestModels.Dais(out screen.chestHolderRt);
        return Node(
            "Stage",
            Glow(Palette.Gold.WithAlpha(0.5f), 640).At(0, -20).As(out screen.bg1),
            Rays(Palette.Gold.WithAlpha(0.22f), 560).At(0, -30).As(out screen.bg2),
            Opening(ChestEffects.Daylight).As(out screen.chestOpenParticleObj).Into(screen.chestOpenParticle),
            Opening(ChestEffects.Legendary).As(out screen.chestOpenSParticleObj),
            view.As(out screen.chestProject),
            ChestEffects.Twinkles(Palette.Gold, 190, 4).At(0, -20).As(out screen.chestIdleParticleObj));

        // Both opening effects get the same three times, the last of them 0.75 seconds after the
        // burst, and start hidden.
        static LayoutRect Opening(Color color) => ChestEffects.Opening(
            color, UIFragment_Chest.UnlockSeconds, UIFragment_Chest.BurstSeconds,
            UIFragment_Chest.BurstSeconds + TreasureSeconds).Hidden();
    }

    /// <summary>
    /// The locked notice and the row of buttons take the same space at the foot of the window, 48
    /// and 44 from its edge, so only one of them can be shown at a time.
    /// </summary>
    static Picture Offer(UIFragment_Chest screen) => Dialog(
        Blank(26).As(out screen.chestNameText), 520, 312,
        Blank(22, Lettering.Prose).Sized(424, 92).At(Align.Top, 0, 56).As(out screen.chestDescText),
        Divider(360).At(0, 0),
        Inset(Row(Icon(Icons.Lock, 44), Phrase("chest.locked", 22, Lettering.Ink))).Sized(424, 84).At(Align.Bottom, 0, 48)
            .As(out screen.lockedObj),
        Row(
            DrawButton(1, Tone.Primary).Marked("draw").Into(screen.chestButtons),
            DrawButton(5, Tone.Info).Into(screen.chestButtons),
            DrawButton(10, Tone.Magic).Into(screen.chestButtons)).Gap(12).At(Align.Bottom, 0, 44)).Named("Offer");

    /// <summary>
    /// The count goes both into the part's drawCount and into the argument of "draw", so the two
    /// can't disagree. The face is built first because it fills the texts and the gem image of the
    /// part that Having then attaches.
    /// </summary>
    static UIButton DrawButton(int count, Tone tone)
    {
        var parts = new UIChestButton { drawCount = count };
        var face = Column(
            Blank(24, Lettering.Gold).As(out parts.countText),
            Row(Icon(Icons.Gem, 32).As(out parts.gemImage), Blank(26).Fitting(maxWidth: 112).As(out parts.gemCostText)).Gap(2))
                .Gap(0);
        return MenuButton("draw", tone, face).Sends("draw", count).Sized(140, 96).As(out parts.baseButton).Having(parts);
    }

    /// <summary>
    /// The negative insets push the board's sides and foot beyond the shelf, which keeps those
    /// edges out of sight.
    /// </summary>
    static LayoutRect Shelf(UIFragment_Chest screen) => Node(
        "Shelf",
        Board().Fill(new Insets(-20, 0, -20, -24)),
        ScrollAcross(Row().Gap(12).Padded(new Insets(20, 0)).As(out screen.scrollViewRt)).Fill(new Insets(0, 6, 0, 0)))
        .Tall(ShelfHeight).Dock(Align.Bottom);

    /// <summary>
    /// The gem, star and time captions lie on the same strip at the foot, so a tile has room for
    /// one of them at a time. The sheet is at once the button and the image that marks the
    /// selection.
    /// </summary>
    static UIChest Tile() => Node<UIChest>("Chest", tile =>
    [
        Sheet(
            Icon(null, 108).At(0, 14).As(out tile.iconImage),
            Caption<GemItem>(item => [Icon(Icons.Gem, 28), Blank(20).As(out item.gemText)]).As(out tile.gemItem),
            Caption<StarItem>(item => [StarIcon(28).As(out item.image), Blank(20).As(out item.countText)]).As(out tile.starItem),
            Caption<TimeItem>(item => [Blank(20).Sized(TileWidth - 16, 26).As(out item.timeText)]).As(out tile.timeItem),
            Node<CountItem>("Count", item => [Badge(Tone.Danger, Blank(18).As(out item.countText))]).Sized(28)
                .At(Align.TopRight, -4, -6)
                .As(out tile.countItem))
            .Fill().Sends("chest").As(out tile.selectorImage).As(out tile.button),
    ]).Sized(TileWidth, TileHeight);

    /// <summary>A dark strip along the foot of a tile.</summary>
    static T Caption<T>(Func<T, IEnumerable<Component>> content)
        where T : Component, new() =>
        Node<T>(typeof(T).Name, item => [Image(Skin.Pill).Fill(), Row(content(item)).Gap(4)]).Sized(TileWidth - 4, 32)
            .At(Align.Bottom, 0, -2);
}
