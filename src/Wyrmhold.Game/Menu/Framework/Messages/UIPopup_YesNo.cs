namespace Corvane.Wyrmhold.UI;

/// <summary>
/// A question, with a price line when it is opened with the parameter "hasCurrency". Its title and both labels are the
/// caller's where it gives them, for a "No" that reads "Cancel" promises that nothing happens.
/// </summary>
public sealed class UIPopup_YesNo : UIPopup
{
    public UIText messageText;
    public UIText messageText2;
    public Picture currencyImage;
    public UIText yesText;
    public bool hasCurrency;
    public UIText? titleText;
    public UIText? backText;

    public override void SetupBasicComponent()
    {
        messageText.text = popupSetting.message;
        if (popupSetting.actionButtonSetting is { buttonName.Length: > 0 } yes)
            yesText.text = yes.buttonName;
        if (popupSetting.backButtonSetting is { buttonName.Length: > 0 } no && backText is not null)
            backText.text = no.buttonName;
        if (popupSetting.title.Length > 0 && titleText is not null)
            titleText.text = popupSetting.title;

        hasCurrency = param.GetParam<bool>("hasCurrency");
        if (!hasCurrency)
            return;

        messageText2.Object.SetActive(true);
        messageText2.text = popupSetting.message2;
        currencyImage.Object.SetActive(true);
        currencyImage.Sprite = popupSetting.currencySprite;
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_Clicked(button, eventName, eventValue);
        if (eventName == "Back")
            Dismiss(PopupActionType.BACK);
    }
}
