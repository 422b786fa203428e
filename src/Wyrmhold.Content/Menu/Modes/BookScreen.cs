/*
 * Builds the book screen and the templates of its stages and enemies, which Register hands over by
 * name. Each part of the screen has its own method, which lays out components and stores them
 * through As and Into in the fields of the fragment it is given. Those fields and the names sent
 * by buttons, such as "tab", "level" and "slot", are the link to the code that runs the screen.
 * Lists on the fragment are filled while the layout is built, so the order of building fixes their
 * indices.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The adventure book: a map across both pages, the selected stage on the left page and the team on the right.</summary>
sealed class BookScreen : IContentModule
{
    const int TeamSize = TeamCards.Positions, Teams = 3, MostChapters = 4;

    /// <summary>The position that the tutorial has the player fill.</summary>
    const int TutorialPosition = 3;

    const float PageMargin = 36, PageWidth = 456;
    /// <summary>
    /// Room for five enemy tiles, the four gaps between them and 24 to spare.
    /// </summary>
    const float EnemySide = 60, EnemyRowWidth = 5 * EnemySide + 4 * Unit + 24;

    /// <summary>
    /// The clip finds its target by the name "Halo" below the node that carries the player. It ends
    /// at the scale it starts with, so the loop has no jump.
    /// </summary>
    static readonly Clip Pulse = new Clip("selected", 1.2f, Wrap.Loop).Scale("Halo", (0, 1), (0.6f, 1.15f), (1.2f, 1));

    /// <summary>
    /// Rocks the child named "Emblem" below the player, which in Stage sits on the base image.
    /// First and last key are both -4, again for a smooth loop.
    /// </summary>
    static readonly Clip Breathe = new Clip("idle", 2.4f, Wrap.Loop).Roll("Emblem", (0, -4), (1.2f, 4), (2.4f, -4));

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.BOOK, Book);
        MenuTemplates.Add(nameof(GameCoreTemplates.newStageObj), Stage);
        // Both names get the same builder, so a change to Enemy shows wherever either template is
        // used.
        MenuTemplates.Add(nameof(GameCoreTemplates.newEnemyItem), Enemy);
        MenuTemplates.Add(nameof(GameCoreTemplates.enemyItem), Enemy);
    }

    /// <summary>A picture in a wooden frame that hides its corners.</summary>
    public static LayoutRect Framed(Component painting, params IEnumerable<Component> over) =>
        Node("Painting", [Block(Palette.Night).Fill(5), painting.Fill(5), Image(BookArt.Frame).Fill(), .. over]);

    /// <summary>A banner that can be unrolled, dark enough to write on.</summary>
    public static Picture Unrolling(Sprite? banner) => Image(banner).Tinted(new Color(0.66f, 0.66f, 0.76f))
        .Set(picture => picture.Mode = PictureMode.Filled).Having(new PictureWipe());

    /// <summary>
    /// Numbers count from 1, both in the text and in the value sent with "ch".
    /// </summary>
    public static IEnumerable<UIButton> ChapterNumbers(int count) => Enumerable.Range(1, count).Select(number =>
        Node("Chapter", Blank(22, text: $"{number}").At(0, 2)).Sized(42, 44).Faded().Clicks("ch", number));

    /// <summary>Three stars in an arc, lit by code.</summary>
    public static LayoutRect StarArc(Action<Picture, Picture> keep) => Node("Stars", Enumerable.Range(-1, 3).Select(place =>
    {
        // The lit star is a child of the empty one, so it takes over its place and tilt and covers
        // it when shown. Places -1, 0 and 1 give x of -23, 0 and 23, turns of 14, 0 and -14, and a
        // middle star 6 higher.
        var lit = StarIcon(26);
        var empty = StarIcon(26, lit: false).With(lit).At(place * 23, place == 0 ? 6 : 0).Turned(place * -14);
        // Called from left to right as the stars are built, so a caller that appends to a list
        // gets them in that order.
        keep(empty, lit);
        return empty;
    }));

    /// <summary>The tile of one star's reward, with that many stars above it.</summary>
    public static StageMaterial StarReward(int stars) =>
        RewardTiles.Holdable().With(Stars(stars, stars, 20).At(Align.Bottom, 0, -10));

    static UIFragment_NewBook Book() => MenuScreen<UIFragment_NewBook>("Adventure book", screen =>
    [
        Column(Tab(screen, Icons.Shield), Tab(screen, Icons.Crown), Tab(screen, Icons.Question).Hidden())
            .Aligned(Align.TopRight).Sized(88, 260).At(Align.TopLeft, 0, HeaderHeight + 72),
        Image(
            BookArt.Pages,
            Title(screen).At(Align.TopLeft, PageMargin, 18),
            Chapters(screen).At(Align.TopLeft, 536, 26),
            Difficulty(screen).At(Align.TopRight, PageMargin, 24).Hidden().As(out screen.baseLevelObj),
            Map(screen).At(Align.Top, 0, 76),
            StagePage(screen).At(Align.BottomLeft, PageMargin, 30),
            TeamPage(screen).At(Align.BottomRight, PageMargin, 30)).Blocking().At(Align.BottomRight, 4, 3),
    ]);

    static UIButton Tab(UIFragment_NewBook screen, Sprite emblem)
    {
        var tab = new BookTab();
        // Added before the button is built, because the button sends Count - 1 as its own index:
        // 0, 1 and 2 in the order of the calls in Book.
        screen.bookTabs.Add(tab);
        return Node(
                "Tab",
                Image().At(Align.Right).As(out tab.baseImage).With(Node(
                    "Emblem",
                    Halo(Palette.Cream, 130).As(out tab.selectedEasyAnimation),
                    Halo(Palette.Gold, 130).As(out tab.selectedHardAnimation),
                    Image(emblem).As(out tab.mainImage),
                    Image(Icons.Lock).At(8, -10).As(out tab.lockImage)).Scaled(0.72f).At(-2, 0)))
            .Sized(88, BookTab.DEFAULT_HEIGHT).As(out tab.parentRt)
            .Sends("tab", screen.bookTabs.Count - 1).Sounding(AudioId.SoundFX.NONE).Still();
    }

    /// <summary>
    /// The player sits on the outer node and moves only the inner "Halo", so the children passed in
    /// stay still while the glow pulses. Hidden at first, with the whole group shown or hidden as
    /// one.
    /// </summary>
    static LayoutRect Halo(Color color, float side, params IEnumerable<Component> children) =>
        Node("Selected", [Node("Halo", Glow(color, side)), .. children]).Having(new ClipPlayer().With(Pulse)).Hidden();

    // The map's button sits on the banner's end, where the title leaves it room.
    static LayoutRect Title(UIFragment_NewBook screen) => Framed(
        Unrolling(null).As(out screen.bannerImage).As(out screen.transitionEffect),
        Blank(28, Lettering.Gold).Fill(new Insets(16, 4, 44, 4)).As(out screen.stageNameText),
        RoundMenuButton("map", Tone.Gold, Icons.Campaign, 52).At(Align.Right, -18, 0).Hidden().As(out screen.mapObj))
        .Sized(PageWidth, 58);

    /// <summary>
    /// The pill and the row of numbers both start at 100, and the row has no gaps, so the numbers
    /// lie on the pill in steps of 42.
    /// </summary>
    static LayoutRect Chapters(UIFragment_NewBook screen) => Node(
        "Chapters",
        Phrase("book.chapter", 20, Lettering.Ink).Wide(92).Aligned(Align.Right).At(Align.Left),
        Image(Skin.Pill).Sized(126, 40).At(Align.Left, 100).As(out screen.baseSelectorRt),
        Icon(Skin.RoundButton(Tone.Gold), 46).As(out screen.chapterSelectorImage),
        Row(ChapterNumbers(MostChapters)).Gap(0).At(Align.Left, 100).As(out screen.chapterNumberParent)).Sized(240, 44);

    static Picture Difficulty(UIFragment_NewBook screen)
    {
        const float Half = 100;
        var knob = Image(Skin.Badge(Tone.Gold)).Sized(Half, 38);
        // Dragging is off, so the slider only shows the level. The two Choice buttons over it take
        // the clicks and send the level as a number.
        screen.levelSlider = new Slider { Handle = knob.Rect, WholeNumbers = true, Interactable = false };
        // The track is inset by 53 on both sides of a width of 206, which leaves 100 of travel.
        // The knob's middle thus goes from 53 to 153, exactly the middles of the two halves.
        return Image(
            Skin.Pill,
            Layer("Travel", knob).Fill(new Insets(Half / 2 + 3, 0)).Having(screen.levelSlider),
            Choice("book.easy", PLAY_LEVEL.EASY).At(Align.Left, 3),
            Choice("book.hard", PLAY_LEVEL.HARD).At(Align.Right, 3)).Named("Difficulty").Sized(2 * Half + 6, 44);

        static UIButton Choice(string key, PLAY_LEVEL level) =>
            Node("Level", Phrase(key, 20).Fill(new Insets(8, 2))).Sized(Half, 44).Sends("level", (int)level);
    }

    static LayoutRect Map(UIFragment_NewBook screen)
    {
        screen.stagePlaces = [.. BookArt.Stops];
        // One picture serves as the map and as the parent of the stages, so that they scroll
        // together.
        var map = Image().Wide(BookArt.MapSize.X).As(out screen.mapImage).As(out screen.stageScrollParent);
        // The 10 added to the map's height make up for the 5 that Framed takes off at each edge,
        // so the map is seen at its full height.
        return Framed(
                ScrollAcross(map).As(out screen.stageScrollRect),
                Ribbon(Blank(20).As(out screen.chapterTitleText), Tone.Gold).Sized(280, 58).At(Align.Top, 0, -2).Scaled(0.85f))
            .Sized(BookArt.PagesSize.X - 2 * PageMargin, BookArt.MapSize.Y + 10);
    }

    /// <summary>
    /// The box is 12 wider than the enemy row and its scroll view is inset by 6 a side, so the view
    /// is exactly EnemyRowWidth wide. With the same minimum width, a short row still fills the
    /// view, and a longer one grows and scrolls. The rewards enter stageMaterials in the order of
    /// one, two and three stars.
    /// </summary>
    static LayoutRect StagePage(UIFragment_NewBook screen) => Node(
        "Stage page",
        Blank(26, Lettering.Ink).Sized(PageWidth, 36).At(Align.Top).As(out screen.stageTitleText),
        Caption("book.enemies").At(Align.TopLeft, 0, 60),
        Inset(ScrollAcross(
                    Grid(0, EnemySide, EnemySide).Set(grid => grid.Rows = 1).Fitting(width: true, height: false)
                        .Having(new LayoutElement { MinWidth = EnemyRowWidth })
                        .As(out screen.enemysRt).As(out screen.enemyGridLayoutGroup))
                .Fill(new Insets(6, 0)).As(out screen.enemyScrollView))
            .Sized(EnemyRowWidth + 12, 74).At(Align.TopRight, 0, 38),
        Caption("book.rewards").At(Align.BottomLeft, 0, 26),
        Row(Enumerable.Range(1, 3).Select(stars => StarReward(stars).Into(screen.stageMaterials)))
            .Gap(40).Sized(EnemyRowWidth + 12, RewardTiles.Side).At(Align.BottomRight, 0, 11)).Sized(PageWidth, 192);

    static UIText Caption(string key) =>
        Phrase(key, 18, Lettering.Ink).Sized(84, 30).Aligned(Align.Left).Tinted(Palette.FadedInk);

    /// <summary>
    /// Cards enter teamCards by position, counted from 0, while the team tabs are numbered from 1.
    /// </summary>
    static LayoutRect TeamPage(UIFragment_NewBook screen) => Node(
        "Team page",
        Caption("book.team").At(Align.TopLeft, 0, 2),
        Row(Enumerable.Range(1, Teams).Select(number => TeamTab(screen, number))).Gap(4).At(Align.TopLeft, 84, 2),
        MenuButton("edit", Tone.Quiet, Phrase("book.edit", 20)).Sized(150, 46).At(Align.TopRight).Scaled(0.72f),
        Node<UINewTeam>("Team", team => Enumerable.Range(0, TeamSize).Select(position => TeamCard(position).Into(team.teamCards)))
            .Sized(PageWidth, 88).At(Align.Top, 0, 37).As(out screen.newTeam),
        Scavenge().At(Align.BottomLeft).As(out screen.scavengeButton),
        MenuButton("play", Tone.Primary, Phrase("book.play", 28), Icon(Icons.Energy, 34), Blank(24).As(out screen.energyText))
            .Sized(232, 62).At(Align.BottomRight).Marked("play")).Sized(PageWidth, 192);

    static UIButton TeamTab(UIFragment_NewBook screen, int number)
    {
        // The tab of team 1 is entry 0 of teamSlots, though its button carries the number 1.
        var tab = new TeamSlot { disActiveColor = Palette.Parchment.Darker(0.15f) };
        screen.teamSlots.Add(tab);
        return MenuTab("slot", number, false, Blank(20, text: $"{number}").As(out tab.slotText))
            .Sized(64, 32).As(out tab.baseImage);
    }

    static UINewTeamCard TeamCard(int position)
    {
        // Centres the row on the team node in steps of 77. Dividing by 2f keeps the half for an
        // even count: four cards would stand at -115.5, -38.5, 38.5 and 115.5.
        var slot = TeamCards.Face<UINewTeamCard>("Team card", 70, card => [Icon(Skin.Plus, 32).As(out card.plusImage)])
            .At((position - (TeamSize - 1) / 2f) * 77, 0);
        // The position sent is counted from 0, so the card that gets the "team" mark is the
        // fourth.
        slot.Clicks("team", position);
        return position == TutorialPosition ? slot.Marked("team") : slot;
    }

    static UIButton Scavenge()
    {
        // Made before the button, since the parts of the button are stored in its fields as they
        // are built. The last line then attaches it to that same button.
        var scavenge = new UIScavengeButton();
        return MenuButton(
                "scavenge", Tone.Gold,
                Phrase("book.scavenge", 22).As(out scavenge.text),
                Icon(Icons.Ticket, 34).As(out scavenge.ticketIconImage),
                Blank(20, text: "1").As(out scavenge.ticketCountText))
            .Sends("scavenge", 1).Sized(208, 58).Set(button => button.GreyWhenDisabled = false)
            .Having(scavenge).As(out scavenge.button).As(out scavenge.baseImage);
    }

    /// <summary>
    /// The node has no size and is anchored at the bottom left, so its position is a point on the
    /// map measured from that corner, and everything in it is centred on that point. The halves of
    /// the selection come first, to lie behind the icon. The click belongs to the base image, not
    /// to the empty node.
    /// </summary>
    static UINewStage Stage() => Node<UINewStage>("Stage", stage =>
    [
        Halo(Palette.Cream, 200, Rays(Palette.Cream, 170), Ring(Tone.Gold)).As(out stage.easyAnimation),
        Halo(Palette.Of(Tone.Magic), 200, Rays(Palette.Cream, 170), Ring(Tone.Magic)).As(out stage.hardAnimation),
        Image(null, Node("Emblem", Image().As(out stage.mainImage)).Scaled(0.62f).At(0, 3))
            .Sized(64).Shadowed(4).As(out stage.baseImage).Having(new ClipPlayer().With(Breathe))
                .Clicks("stage").As(out stage.button),
        StarArc((empty, lit) => stage.stars.Add(new() { baseStarImage = empty, starImage = lit })).At(0, 36),
        Blank(20).At(0, -40).As(out stage.stageNameText),
    ]).Sized(0).At(Align.BottomLeft);

    static Picture Ring(Tone tone) => Icon(Skin.RoundButton(tone), 86);

    /// <summary>
    /// The frame reaches 2 beyond the tile on each side. The click is set on the item itself, so
    /// the whole tile answers.
    /// </summary>
    static EnemyItem Enemy() => Node<EnemyItem>("Enemy", enemy =>
    [
        Framed(Image().As(out enemy.iconImage)).Fill(-2),
        Blank(16).At(Align.Bottom, 0, -4).As(out enemy.countText),
    ]).Set(enemy => enemy.Sends("enemy").Sounding(AudioId.SoundFX.NONE));
}
