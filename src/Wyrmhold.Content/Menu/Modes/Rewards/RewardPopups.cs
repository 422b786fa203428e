/*
 * Registers factories for the reward popups and for the two kinds of cell that go in them.
 * Register ties each factory to a template name, and each popup is built by Rewards, which passes
 * its sizes to Showcase for the window, tray, button and optional note. Cells are separate
 * templates: a popup is built with an empty tray, exposed through contentRt. The factories share
 * no state, so each call builds a new tree.
 */
using static Wyrmhold.Content.RewardKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The popups that list what the player has been given, and their rows.</summary>
sealed class RewardPopups : IContentModule
{
    /// <summary>
    /// CellWidth plus Gap is the column pitch of a grid; a single row does not use CellWidth.
    /// </summary>
    const float CellWidth = 104, Gap = 10, NoteHeight = 64;

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardPopupTemplate1), () => Rewards(480, rows: 1));
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardPopupTemplate5), () => Rewards(688, rows: 1));
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardPopupTemplate9), () => Rewards(688, rows: 2));
        MenuTemplates.Add(nameof(GameCoreTemplates.reward5PopupWithMessage), () => Rewards(688, rows: 1, withMessage: true));
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardMaterialItem), AmountRow);
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardMaterialItemWithCard), CardRow);
    }

    /// <summary>A window with a sunburst behind one or two lines of cells, a note above them if given, and a button.</summary>
    internal static Picture Showcase(UIText title, float width, int rows, float cellHeight, out LayoutRect cells, UIText? note)
    {
        // A tray 80 narrower than the window leaves 40 on each side. With cells 132 high, one row
        // gives 142 + 32 = 174 and two give 284 + 32 = 316.
        var (trayWidth, trayHeight) = (width - 80, rows * (cellHeight + Gap) + 32);
        // The cast rounds down to whole columns: a window of 688 has a tray of 608, and 608 / 114
        // gives 5, so two rows hold ten cells.
        Component lines = rows == 1 ? Row() : Grid((int)(trayWidth / (CellWidth + Gap)), CellWidth, cellHeight);
        var tray = Inset(
            Layer("Light", Rays(Palette.Gold.WithAlpha(0.45f), width)).Clipped(6),
            lines.Gap(Gap).Aligned(Align.Center).As(out cells));
        // The fixed 172 is the 112 below the tray, where the button sits, plus 60 above it for the
        // title. A note adds its own height, so it pushes the top edge up and leaves the tray
        // where it was.
        var window = Dialog(
            title, width, trayHeight + 172 + (note is null ? 0 : NoteHeight),
            tray.Sized(trayWidth, trayHeight).At(Align.Bottom, 0, 112),
            MenuButton("ok", Tone.Primary, Phrase("reward.collect", 24)).Wide(224).At(Align.Bottom, 0, 36));
        return note is null ? window : window.With(note.Sized(width - 96, NoteHeight).At(Align.Top, 0, 52));
    }

    /// <summary>
    /// messageText is assigned only when withMessage is true.
    /// </summary>
    static UIPopup_Reward Rewards(float width, int rows, bool withMessage = false) =>
        Popup<UIPopup_Reward>("Rewards", popup => Showcase(
        Blank(26).As(out popup.titleText),
        width,
        rows,
        cellHeight: 132,
        out popup.contentRt,
        withMessage ? Blank(22, Lettering.Prose).As(out popup.messageText) : null));

    static UIRewardMaterial AmountRow() => Bouncing<UIRewardMaterial>("Reward", row =>
        Amount(out row.iconImage, out row.countText).With(GradeMark(row))
            .As(out row.baseImage).As(out row.shinyEffect).As(out row.button));

    /// <summary>
    /// The star slots start hidden and their images join starImages from left to right, so an index
    /// there is also a position in the row.
    /// </summary>
    static UIRewardMaterial CardRow() => Bouncing<UIRewardMaterial>("Card reward", row => Node(
        "Card",
        Block(Palette.Night).Sized(88, 116).Clipped().With(Image().Scaled(0.92f).As(out row.iconImage)),
        Frame().As(out row.baseImage).As(out row.shinyEffect).As(out row.button),
        Icon(null, 32).At(-42, 56).As(out row.cardTypeImage),
        Blank(16).At(0, -30).As(out row.txtLevel),
        Row(Enumerable.Range(0, 4).Select(_ => Node("Slot", StarIcon(22).Into(row.starImages)).Sized(20).Hidden())).Gap(0)
            .At(0, -52),
        Blank(22).At(0, -48).As(out row.countText)));
}
