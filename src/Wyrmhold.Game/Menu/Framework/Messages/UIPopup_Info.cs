using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>A message with one button, which can also retry the start-up, go to the main screen or quit the game.</summary>
public sealed class UIPopup_Info : UIPopup
{
    const string OkKey = "u017";
    const string RetryKey = "u027";

    public UIText messageText;
    public UIText okText;
    public UIText? titleText;

    bool gotToMain;
    bool isDownloadError;
    bool ban;
    bool quit;

    /// <summary>The request to send again, after a network error.</summary>
    ConfigGet? api;

    public void Setup(bool main) => gotToMain = main;

    public void SetupWithBan() => ban = true;

    public void SetupQuit() => quit = true;

    public void SetNetworkError(ConfigGet api)
    {
        okText.text = Translate.T(RetryKey);
        this.api = api;
    }

    public void SetDownloadError()
    {
        okText.text = Translate.T(RetryKey);
        isDownloadError = true;
    }

    public override void SetupBasicComponent()
    {
        messageText.text = popupSetting.message;
        if (SceneNames.IsLoadingActive)
            okText.text = Translate.T(OkKey);

        // A caller that names its button or its title means those words, such as "Retry" for a button that sends again.
        if (popupSetting.actionButtonSetting is { buttonName.Length: > 0 } action)
            okText.text = action.buttonName;
        if (popupSetting.title.Length > 0 && titleText is not null)
            titleText.text = popupSetting.title;
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        if (eventName == "ok")
            Confirm();
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_Touch(button, eventName, eventValue);
        if (eventName == "cancel")
            Confirm();
    }

    void Confirm()
    {
        if (gotToMain)
            Core.ui.SwitchFragment(FragmentID.MAIN);

        if (ban || quit)
            Device.Quit();

        api?.Request();
        if (isDownloadError)
            Scenes.Load(SceneNames.Loading);
    }
}
