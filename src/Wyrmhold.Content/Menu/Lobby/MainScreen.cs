/*
 * Builds the main menu's controls: quest, video and banners at the top, the menu bar, events and
 * campaign at the bottom. Build lays them out and stores what UIFragment_Main works with in its
 * fields; helper methods make one control each. The clips find their targets by child names such
 * as "btn", "name" and "btn/Icon", so those names tie the layout to the animations. Register also
 * supplies the templates for the dungeon banner and the opening book.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The controls that float over the camp, with the dungeon banner and the book that opens the campaign.</summary>
sealed class MainScreen : IContentModule
{
    const float Margin = 14;
    const float EntranceSeconds = 0.35f;

    /// <summary>
    /// The button grows from 0.6 and overshoots slightly through Ease.Back while the label fades
    /// in. The labels are built faded, so without this clip they would stay unseen.
    /// </summary>
    static readonly Clip Entrance = new Clip(UIFragment_Main.ButtonInClip, EntranceSeconds)
        .Scale("btn", (0, 0.6f), (EntranceSeconds, 1, Ease.Back))
        .Float<FadeGroup>("name", SetAlpha, (0, 0), (EntranceSeconds, 1));

    /// <summary>It may cut the entrance short, so it holds the pose in which that ends.</summary>
    static readonly Clip Beckon = new Clip(EndlessButton.IdleClip, 2.4f, Wrap.Loop)
        .Scale("btn", (0, 1)).Float<FadeGroup>("name", SetAlpha, (0, 1))
        .Scale("btn/Icon", (0, 1), (1.2f, 1.12f), (2.4f, 1));

    /// <summary>
    /// An empty path moves the object that holds the player. It shakes for half a second and rests
    /// for 1.3, and it ends at 0 so that the loop has no jump.
    /// </summary>
    static readonly Clip Rattle = new Clip(MainQuestSystem.ReadyClip, 1.8f, Wrap.Loop)
        .Roll("", (0, 0), (0.1f, 9), (0.2f, -9), (0.3f, 7), (0.4f, -5), (0.5f, 0), (1.8f, 0));

    static readonly Clip Throb =
        new Clip(MainQuestSystem.MarkClip, 0.9f, Wrap.Loop).Scale("", (0, 1), (0.45f, 1.22f), (0.9f, 1));

    public void Register()
    {
        // No background id is passed, unlike the other screens, since the camp is the backdrop.
        MenuTemplates.AddScreen(FragmentID.MAIN, Build);
        MenuTemplates.Add(nameof(GameCoreTemplates.banner), Banner);
        MenuTemplates.Add(nameof(GameCoreTemplates.bookAnimationObj), OpeningBook.Build);
    }

    /// <summary>A dungeon's picture in a wooden frame, with its name and its lock.</summary>
    public static UIBanner Banner()
    {
        // The picture is inset by 6, hence a frame 12 larger than the art. The component is added
        // last and returned, so callers get the UIBanner and not the button.
        var banner = new UIBanner();
        return Board(
                Image().Fill(6).As(out banner.bannerImage),
                Blank(26).Sized(156, 72).Aligned(Align.Left).At(Align.Left, 20).As(out banner.titleText),
                Icon(Icons.Lock, 52).At(Align.Right, 52).As(out banner.lockImage))
            .Sized(LobbyArt.BannerWidth + 12, LobbyArt.BannerHeight + 12).Sends("banner").Object.Add(banner);
    }

    /// <summary>
    /// Events sits 204 from the right: the margin of 14, the campaign's 176 and another 14 between
    /// them. The button and its animation are both taken from that one control.
    /// </summary>
    static UIFragment_Main Build() => MenuScreen<UIFragment_Main>("Main", main =>
    [
        Node<UIEvent>("Gifts").As(out main.uiEvent),
        Column(Quest().Hidden().As(out main.mainQuest), Video(main).Hidden(), VideoTimer().As(out main.adsTimerText))
            .Aligned(Align.TopLeft).Gap(12).At(Align.TopLeft, Margin, HeaderHeight + 6),
        Banners(main).At(Align.TopRight, Margin, HeaderHeight + 4).Pivoted(Align.Center).Marked("dungeon"),
        MenuBar(main).At(Align.BottomLeft, Margin, Margin).Marked("menubar")
            .Set(bar => main.menuGroupRt = (LayoutRect)bar.Transform),
        Events().At(Align.BottomRight, 204, Margin).Marked("endless").As(out main.endlessButton).As(out main.endlessAnimation),
        Campaign().At(Align.BottomRight, Margin, Margin).Marked("campaign").As(out main.campaignAnimation),
    ]);

    /// <summary>
    /// The board is 70 tall and docked at the bottom, while the entries are 100, so the icons rise
    /// above it. The badges join notificationIcons in the order chest, card, achievement.
    /// </summary>
    static RowLayout MenuBar(UIFragment_Main main) => Row(
        Board().Tall(70).Dock(Align.Bottom),
        Entry("chest", Icons.Chests, CountBadge<ChestNotification>().Into(main.notificationIcons)).Marked("chest"),
        Entry("card", Icons.Cards, CountBadge<CardNotification>().Into(main.notificationIcons)).Marked("card"),
        Entry("avatar", Icons.Avatar).Marked("avatar"),
        Entry("inventory", Icons.Inventory),
        Entry("achievement", Icons.Achievements, CountBadge<QuestNotification>().Into(main.notificationIcons)),
        Entry("shop", Icons.Shop)).Gap(2).Padded(new Insets(14, 4)).Named("Menu bar");

    /// <summary>
    /// One string serves as node name, click event and, after "lobby.", phrase key, so a new entry
    /// needs a phrase of that name.
    /// </summary>
    static UIButton Entry(string eventName, Sprite icon, params IEnumerable<Component> badge) => Node(
            eventName,
            Icon(icon, 70).Named("btn").Shadowed(3).At(Align.Top),
            Phrase($"lobby.{eventName}", 17).Named("name").Sized(92, 24).At(Align.Bottom, 0, 5))
        .Sized(96, 100).With(badge).Sends(eventName);

    /// <summary>
    /// The book's bobbing motion starts switched off. The button is named "btn" after Sends, so it
    /// ends up with the name that Entrance looks for.
    /// </summary>
    static LayoutRect Campaign() => Node(
            "Campaign",
            Rays(Palette.Gold.WithAlpha(0.5f), 240).At(0, 18),
            Node(
                    "btn",
                    Icon(Skin.RoundButton(Tone.Gold), 140).Shadowed(4).At(Align.Top),
                    Icon(Icons.Campaign, 100).At(0, 22).Having(new motionUpDown { Enabled = false, vertical = 0.45f }),
                    Image(Skin.Button(Tone.Primary)).Sized(176, 58).Shadowed(3).At(Align.Bottom))
                .Fill().Sends("campaign").Named("btn"),
            Phrase("lobby.campaign", 25).Named("name").Sized(152, 36).At(Align.Bottom, 0, 15).Faded())
        .Sized(176).Having(new ClipPlayer().With(Entrance));

    /// <summary>
    /// Carries both clips: Entrance brings the control in and Beckon then pulses "btn/Icon", which
    /// is why the icon is named. The lock starts hidden, and there is one orb for each of MAX_ORB.
    /// </summary>
    static EndlessButton Events() => Node<EndlessButton>("Events", events =>
        [
            Node(
                    "btn",
                    Icon(Skin.RoundButton(Tone.Magic), 100).Shadowed(4).At(Align.Top, 0, 12),
                    Icon(Icons.Endless, 66).Named("Icon").At(0, 12),
                    Image(Skin.Button(Tone.Magic)).Sized(124, 44).Shadowed(3).At(Align.Bottom),
                    Row(Enumerable.Range(0, Constants.OrbConfig.MAX_ORB).Select(_ => Icon(Icons.Orb, 26).Into(events.orbImages)))
                        .Gap(0).On(Image(Skin.Pill), new Insets(10, 3)).At(Align.Top, 0, -10))
                .Fill().Sends("event").Named("btn"),
            Phrase("lobby.event", 19).Named("name").Sized(104, 26).At(Align.Bottom, 0, 12).Faded(),
            Blank(15).Named("time").Sized(100, 20).At(Align.Top, 0, -32).As(out events.remainderText),
            Icon(Icons.Lock, 40).At(36, -4).Hidden().As(out events.lockObj),
        ])
        .Sized(124, 140).Having(new ClipPlayer().With(Entrance, Beckon));

    /// <summary>
    /// The carousel is 12 taller than a banner, and its Content becomes the parent for the banners.
    /// </summary>
    static UI_InfiniteScroll_Main Banners(UIFragment_Main main) => Carousel<UI_InfiniteScroll_Main>().Named("Banners")
        .Sized(LobbyArt.BannerWidth + 12, LobbyArt.BannerHeight + 24).As(out main.infiniteScroll)
        .Set(scroll => main.bannerParent = scroll.Content);

    /// <summary>
    /// The quest object is made first so that the widgets can be written into its fields, and is
    /// then attached to the plate. The bar's maximum is Stages. Chest and mark are stored twice, as
    /// picture and as animation.
    /// </summary>
    static UIButton Quest()
    {
        var quest = new MainQuestSystem();
        return Plate(
                Icon(null, 76).At(Align.Left, 6).Pivoted(Align.Center).As(out quest.chestImage)
                    .Having(new ClipPlayer { PlayAutomatically = false }.With(Rattle)).As(out quest.chestAnimation),
                Blank(17).Sized(178, 42).Aligned(Align.Left).At(Align.TopRight, 12, 6).As(out quest.contentText),
                Bar(Tone.Gold, MainQuestSystem.Stages, Blank(15).Fill().As(out quest.countText)).Sized(180, 24)
                    .At(Align.BottomRight, 12, 10).As(out quest.slider),
                Mark().At(Align.TopLeft, -4, -4).Pivoted(Align.Center).Hidden()
                    .As(out quest.iconExplainationMark).As(out quest.explainationMarkAnimation))
            .Sized(280, 86).Having(quest).Sends("welcomeChest");
    }

    /// <summary>
    /// The Rattle player sits on the icon and not on the button, so the label and mark stay still.
    /// It doesn't start by itself.
    /// </summary>
    static UIButton Video(UIFragment_Main main) => Node(
            "Video",
            Icon(Skin.RoundButton(Tone.Gold), 72).Shadowed(3).At(Align.Top),
            Icon(Icons.Video, 46).At(0, 12).Having(new ClipPlayer { PlayAutomatically = false }.With(Rattle))
                .As(out main.adsButtonAnimation),
            Phrase("lobby.video", 16).Sized(104, 22).At(Align.Bottom),
            Mark().At(Align.TopRight, 8, -2).Pivoted(Align.Center).As(out main.adsExplainationMarkAnimation))
        .Sized(104, 90).Sends("ads").As(out main.adsButtonObj);

    /// <summary>
    /// The text is aligned right to keep clear of the icon at its left end.
    /// </summary>
    static UIText VideoTimer() => Blank(17).Sized(168, 32).Aligned(Align.Right).With(Icon(Icons.Video, 34).At(Align.Left, 6));

    /// <summary>
    /// Makes a new mark with its own player on each call, so the quest's and the video's marks
    /// pulse separately.
    /// </summary>
    static Picture Mark() => Image(Skin.Badge(Tone.Danger), Label("!", 18)).Sized(28).Having(new ClipPlayer().With(Throb));
}
