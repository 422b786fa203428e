namespace Corvane.Wyrmhold;

/// <summary>One button of a general popup.</summary>
public sealed class UIPopupButtonSetting(string buttonName, PopupActionType actionType)
{
    /// <summary>The label.</summary>
    public string buttonName = buttonName;

    public string eventName = "";
    public int eventValue;

    /// <summary>How the popup is dismissed after the click.</summary>
    public PopupActionType actionType = actionType;

    public Action? onClickedAction;

    public UIPopupButtonSetting SetAction(Action? callback)
    {
        onClickedAction = callback;
        return this;
    }
}
