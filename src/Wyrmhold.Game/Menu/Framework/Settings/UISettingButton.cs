namespace Corvane.Wyrmhold.UI;

/// <summary>A button of the settings that shows one choice and steps it on. Its event name says which.</summary>
public sealed class UISettingButton : iMono
{
    /// <summary>Each language's own name, in the order of the locale ids.</summary>
    public static readonly string[] LanguageNames =
        ["繁體中文", "简体中文", "English", "Русский", "Tiếng Việt", "Português", "Indonesia"];

    public Picture baseImage;
    public UIText buttonText;
    public UIButton button;
    public string type = "";

    /// <summary>The quality chosen with this button; 0 until it is pressed.</summary>
    public int currentQualityLv;

    static GameSettingData Choices => Core.userPrefs.gameSetting;

    /// <param name="update">Whether the choice is stepped on before it is shown.</param>
    public void Setup(bool update)
    {
        type = button.eventName;
        UpdateButtonStatus(update);
    }

    public void UpdateButtonStatus(bool update)
    {
        if (update)
            StepOn();

        switch (type)
        {
            case "sound":
                SetButtonData(Choices.sound);
                break;
            case "music":
                SetButtonData(Choices.music);
                break;
            case "notification":
                SetButtonData(Choices.notification);
                break;
            case "graphic":
                SetGraphicButtonData();
                break;
            case "language":
                buttonText.text = LanguageNames.ElementAtOrDefault(Choices.localeId - 1) ?? buttonText.text;
                break;
        }
    }

    public void SetButtonData(bool on)
    {
        baseImage.Sprite = on ? Core.assets.greenSprite : Core.assets.redSprite;
        buttonText.text = Translate.T(on ? "u037" : "u038");
    }

    public void SetGraphicButtonData()
    {
        buttonText.text = Translate.T(Choices.gameQuality switch
        {
            GameQuality.LOW => "u030",
            GameQuality.NORMAL => "u031",
            _ => "u032",
        });
    }

    void StepOn()
    {
        switch (type)
        {
            case "sound":
                Choices.sound = !Choices.sound;
                Core.audio.UpdateAudioSetting();
                break;
            case "music":
                Choices.music = !Choices.music;
                Core.audio.UpdateAudioSetting();
                break;
            case "notification":
                Choices.notification = !Choices.notification;
                break;
            case "graphic":
                Choices.gameQuality = Choices.gameQuality == GameQuality.HIGH ? GameQuality.LOW : Choices.gameQuality + 1;
                currentQualityLv = (int)Choices.gameQuality;

                // Only a press applies it: the label is redrawn when the settings come back from the quality popup, which
                // may have put another level in force since.
                QualityController.GetInstance().SetLv(currentQualityLv);
                break;
        }
    }
}
