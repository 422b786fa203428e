/*
 * Builds the collection screen and the template of its card tile. Register hands both builders to
 * MenuTemplates. Collection makes a tab and a scrolling page for each of four kinds of card, and
 * collects them in the screen's lists in the same order, so that a tab's index is also that of its
 * page. CardTile builds one tile and stores its parts in the fields of UICard.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The card collection and its tiles.</summary>
sealed class CollectionScreen : IContentModule
{
    const int Columns = 7;
    /// <summary>
    /// The name strip takes what the portrait leaves, less 15 for margins: 180 - 122 - 15 = 43.
    /// Changing either height therefore resizes the strip.
    /// </summary>
    const float TileWidth = 132, TileHeight = 180, PortraitHeight = 122;

    static readonly Clip Bob = new Clip("bob", 0.9f, Wrap.Loop).Scale("", (0, 1), (0.45f, 1.18f), (0.9f, 1));

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.CARD, Collection);
        MenuTemplates.Add(nameof(GameCoreTemplates.cradTemplate), CardTile);
    }

    static UIFragment_Card Collection() => MenuScreen<UIFragment_Card>("Collection", screen =>
    {
        (string Key, Sprite Icon)[] kinds =
        [
            ("cards.towers", Icons.TowerCard),
            ("cards.heroes", Icons.HeroCard),
            ("cards.spells", Icons.SpellCard),
            ("cards.equipment", Icons.Helmet),
        ];
        // This query is lazy and fills tabImages as it runs, so it must be enumerated just once; a
        // second pass would add the tabs again.
        var tabs = kinds.Select((kind, page) =>
            MenuTab("tab", page, page == 0, Icon(kind.Icon, 32), Phrase(kind.Key, 20)).Wide(200).Into(screen.tabImages));
        var hint = Column(Icon(Icons.Chests, 96), Phrase("cards.none", 22, Lettering.Prose).Wrapped(420))
            .On(Sheet(), 24);
        return
        [
            Layer(
                "Pages",
                Row(tabs).Gap(4).At(Align.TopLeft, 40),
                Window([.. kinds.Select(_ => Page(screen)), hint.As(out screen.emptyHintObj)]).Fill(new Insets(0, 44, 0, 0)))
                .Fill(new Insets(16, HeaderHeight + 4, 16, 12)).As(out screen.mainContainerObj),
        ];
    });

    static LayoutRect Page(UIFragment_Card screen)
    {
        // Empty places lie under the first two rows and scroll with them, as in an album that is still to be filled.
        var places = Album(Enumerable.Range(0, 2 * Columns).Select(_ => Node("Place", Inset().Fill(4)))).At(Align.TopLeft);
        // The outer album is the one stored in scrollRts. The inner one holds the 14 empty places
        // and uses the same measures, which makes places and tiles line up.
        return Node("Page", ScrollDown(Album(places).Into(screen.scrollRts)).Fill()).Fill(new Insets(22, 18));
    }

    /// <summary>
    /// The gap of 22 between rows leaves room for what overhangs a tile: stars by 11 below and the
    /// badge by 8 above, 19 together.
    /// </summary>
    static GridLayout Album(params IEnumerable<Component> cells) => Grid(Columns, TileWidth, TileHeight, cells)
        .Padded(new Insets(16, 18, 0, 24)).Set(grid => grid.Spacing = new(12, 22));

    static UICard CardTile()
    {
        var tile = Node<UICard>("Card", card =>
        [
            Image(Skin.Wood).Fill(1).Shadowed(3),
            Node("Portrait", Niche(), Image().As(out card.contentImage), Shade())
                .Tall(PortraitHeight).Dock(Align.Top, 6, 6).Clipped(),
            Image(Skin.Parchment, Blank(14, Lettering.Ink).Fill(new Insets(5, 1)).As(out card.nameText))
                .Tall(TileHeight - PortraitHeight - 15).Dock(Align.Bottom, 10, 8),
            Image(Skin.CardFrame(Grade.C)).Fill().As(out card.frameImage),
            Row(Enumerable.Range(0, 4).Select(_ => StarIcon(22).Into(card.starImages))).Gap(-2).At(Align.Bottom, 0, -11),
            Blank(16).At(Align.Bottom, 0, 53).As(out card.levelText),
            Icon(null, 38).At(Align.TopLeft, -6, -7).As(out card.gradeImage),
            Icon(null, 32).At(Align.TopRight, -5, -5).As(out card.typeImage),
            Badge(Tone.Danger, Phrase("cards.new", 14)).At(Align.Top, 0, -8).As(out card.newObj),
            Icon(Icons.Upgrade, 36).At(Align.Right, -6, -16).Pivoted(Align.Center).Having(new ClipPlayer().With(Bob))
                .As(out card.levelupObj),
        ]).Sized(TileWidth, TileHeight);

        // This has to follow Node, whose builder sets contentImage.
        tile.contentImage.Shining(false).As(out tile.shiny);
        // One letter per grade, in ascending order of the enum's values.
        tile.gradeLetters = Array.ConvertAll(Enum.GetValues<Grade>(), Skin.GradeTag);
        tile.button = tile.Sends("card");
        return tile;

        // Seen behind equipment, whose pictures have no backdrop.
        static Picture Niche() => DarkInset(Glow(Palette.Gold.Lighter(0.4f), 168)).Fill(4);

        static Picture Shade() => Image(Skin.Fade).Tinted(Palette.Ink.WithAlpha(0.7f)).Tall(32).Dock(Align.Bottom);
    }
}
