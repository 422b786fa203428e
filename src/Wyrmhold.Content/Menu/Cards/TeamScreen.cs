/*
 * Builds the team screen and the template of the cards in its lists. Build lays out four tabbed
 * lists, six team slots and the briefing, and stores the parts in the screen's fields. Collection
 * creates the tab entries that Tab then fills by index, and List returns both a panel and its tile
 * grid. ListTile and Slot both start from TeamCards.Face and add their own extras or events.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The team screen: the owned cards above the team's positions, and the coming battle beside them.</summary>
sealed class TeamScreen : IContentModule
{
    /// <summary>
    /// TileHeight must agree with the height that TeamCards.Face works out from the width: 96 * 9 /
    /// 7 = 123.4, rounded to 123. Otherwise cards and grid cells differ in size.
    /// </summary>
    const float CardsWidth = 796, TileWidth = 96, TileHeight = 123, BriefingTextWidth = 216;

    public void Register()
    {
        MenuTemplates.AddScreen(FragmentID.SELECT_TEAM, Build);
        MenuTemplates.Add(nameof(GameCoreTemplates.selectTeamCard), ListTile);
    }

    static UIFragment_SelectTeam Build() => MenuScreen<UIFragment_SelectTeam>("Team", team =>
    [
        // The header hides its currencies for this screen, which leaves their place to the title.
        Blank(32, Lettering.Gold).Sized(800, 48).At(Align.Top, 0, 6).As(out team.titleText),
        Collection(team).Sized(CardsWidth, 366).At(Align.TopLeft, 12, HeaderHeight + 2),
        Board(Row(Enumerable.Range(0, TeamCards.Positions).Select(position => Slot(team, position))).Gap(22))
            .Sized(CardsWidth, 164).At(Align.BottomLeft, 12, 10),
        Briefing(team).Sized(280, 535).At(Align.BottomRight, 8, 10),
    ]);

    static LayoutRect Collection(UIFragment_SelectTeam team)
    {
        // The entries must exist before Tab runs, as it writes into them by index; there is one
        // for each of the four tabs below.
        team.tabs = [new(), new(), new(), new()];

        // The list of all cards comes first, so that it is its tile that the tutorial finds.
        return Node(
            "Collection",
            Row(
                Tab(team, 0, Icons.TowerCard, "team.towers"), Tab(team, 1, Icons.HeroCard, "team.heroes"),
                Tab(team, 2, Icons.SpellCard, "team.spells"), Tab(team, 3, Icons.Cards, "team.all")).At(Align.TopLeft, 20, 0),
            Board(
                DarkInset(Phrase("team.none", 20).Sized(600, 64).As(out team.noCardsObj)).Fill(10),
                List("All", out team.allScrollRect, out team.allScrollRt),
                List("Towers", out team.towerScrollRect, out team.towerScrollRt),
                List("Heroes", out team.heroScrollRect, out team.heroScrollRt),
                List("Spells", out team.magicScrollRect, out team.magicScrollRt))
                .Fill(new Insets(0, 46, 0, 0)).As(out team.baseScrollRt));
    }

    /// <summary>
    /// The entry's "on" is the lit picture inside the button, while "off" is the button itself, so
    /// hiding "off" would hide the whole tab.
    /// </summary>
    static UIButton Tab(UIFragment_SelectTeam team, int index, Sprite icon, string key) =>
        MenuTab("tab", index, false, Image(Skin.TabOn).Fill().As(out team.tabs[index].on), Icon(icon, 30), Phrase(key, 20))
            .Wide(172).As(out team.tabs[index].off);

    /// <summary>
    /// Gives out two parts: the panel is the whole list with its scroll view, and tiles is the grid
    /// inside it that holds the cards.
    /// </summary>
    static LayoutRect List(string name, out LayoutRect panel, out LayoutRect tiles)
    {
        var grid = Grid(0, TileWidth, TileHeight).Gap(11).Padded(new Insets(9, 10)).As(out tiles);
        return panel = Layer(name, ScrollDown(grid).Fill()).Fill(new Insets(20, 12));
    }

    static SelectTeamCard ListTile()
    {
        // Both extras start hidden. The check mark comes after the dimming layer, so it stays
        // bright on a dimmed card.
        var tile = TeamCards.Face<SelectTeamCard>("Card", TileWidth, card =>
        [
            Layer(
                "Dim",
                Block(Palette.Night.WithAlpha(0.6f)).Fill(6),
                Image().Fill().Tinted(Palette.Night.WithAlpha(0.5f)).As(out card.dimSprite)).Hidden().As(out card.dimContentObj),
            Icon(Skin.RoundButton(Tone.Primary), 48).With(Icon(Skin.Check, 28).At(0, 2)).Hidden().As(out card.selectedObj),
        ]);
        tile.Sends("card");
        return tile;
    }

    /// <summary>
    /// The label counts from 1, but the event carries the position from 0. A card of width 108 is
    /// 139 high, so it covers the inset of 104 by 135, number included, with 2 to spare on every
    /// side.
    /// </summary>
    static Picture Slot(UIFragment_SelectTeam team, int position) =>
        DarkInset(
            Label($"{position + 1}", 44).Tinted(Palette.Cream.WithAlpha(0.25f)),
            TeamCards.Face<SelectTeamSlot>("Slot", 108).Into(team.selectTeamSlots)
                .Sends("slot", position).Sounding(AudioId.SoundFX.NONE)).Sized(104, 135);

    /// <summary>
    /// The two springs share the spare height, which keeps quill and hint between the enemies and
    /// the button. Four cells of 49 with three gaps of 6 make 214, just inside the text width of
    /// 216.
    /// </summary>
    static Picture Briefing(UIFragment_SelectTeam team) => Window(Column(
        Column(
            Phrase("team.enemies", 22, Lettering.Ink).Wide(BriefingTextWidth),
            Grid(4, 49, 49).Gap(6).Aligned(Align.Top).As(out team.enemysRt),
            Divider(200)).Gap(6).As(out team.armyObj),
        Spring(),
        Icon(Resources.Require<Sprite>("Images/guider-quill"), 112),
        Phrase("team.hint", 16, Lettering.Prose).Wrapped(BriefingTextWidth),
        Spring(),
        Row(Phrase("team.cost", 18, Lettering.Ink), Icon(null, 28).As(out team.autoEnergyIconImage),
            Blank(20, Lettering.Ink).As(out team.autoEnergyText)).Gap(4).As(out team.detailPanelObj),
        MenuButton(
            "play", Tone.Primary,
            Phrase("team.play", 26).Wide(108).As(out team.toBattleText),
            Icon(null, 34).As(out team.playEnergyIconImage),
            Blank(24).As(out team.playEnergyText)).Sized(220, 68).As(out team.playButtonObj)).Gap(4).Fill(new Insets(24, 28)));
}
