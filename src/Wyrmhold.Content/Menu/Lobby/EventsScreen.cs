/*
 * Builds the screen of the timed modes from two dialogs side by side: the endless mode on the left
 * and the daily dungeons on the right. Build creates the widgets and stores them in the fields and
 * lists of UIFragment_Event while it lays them out. Both sides describe a mode with a
 * UIEventStatus, which is attached to the picture that is clicked.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The notice board of the timed modes.</summary>
sealed class EventsScreen : IContentModule
{
    const float PanelHeight = 496;

    public void Register() => MenuTemplates.AddScreen(FragmentID.EVENT, Build, FragmentBgID.BASE);

    /// <summary>
    /// Rows follow the order of LobbyArt.Dungeons, in the list and in the index that a click sends,
    /// so the two agree.
    /// </summary>
    static UIFragment_Event Build() => MenuScreen<UIFragment_Event>("Events", screen =>
    [
        Endless(screen).At(Align.BottomLeft, 28, 16),
        Dialog(
            Phrase("lobby.dungeons", 24), 408, PanelHeight,
            Column(LobbyArt.Dungeons.Select((colour, index) => Dungeon(colour, index).Into(screen.dailyDungeonEvents)))
                .Gap(6).At(Align.Top, 0, 54)).At(Align.BottomRight, 28, 16),
    ]);

    static Picture Endless(UIFragment_Event screen)
    {
        // Made before the poster, because the images below are written into its fields as they are
        // built.
        var entry = screen.endlessEvent = new UIEventStatus();
        // The board is 12 larger than the picture each way, which leaves the 6 of frame that
        // Fill(6) keeps free on each side.
        var poster = Board(
            Image(LobbyArt.Siege).Fill(6).As(out entry.mainImage),
            Phrase("lobby.endless.hint", 20).Sized(500, 30).At(Align.Top, 0, 14),
            Icon(Icons.Lock, 96).As(out entry.lockImage)).Sized(LobbyArt.Siege.Size.X + 12, LobbyArt.Siege.Size.Y + 12);

        // The countdown text starts disabled, while the date above it starts enabled but blank.
        // One orb icon is made for each of MAX_ORB.
        return Dialog(
            Phrase("lobby.endless", 26), 616, PanelHeight,
            poster.At(Align.Top, 0, 54).Having(entry).Sends("endless").Still().Named("Poster"),
            Inset(
                Phrase("lobby.defeated", 16, Lettering.Prose).Sized(270, 22).At(Align.TopLeft, 8, 6),
                Blank(26, Lettering.Ink).Sized(270, 36).At(Align.BottomLeft, 8, 4).As(out screen.defeatText),
                Blank(16, Lettering.Prose).Sized(250, 22).At(Align.TopRight, 8, 6).As(out screen.dateText),
                Blank(26, Lettering.Ink).Sized(250, 36).At(Align.BottomRight, 8, 4).Set(text => text.Enabled = false)
                    .As(out screen.remainderText)).Sized(544, 68).At(Align.Bottom, 0, 104),
            Row(Enumerable.Range(0, Constants.OrbConfig.MAX_ORB).Select(_ => Icon(Icons.Orb, 52).Into(screen.orbImages)))
                .At(Align.BottomLeft, 88, 40),
            MenuButton("endless", Tone.Primary, Phrase("lobby.enter", 26)).Wide(232).At(Align.BottomRight, 52, 34)
                .As(out screen.enterButton));
    }

    static UIButton Dungeon(DAILY_DUNGEON colour, int index)
    {
        var banner = MainScreen.Banner();
        // The entry shares the banner's own image and lock, so a change through either shows on
        // the same widgets.
        var entry = new UIEventStatus
        {
            dailDungeonMode = colour,
            banner = banner,
            mainImage = banner.bannerImage,
            lockImage = banner.lockImage,
        };
        return banner.Having(entry).Sends("dungeon", index).Named($"{colour}");
    }
}
