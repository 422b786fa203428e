using static Wyrmhold.Content.RewardKit;
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The popups that list what the player has been given, and their rows.</summary>
sealed class RewardPopups : IContentModule
{
    const int PerRow = 5;
    const float CellWidth = 104, CellHeight = 132;

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardPopupTemplate1), () => Rewards(480, rows: 1));
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardPopupTemplate5), () => Rewards(688, rows: 1));
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardPopupTemplate9), () => Rewards(688, rows: 2));
        MenuTemplates.Add(nameof(GameCoreTemplates.reward5PopupWithMessage), () => Rewards(688, rows: 1, messageHeight: 72));
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardMaterialItem), AmountRow);
        MenuTemplates.Add(nameof(GameCoreTemplates.rewardMaterialItemWithCard), CardRow);
    }

    /// <summary>A window with a sunburst behind its rows, a note above them if there is room for one, and a button.</summary>
    internal static Picture Showcase(UIText title, float width, float trayHeight, Component rows, UIText? note, float noteHeight)
    {
        var tray = Inset(Layer("Light", Rays(Palette.Gold.WithAlpha(0.45f), width)).Clipped(6), rows)
            .Sized(width - 80, trayHeight).At(Align.Bottom, 0, 112);
        var window = Dialog(
            title, width, trayHeight + noteHeight + 172,
            tray,
            MenuButton("ok", Tone.Primary, Phrase("reward.collect", 24)).Wide(224).At(Align.Bottom, 0, 36));
        return note is null ? window : window.With(note.Sized(width - 96, noteHeight - Unit).At(Align.Top, 0, 56));
    }

    /// <summary>One line of cells, or a grid of five across that gathers in the middle.</summary>
    internal static LayoutGroup Cells(int rows, float cellHeight) =>
        rows == 1 ? Row().Gap(12) : Grid(PerRow, CellWidth, cellHeight).Gap(10).Aligned(Align.Center);

    static UIPopup_Reward Rewards(float width, int rows, float messageHeight = 0) => Popup<UIPopup_Reward>("Rewards", popup => Showcase(
        Blank(26).As(out popup.titleText),
        width,
        rows * (CellHeight + 10) + 32,
        Cells(rows, CellHeight).As(out popup.contentRt),
        messageHeight > 0 ? Blank(22, Lettering.Prose).As(out popup.messageText) : null,
        messageHeight));

    static UIRewardMaterial AmountRow() => Bouncing<UIRewardMaterial>("Reward", row =>
        Frame(Image().At(0, 4).Scaled(1.15f).As(out row.iconImage), Count(22).As(out row.countText)).Sized(100)
            .As(out row.baseImage).As(out row.shinyEffect).As(out row.button));

    static UIRewardMaterial CardRow() => Bouncing<UIRewardMaterial>("Card reward", row => Node(
        "Card",
        Block(Palette.Night).Sized(88, 116).Clipped().With(Image().Scaled(0.92f).As(out row.iconImage)),
        Frame().As(out row.baseImage).As(out row.shinyEffect).As(out row.button),
        Icon(null, 32).At(-42, 56).As(out row.cardTypeImage),
        Blank(16).At(0, -30).As(out row.txtLevel),
        Row(Enumerable.Range(0, 4).Select(_ => Node("Slot", StarIcon(22).Into(row.starImages)).Sized(20).Hidden())).Gap(0).At(0, -52),
        Blank(22).At(0, -48).As(out row.countText)));
}
