/*
 * Keeps two buttons in step with the saved notification flag. Set-up and each "on" or "off" press
 * end in SetNotificationColor, which reads the flag back from the save, so the buttons show what
 * is stored.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Switches local notifications on or off.</summary>
public sealed class UIPopup_Notification : UIPopup_SettingChoice
{
    /// <summary>"on", then "off".</summary>
    public List<NotificationButton> notificationButtons = [];

    public override void Setup(UIPopup settingPopup, Action removeSettingAction)
    {
        base.Setup(settingPopup, removeSettingAction);
        SetNotificationColor();
    }

    public void SetNotification(bool isOn)
    {
        Core.userPrefs.gameSetting.notification = isOn;
        SetNotificationColor();
    }

    public void SetNotificationColor()
    {
        var isOn = Core.userPrefs.gameSetting.notification;
        // Opposite values light exactly one of the two, and both entries must be present.
        notificationButtons[0].Show(isOn);
        notificationButtons[1].Show(!isOn);
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        // For "off" the comparison gives false, which is the value saved.
        if (eventName is "on" or "off")
            SetNotification(eventName == "on");
    }
}
