using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The inventory: shelves of tiles, and the chosen one large beside them.</summary>
sealed class InventoryScreen : IContentModule
{
    const float TileSide = 82;

    /// <summary>How many tiles a shelf shows without scrolling.</summary>
    const int Columns = 6, Rows = 4;

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.INVENTORY, Build);
        MenuTemplates.Add(nameof(GameCoreTemplates.inventoryItem), ItemTile);
    }

    static UIFragment_Inventory Build() => MenuScreen<UIFragment_Inventory>("Inventory", screen =>
    [
        Row(
            Tab(screen, MATERIAL_TYPE.LEVELUP, "item101", "inventory.levelup"),
            Tab(screen, MATERIAL_TYPE.EVOLVE, "item501", "inventory.evolve"),
            Tab(screen, MATERIAL_TYPE.ITEM, "item001", "inventory.items")).At(Align.TopLeft, 40, HeaderHeight + 8),
        Board(DarkInset(Page(screen), Page(screen), Page(screen)).Fill(14)).Sized(680, 479).At(Align.BottomLeft, 16, 16),
        Window(
            Details(screen).Hidden().As(out screen.detailObj),
            Phrase("inventory.empty", 20, Lettering.Prose).Sized(288, 240).Hidden()
                .With(Icon(Icons.Inventory, 112).At(0, 112)).At(0, -48).As(out screen.noItemText))
            .Sized(380, 525).At(Align.BottomRight, 16, 16),
    ]);

    static UIButton Tab(UIFragment_Inventory screen, MATERIAL_TYPE type, string sample, string key) =>
        MenuTab("tab", (int)type, false, Icon(Icons.Material(sample), 32), Phrase(key, 20)).Wide(204).Into(screen.tabImages);

    static ScrollView Page(UIFragment_Inventory screen)
    {
        var page = new InventoryScroll();
        screen.inventoryScroll.Add(page);
        return ScrollDown(Shelf(0, Places()).As(out page.contentRt)).Fill(4).As(out page.scrollViewObj);
    }

    // Empty places lie under the rows that can be seen and scroll with them, so that a bare shelf looks waiting to be
    // filled rather than broken. They stand outside the grid's layout, so the tiles fall on them one for one.
    static GridLayout Places() =>
        Shelf(Columns, Enumerable.Range(0, Columns * Rows).Select(_ => Node("Place", Inset().Fill(2))))
            .Loose().At(Align.TopLeft);

    static GridLayout Shelf(int columns, params IEnumerable<Component> cells) =>
        Grid(columns, TileSide, TileSide, cells).Gap(20).Padded(new Insets(26, 24));

    static InventoryItem ItemTile()
    {
        // The code gives frame and icon their native sizes, which are small for a shelf.
        var tile = Node<InventoryItem>("Item", item =>
        [
            Image(null, RewardKit.GradeMark(item, 30)).Shining(false).Scaled(1.25f).As(out item.baseImage).As(out item.shiny),
            Image().Scaled(1.15f).At(0, 3).As(out item.icon),
            Blank(18).At(Align.BottomRight, 4, 1).As(out item.countTxt),
            Selection().Fill(-11).As(out item.selectorImage),
        ]).Sized(TileSide);
        tile.button = tile.Sends("item");
        return tile;
    }

    static LayoutRect Details(UIFragment_Inventory screen) => Layer(
        "Details",
        Rays(Palette.Gold.WithAlpha(0.8f), 300).At(0, 112).As(out screen.legendaryEffectRawImageObj),
        Image().Sized(160).Shadowed(4).At(0, 112).As(out screen.mainBaseImage)
            .With(Icon(null, 48).At(Align.TopLeft, -10, -10).Set(mark => mark.Enabled = false).Named("Grade").As(out screen.mainGradeImage)),
        Icon(null, 124).Shining(false).At(0, 112).As(out screen.mainImage).As(out screen.mainShiny),
        Blank(30, Lettering.Ink).Sized(304, 44).At(0, -12).As(out screen.mainNameText),
        Divider(240).At(0, -46),
        Blank(18, Lettering.Prose).Sized(296, 100).Aligned(Align.Top).At(0, -112).As(out screen.descriptionText),
        MenuButton("use", Tone.Primary, Icon(Icons.Energy, 36), Phrase("energy.use", 26)).Wide(220).At(Align.Bottom, 0, 36)
            .As(out screen.useButton));
}
