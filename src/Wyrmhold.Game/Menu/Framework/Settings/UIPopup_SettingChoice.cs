namespace Corvane.Wyrmhold.UI;

/// <summary>
/// A popup that stands in for the settings while one choice is made: "back" returns to them, "quit" closes both.
/// </summary>
public abstract class UIPopup_SettingChoice : UIPopup
{
    UIPopup? settingPopup;
    Action? removeSettingAction;

    public virtual void Setup(UIPopup settingPopup, Action removeSettingAction)
    {
        this.settingPopup = settingPopup;
        this.removeSettingAction = removeSettingAction;
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        if (eventName == "back")
        {
            Dismiss(PopupActionType.BACK);
            settingPopup?.SetActive(true);
            (settingPopup as UIPopup_Setting)?.ShowChoices();
        }
        else if (eventName == "quit")
        {
            removeSettingAction?.Invoke();
            Dismiss(PopupActionType.TERMINATE);
        }
    }
}
