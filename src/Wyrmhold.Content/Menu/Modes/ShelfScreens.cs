/*
 * Builds two menu screens, the book shelf and the stage map, and the template for one stage on the
 * map. Each builder creates a tree of nodes and, through As and Into, stores the parts in fields
 * of the screen component. Clips find their targets by node name, so the names "Cover" and
 * "Holder" in the trees must match those in the clips. Buttons only send named events; what
 * follows from them is up to the receiver.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The shelf of story books, and the stage map that a book from it opens.</summary>
sealed class ShelfScreens : IContentModule
{
    /// <summary>
    /// The slider track and the row of numbers are both MostChapters * ChapterWidth = 420 wide,
    /// which keeps each number over its own step.
    /// </summary>
    const int MostChapters = 10;
    const float ChapterWidth = 42;

    /// <summary>The map shows five stages, which is how far its screen scrolls it.</summary>
    const float MapWidth = 5 * UIFragment_Stage.STAGE_EACH_WIDTH;

    /// <summary>
    /// Starts and ends at angle 0, so the loop repeats without a jump. "Cover" is the image that
    /// Book names so.
    /// </summary>
    static readonly Clip Stir =
        new Clip(UIBookItem.IdleClip, 2.4f, Wrap.Loop).Roll("Cover", (0, 0), (0.6f, 2), (1.8f, -2), (2.4f, 0));

    /// <summary>
    /// The event calls PlaySound by name at the very start of the press, so a book that plays this
    /// clip needs a PlayBookSound beside its player.
    /// </summary>
    static readonly Clip Flip = new Clip(UIButton.PRESS_CLIP, 0.14f).Event(0, nameof(PlayBookSound.PlaySound));

    /// <summary>
    /// Both keys hold 0.4, so the holder is set to that scale at once and kept there for the length
    /// of the clip.
    /// </summary>
    static readonly Clip Shrink = new Clip("marker-in", 0.05f).Scale("Holder", (0, 0.4f), (0.05f, 0.4f));

    public void Register()
    {
        MenuTemplates.AddScreen(UIFragment_Book.ScreenId, Shelf);
        MenuTemplates.AddScreen(FragmentID.STAGE, StageMap);
        MenuTemplates.Add(nameof(GameCoreTemplates.stageObj), StageNode);
    }

    /// <summary>
    /// The badges enter notificationIcons in the order in which the doors are written: card, chest,
    /// quest. Moving a door that has a badge changes the indices.
    /// </summary>
    static UIFragment_Book Shelf() => MenuScreen<UIFragment_Book>("Book shelf", screen =>
    [
        Glow(Palette.Gold.WithAlpha(0.3f), 900).At(0, 20),
        Board().Sized(800, 44).At(Align.Bottom, 0, 128),
        Row(
            Book(0, Color.Hex("#2F5FA8"), Icons.Shield).Marked("book1").Into(screen.bookItems),
            Book(1, Color.Hex("#8E2F2B"), Icons.Crown).Into(screen.bookItems)).Gap(88).At(Align.Bottom, 0, 168),
        Row(
            Door("card", Icons.Cards).With(CountBadge<CardNotification>().Into(screen.notificationIcons)),
            Door("avatar", Icons.Avatar),
            Door("inventory", Icons.Inventory),
            Door("chest", Icons.Chests).With(CountBadge<ChestNotification>().Into(screen.notificationIcons)),
            Door("achievement", Icons.Achievements).With(CountBadge<QuestNotification>().Into(screen.notificationIcons)),
            Door("shop", Icons.Shop)).Gap(28).At(Align.Bottom, 0, 24),
    ]);

    static UIButton Door(string eventName, Sprite icon) => RoundMenuButton(eventName, Tone.Quiet, icon, 84);

    /// <summary>
    /// Place counts from 0 while names and art count from 1: place 0 shows the phrase "book001" and
    /// banner 1, but its button sends 0.
    /// </summary>
    static UIBookItem Book(int place, Color leather, Sprite emblem)
    {
        // The dimmed layer with the lock comes last among the children of the cover, so it lies
        // over the title, emblem and banner. The player does not start by itself; Flip or Stir has
        // to be played.
        var book = Node<UIBookItem>("Book", item =>
        [
            Image(
                BookArt.Cover,
                Phrase($"book{place + 1:000}", 26, Lettering.Gold).Sized(180, 104).At(10, 96),
                Icon(emblem, 104).At(10, -8),
                BookScreen.Framed(Node("Land", Image(BookArt.Banner(place + 1)).Sized(400, 56)).Clipped())
                    .Sized(180, 62).At(10, -106),
                Image(Skin.Rounded, Icon(Icons.Lock, 96)).Fill(2).Tinted(Palette.Night.WithAlpha(0.7f)).As(out item.dimObj))
                .Named("Cover").Shining(false).Tinted(leather.Lighter(0.1f)).As(out item.image).As(out item.shiny),
        ]).Sized(252, 340).Having(new ClipPlayer { PlayAutomatically = false }.With(Flip, Stir)).Having(new PlayBookSound());
        // The button's own sound is off because the Flip clip already plays one; otherwise a press
        // would sound twice.
        book.button = book.Sends("book", place).Sounding(AudioId.SoundFX.NONE);
        return book;
    }

    /// <summary>
    /// The widths leave room for each other: the map starts at 32, and the details, 208 wide, stand
    /// 32 from the right edge of a window of 1080. A wider map would run under them.
    /// </summary>
    static UIFragment_Stage StageMap() => MenuScreen<UIFragment_Stage>("Stage map", screen =>
    [
        Window(
            BookScreen.Framed(
                BookScreen.Unrolling(null).As(out screen.bannerImage).As(out screen.transitionEffect),
                Blank(30, Lettering.Gold).Fill(new Insets(16, 4)).As(out screen.stageNameTitleText))
                .Sized(480, 72).At(Align.TopLeft, 32, 32),
            Chapters(screen).At(Align.TopLeft, 536, 46),
            Inset(Image(BookArt.Country).Fill(5).Tinted(Color.White.WithAlpha(0.4f)), Path(screen))
                .Sized(MapWidth, 320).At(Align.TopLeft, 32, 116),
            StarIcon(44).At(Align.BottomLeft, 32, 36),
            Bar(Tone.Gold, 1, Blank(18).Fill().As(out screen.chestText)).Sized(330, 32).At(Align.BottomLeft, 82, 42)
                .As(out screen.chestSlider),
            Icon(Icons.Trophy, 44).At(Align.BottomLeft, 446, 36),
            Bar(Tone.Primary, 1, Blank(18).Fill().As(out screen.rewardText)).Sized(330, 32).At(Align.BottomLeft, 496, 42)
                .As(out screen.rewardSlider),
            Details(screen).At(Align.Right, 32).As(out screen.detailPanel)).Sized(1080, 532).At(Align.Bottom, 0, 10),
    ]);

    // The knob travels over the background, whose width code sets: each step of the slider is then one number.
    static LayoutRect Chapters(UIFragment_Stage screen)
    {
        // The knob is 44 wide and a chapter 42, so starting at -1 puts its centre at 21, the
        // middle of the first chapter.
        var knob = Icon(Skin.RoundButton(Tone.Gold), 44).At(Align.Left, -1);
        // The slider only displays the chapter: it snaps to whole steps and the player cannot drag
        // it.
        screen.chapterSlider = new Slider { Handle = knob.Rect, WholeNumbers = true, Interactable = false };
        // The numbers come after the track and share its width and offset, so they are drawn over
        // the knob and stay readable when it is beneath them.
        return Node(
            "Chapters",
            Phrase("book.chapter", 20, Lettering.Ink).Wide(92).Aligned(Align.Right).At(Align.Left),
            Image(Skin.Pill, knob).Sized(MostChapters * ChapterWidth, 40).At(Align.Left, 100)
                .Having(screen.chapterSlider).As(out screen.baseSelector),
            Row(BookScreen.ChapterNumbers(MostChapters)).Gap(0).Wide(MostChapters * ChapterWidth).At(Align.Left, 100)
                .As(out screen.baseSelectorNumber)).Sized(280, 44);
    }

    static ScrollView Path(UIFragment_Stage screen)
    {
        // The clip scales the inner holder and not the marker itself, so moving the marker and
        // shrinking its glow do not interfere.
        var marker = Node(
            "Marker", Node("Holder", Glow(Palette.Gold, 200).At(0, 21), Sparks(loops: true).As(out screen.currentStageParticle)))
            .Sized(0).At(Align.Left).Having(new ClipPlayer { PlayAutomatically = false }.With(Shrink))
            .As(out screen.particleParent).As(out screen.particleAnimation);
        // The marker is a child of the strip, so it scrolls along with the stages.
        var strip = Node("Stages", marker).At(Align.Left, 0, -23).As(out screen.stageParentRt);
        // Wide enough for MAX_STAGE stages, of which five are visible at a time. This "Holder" is
        // not the one that Shrink scales, because the clip player sits on the marker, below it.
        var holder = Node("Holder", strip).Wide(UIFragment_Stage.MAX_STAGE * UIFragment_Stage.STAGE_EACH_WIDTH);
        return ScrollAcross(holder).Fill(new Insets(0, 4)).Pivoted(Align.Left);
    }

    /// <summary>
    /// The rewards are added for 1 star up to MAX_STAR, so index 0 of stageMaterials belongs to one
    /// star.
    /// </summary>
    static Picture Details(UIFragment_Stage screen) => Sheet(
        Blank(26, Lettering.Ink).Sized(180, 36).At(Align.Top, 0, 16).As(out screen.stageNameText),
        Phrase("book.rewards", 18, Lettering.Prose).Wide(180).At(Align.Top, 0, 56),
        Column(Enumerable.Range(1, UIFragment_Stage.MAX_STAR)
            .Select(stars => BookScreen.StarReward(stars).Into(screen.stageMaterials)))
            .Gap(22).At(Align.Top, 0, 90),
        Row(Icon(Icons.Energy, 34), Blank(26).As(out screen.detailPanelEnergyText)).Gap(2).At(Align.Bottom, 0, 88),
        MenuButton("play", Tone.Primary, Phrase("book.play", 28)).Sized(176, 64).At(Align.Bottom, 0, 16).Marked("play"))
        .Sized(208, 468);

    /// <summary>
    /// The outer node has no size, so the stage is placed by its centre point alone. StarArc hands
    /// back each pair of empty and lit images, and these fill node.stars in the order of the calls.
    /// The sparks start hidden and come last, over the rest of the stage.
    /// </summary>
    static LayoutRect StageNode() => Node("Stage", Node<UIFragment_Stage_Chapter>("Node", node =>
    [
        DungeonScreen.Trail(80, Palette.Wood).As(out node.pathImage).As(out node.motion),
        Image(Skin.RoundButton(Tone.Info), Node("Emblem", Image().As(out node.stageIcon)).Scaled(0.75f).At(0, 3))
            .Sized(80).Shadowed(4).As(out node.baseImage).Sends("stage").As(out node.button),
        BookScreen.StarArc((empty, lit) => node.stars.Add(new() { baseStarImage = empty, starIcon = lit }))
            .At(0, 50).Scaled(1.15f),
        Blank(22).At(0, -58).As(out node.stageText),
        Sparks(loops: false).Hidden().As(out node.unlcokedEffectObj).As(out node.unlockEffect),
    ])).Sized(0).At(Align.Left);

    /// <summary>
    /// Looping gives a gentle shimmer of 5 stars every 0.8 seconds; otherwise a single burst throws
    /// out 28 at four times the speed. Some stars live for 0.9 seconds, longer than a cycle, so
    /// successive bursts overlap.
    /// </summary>
    static LayoutRect Sparks(bool loops) => Node("Sparks").Having(new ParticleSystem
    {
        InCanvas = true,
        SharedMaterial = Material.Transparent(Color.White, StockTextures.Star),
        Loops = loops,
        Duration = 0.8f,
        Bursts = [new Burst(loops ? 5 : 28)],
        Shape = EmitterShape.Circle,
        Radius = 30,
        Lifetime = (0.5f, 0.9f),
        Speed = loops ? (30, 60) : (120, 240),
        Size = (14, 26),
        SizeOverLife = [1, 0.2f],
        Color = Palette.Gold,
    });
}
