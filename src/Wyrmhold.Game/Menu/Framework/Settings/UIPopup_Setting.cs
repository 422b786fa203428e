/*
 * Fills the settings popup from the save, the device and the cache, then acts on button events by
 * name. Sound, music, graphics and notification presses are passed to their own buttons, while
 * help, privacy and language are handled here. A choice with its own popup goes through
 * OpenChoice, which overlaps that popup and hides this one. No choice is copied into a field: the
 * icons read the save at each redraw.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The settings: sound, music, notifications, quality, language, help and the player's id.</summary>
public sealed class UIPopup_Setting : UIPopup
{
    /// <summary>A hidden switch for support: this many presses of the sound button fetch the cloud save again.</summary>
    const int PressesToReload = 10;

    public bool canTouch = true;

    /// <summary>That of the sound, then that of the music.</summary>
    public SoundIcon[] soundIcons = [];

    public UIText versionText;
    public UIText userIDText;
    public SceneObject contactObj;
    public SceneObject faqObj;
    public SceneObject notificationObj;
    public UISettingButton musicSettingButton;
    public UISettingButton soundSettingButton;
    public UISettingButton notificationSettingButton;
    public UISettingButton graphicSettingButton;
    public UISettingButton languageSettingButton;

    /// <summary>
    /// Counts sound presses for as long as this popup lives, and is not reset when the limit is
    /// reached.
    /// </summary>
    int debugUpdateCount;

    static GameSettingData Choices => Core.userPrefs.gameSetting;

    public override void SetupBasicComponent()
    {
        ShowSoundIcons();
        versionText.text = $"{Translate.T("u013")} {Device.Version}";
        var id = Core.userPrefs.userData.ID;
        // Without an id the whole label is hidden, so that no bare caption is left.
        userIDText.Object.SetActive(!string.IsNullOrEmpty(id));
        userIDText.text = $"{Translate.T("u014")}: {id}";
        contactObj.SetActive(Core.cache.isShowContact);
        faqObj.SetActive(Core.cache.isShowFaq);
        ShowChoices();
    }

    /// <summary>Redraws the buttons from the save, as the settings open and as they come back from a choice popup.</summary>
    public void ShowChoices()
    {
        // False asks for a redraw only; the press handlers below pass true to the same method.
        soundSettingButton.Setup(false);
        musicSettingButton.Setup(false);
        notificationSettingButton.Setup(false);
        graphicSettingButton.Setup(false);
        languageSettingButton.Setup(false);
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_Clicked(button, eventName, eventValue);
        // Takes the id from the label that SetupBasicComponent wrote: "ID: 42" splits at the colon
        // into "ID" and " 42", and dropping the spaces leaves "42".
        if (eventName == "userid")
            Device.Clipboard = userIDText.text.Split(':')[1].Replace(" ", "");
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        switch (eventName)
        {
            case "sound":
                CountSoundPress();
                soundSettingButton.Setup(true);
                // Drawn after the button has handled the press, so that the icons show any change
                // it made to the save.
                ShowSoundIcons();
                break;
            case "music":
                musicSettingButton.Setup(true);
                ShowSoundIcons();
                break;
            case "faq":
                SupportController.GetInstance().ShowFAQ();
                break;
            case "privacy":
                OpenPrivacyPolicy();
                break;
            case "contact":
                SupportController.GetInstance().ContactUs();
                break;
            case "language":
                ShowLangeuage();
                break;
            case "graphic":
                graphicSettingButton.Setup(true);
                break;
            case "notification":
                notificationSettingButton.Setup(true);
                break;
        }
    }

    public void ShowLangeuage() => OpenChoice(Core.coreTemplates.languagePopup);

    /// <summary>Where no browser can be started, the player is told so and given the address, over the settings.</summary>
    static void OpenPrivacyPolicy()
    {
        var page = Core.config.privacyPolicyPath;
        if (Device.OpenAddress(page))
            return;

        var notice = new UIPopupSetting(Translate.T("menu.privacy.away", page));
        // Overlapping keeps the settings open beneath, where ShowMessage would replace them.
        Core.ui.popup.ShowPopup<UIPopup_Info>(Core.coreTemplates.infoPopupTemplate, notice, PopupType.OVERLAP);
    }

    public void SetQuality() => OpenChoice(Core.coreTemplates.qualityPopup);

    public void SetNotification() => OpenChoice(Core.coreTemplates.notificationPopup);

    public void SetMusic(bool isOn)
    {
        // The flag has to be stored first, because the update takes no argument that would tell it
        // the new value.
        Choices.music = isOn;
        Core.audio.UpdateAudioSetting();
    }

    public void SetSound(bool isOn)
    {
        Choices.sound = isOn;
        Core.audio.UpdateAudioSetting();
    }

    public void Quit()
    {
        canTouch = false;
        // A popup without an animation plays nothing here, though touch is still switched off.
        if (Animation is { } animation)
            AnimationController.GetInstance().Play(animation, UIPopupController.OUT_CLIP);
    }

    void ShowSoundIcons()
    {
        soundIcons[0].Show(Choices.sound);
        soundIcons[1].Show(Choices.music);
    }

    void CountSoundPress()
    {
        // Presses 1 to 9 return here and the tenth goes on; as the count keeps running, the
        // twentieth would too.
        if (++debugUpdateCount % PressesToReload != 0)
            return;

        // Both changes come before the load, so that they are in place when the next scene starts.
        Core.gameData.isSkipLanding = true;
        Core.userPrefs.playerData.ResetDownloadTime();
        Scenes.Load(SceneNames.Loading);
    }

    void OpenChoice(ISceneMember template)
    {
        // The new popup is still pending when it is returned, so it can be set up at once. It
        // receives this popup and a callback that terminates it, which lets a choice close the
        // settings as well. The template must therefore hold a UIPopup_SettingChoice.
        Core.ui.popup.ShowPopup<UIPopup_SettingChoice>(template, PopupType.OVERLAP)
            .Setup(this, () => Dismiss(PopupActionType.TERMINATE));
        Object.SetActive(false);
    }
}
