/*
 * Builds the settings popup and the three choice popups for language, quality and notifications.
 * Setting makes a row of the main popup, while Choice gives the other popups their common dialog
 * and Option or LanguageChoice fills in the buttons. The builders also fill the lists and fields
 * of the popup they are given, so the order in which controls are made decides their place in
 * those lists.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The settings, and the popups that open over them for one choice.</summary>
sealed class SettingsPopups : IContentModule
{
    /// <summary>
    /// Two rows and their gap take 2 * 376 + 16 = 768 of the dialog's 848, which leaves 40 at
    /// either side. In height, three rows of 72, the links of 54 and three gaps of 14 make 312;
    /// starting at 64 they end at 376, just above the footnotes, which begin at 440 - 32 - 28 =
    /// 380.
    /// </summary>
    const float RowWidth = 376, RowHeight = 72;

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.settingPopupTemplate), Settings);
        MenuTemplates.Add(nameof(GameCoreTemplates.languagePopup), LanguageChoice);
        MenuTemplates.Add(nameof(GameCoreTemplates.qualityPopup), QualityChoice);
        MenuTemplates.Add(nameof(GameCoreTemplates.notificationPopup), NotificationChoice);
    }

    static UIPopup_Setting Settings() => Popup<UIPopup_Setting>("Settings", popup =>
    {
        // Both entries must exist before the dialog is built, because Setting writes the icon and
        // frame into them: sound at 0, music at 1.
        popup.soundIcons = [new(), new()];
        return Dialog(
            Phrase("menu.settings", 28), 848, 440,
            Column(
                Row(
                    Setting("sound", MenuArt.Sound, Tone.Primary, popup.soundIcons[0]).As(out popup.soundSettingButton),
                    Setting("music", MenuArt.Music, Tone.Primary, popup.soundIcons[1]).As(out popup.musicSettingButton)).Gap(16),
                Row(
                    Setting("graphic", MenuArt.Graphics, Tone.Info, chooser: Chooser("graphic", MenuArt.Graphics)
                        .Set(button => button.Clicked.Bind(popup, static popup => popup.SetQuality())))
                        .As(out popup.graphicSettingButton),
                    Setting("notification", MenuArt.Bell, Tone.Primary, chooser: Chooser("notification", MenuArt.Bell)
                        .Set(button => button.Clicked.Bind(popup, static popup => popup.SetNotification())))
                        .As(out popup.notificationSettingButton).As(out popup.notificationObj)).Gap(16),
                Setting("language", MenuArt.Globe, Tone.Info).As(out popup.languageSettingButton),
                Row(Link("faq").As(out popup.faqObj), Link("contact").As(out popup.contactObj), Link("privacy")).Gap(16))
                .Gap(14).At(Align.Top, 0, 64),
            Footnote().Wide(200).Aligned(Align.Left).At(Align.BottomLeft, 48, 32).As(out popup.versionText),
            Footnote().Wide(540).Aligned(Align.Right).At(Align.BottomRight, 48, 32).As(out popup.userIDText).Sends("userid"),
            CloseButton());
    });

    /// <summary>
    /// A row that names a setting, with the button that shows and steps it on. With a chooser in place of its symbol, the
    /// symbol opens the popup that offers every choice at once.
    /// </summary>
    static Picture Setting(string eventName, Sprite symbol, Tone tone, SoundIcon? lit = null, Component? chooser = null)
    {
        // With a chooser this icon is left out of the row, since the chooser brings its own
        // symbol; lit is therefore only of use without one.
        var icon = Icon(symbol, 36).At(0, 2);
        var frame = chooser ?? Icon(Skin.RoundButton(Tone.Gold), 54).With(icon);
        lit?.iconImage = icon;
        // When lit is null the right side isn't evaluated, so the cast is not tried on a chooser,
        // which is a UIButton.
        lit?.frameImage = (Picture)frame;

        var label = Blank(20);
        var button = MenuButton(eventName, tone, label).Sized(148, 54);
        // The label starts blank; UISettingButton holds the references needed to show the current
        // value on it and to change the button's picture.
        button.Object.Add(new UISettingButton { button = button, buttonText = label, baseImage = button.Need<Picture>() });
        // The name gets what the two controls leave: 10 + 54 + 8 = 72 on the left and 10 + 148 + 4
        // = 162 on the right. Resizing either control means changing these insets too.
        return Inset(
            frame.At(Align.Left, 10),
            Phrase($"menu.{eventName}", 20, Lettering.Ink).Aligned(Align.Left).Fill(new Insets(72, 6, 162, 6)),
            button.At(Align.Right, 10)).Sized(RowWidth, RowHeight);
    }

    /// <summary>The round symbol of a setting as a button, which opens its choices; a bead with an arrow says that it does.</summary>
    static UIButton Chooser(string setting, Sprite symbol) => RoundMenuButton($"{setting} choices", Tone.Gold, symbol, 54)
        .With(Badge(Tone.Info, Icon(Skin.ChevronRight, 14)).Sized(22).At(Align.BottomRight, -6, -4));

    static UIButton Link(string eventName) => MenuButton(eventName, Tone.Quiet, Phrase($"menu.{eventName}", 20)).Sized(240, 54);

    static UIText Footnote() => Blank(16, Lettering.Prose).Tall(28);

    static UIPopup_Language LanguageChoice() => Choice<UIPopup_Language>("language", 432, popup =>
    {
        // ToList runs the lambda once for each name, here and in order, so languageButtons matches
        // LanguageNames however often the rows are read. The value sent counts from 1: the first
        // name sends 1, not 0.
        var buttons = UISettingButton.LanguageNames.Select((name, index) =>
        {
            var choice = new LanguageButton();
            popup.languageButtons.Add(choice);
            return MenuButton("language", Tone.Quiet, Blank(22, text: name).As(out choice.buttonText))
                .Sends("language", index + 1).As(out choice.buttonImage);
        }).ToList();
        return Column(buttons.Chunk(3).Select(row => Row(row).Gap(16))).Gap(14);
    });

    /// <summary>
    /// Arguments are evaluated from left to right, so qualityButtons holds low, normal, high in
    /// that order. Each button sends the number of its GameQuality.
    /// </summary>
    static UIPopup_Quality QualityChoice() => Choice<UIPopup_Quality>("graphic", 288, popup => Row(
        Option("quality", "u030", popup.qualityButtons, (int)GameQuality.LOW),
        Option("quality", "u031", popup.qualityButtons, (int)GameQuality.NORMAL),
        Option("quality", "u032", popup.qualityButtons, (int)GameQuality.HIGH)).Gap(16));

    /// <summary>
    /// The two buttons differ by their event names; both send the value 0.
    /// </summary>
    static UIPopup_Notification NotificationChoice() => Choice<UIPopup_Notification>("notification", 288, popup =>
        Row(Option("on", "u037", popup.notificationButtons), Option("off", "u038", popup.notificationButtons)).Gap(16));

    /// <summary>
    /// The options are made from the popup itself, so that they can add to its lists while the
    /// dialog is being built.
    /// </summary>
    static T Choice<T>(string setting, float height, Func<T, Component> options)
        where T : UIPopup_SettingChoice, new() =>
        Popup<T>($"Choose {setting}", popup => Dialog(
            Phrase($"menu.{setting}", 28), 664, height,
            options(popup).At(Align.Top, 0, 80),
            MenuButton("back", Tone.Info, Phrase("menu.back")).At(Align.Bottom, 0, 40),
            CloseButton("quit")));

    /// <summary>
    /// Adds to the caller's list as a side effect: a choice's index is the order of the calls.
    /// </summary>
    static UIButton Option<T>(string eventName, string key, List<T> choices, int value = 0)
        where T : ChoiceButton, new()
    {
        var choice = new T();
        choices.Add(choice);
        return MenuButton(eventName, Tone.Primary, Phrase(key).As(out choice.buttonText))
            .Sends(eventName, value).As(out choice.buttonImage);
    }
}
