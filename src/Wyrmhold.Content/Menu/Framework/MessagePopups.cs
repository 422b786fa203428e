/*
 * Registers templates for the popups that carry no content of their own. Each builder lays out a
 * tree and, through As(out ...), stores its texts and pictures in the popup's fields, so whoever
 * opens one can fill it in. A field left out of the tree would stay unset.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The popups that any screen may open: a message, a question, and the notice on something locked.</summary>
sealed class MessagePopups : IContentModule
{
    /// <summary>
    /// The question relies on both: its message is Width - 96 = 464 wide, just what the side insets
    /// of 48 leave, and the insets of 56 and 108 leave 312 - 164 = 148 of the height.
    /// </summary>
    const float Width = 560, Height = 312;

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.infoPopupTemplate), Information);
        MenuTemplates.Add(nameof(GameCoreTemplates.yesNoPopupTemplate), Question);
        // The number is the width at which both texts wrap; the bubble adds its insets round them.
        MenuTemplates.Add(nameof(GameCoreTemplates.lockPopup), () => LockNotice(300));
        MenuTemplates.Add(nameof(GameCoreTemplates.lockPopup2), () => LockNotice(220));
    }

    static UIPopup_Info Information() => Popup<UIPopup_Info>("Information", popup => Dialog(
        Phrase("menu.notice", 26).As(out popup.titleText), Width, Height,
        Message().Fill(new Insets(48, 56, 48, 108)).As(out popup.messageText),
        MenuButton("ok", Tone.Primary, Phrase("u017", 24).As(out popup.okText)).Wide(208).At(Align.Bottom, 0, 36)));

    /// <summary>
    /// Of the 148 units of height the message takes 96, which leaves 52 for the row with the
    /// 40-unit icon. Both parts of that row start hidden, so a plain question shows its message
    /// alone.
    /// </summary>
    static UIPopup_YesNo Question() => Popup<UIPopup_YesNo>("Question", popup => Dialog(
        Phrase("menu.question", 26).As(out popup.titleText), Width, Height,
        Column(
            Message().Sized(Width - 96, 96).As(out popup.messageText),
            Row(Icon(null, 40).Hidden().As(out popup.currencyImage),
                Blank(28, Lettering.Ink).Hidden().As(out popup.messageText2)))
            .Gap(0).Fill(new Insets(48, 56, 48, 108)),
        Row(
            MenuButton("Back", Tone.Quiet, Phrase("menu.cancel", 24).As(out popup.backText)).Wide(208),
            MenuButton("Action", Tone.Primary, Phrase("u017", 24).As(out popup.yesText)).Wide(208))
            .Gap(24).At(Align.Bottom, 0, 36)));

    // The padlock says at a glance why the control did nothing, before a word is read.
    static UIPopup_Lock LockNotice(float width) => Tooltip<UIPopup_Lock>("Lock notice", popup =>
        Row(
            Icon(Icons.Lock, 40),
            Column(
                Blank(22, Lettering.Ink).Tinted(Palette.Danger.Darker(0.15f)).Wrapped(width).As(out popup.titleText),
                Blank(18, Lettering.Prose).Wrapped(width).As(out popup.messageText))
            .Gap(4))
        .Gap(12).On(Image(Skin.Bubble).Shadowed(4), new Insets(18, 16, 22, 16)));

    static UIText Message() => Blank(24, Lettering.Prose);
}
