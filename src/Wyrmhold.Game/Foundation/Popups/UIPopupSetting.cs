/*
 * Describes a popup as plain data: texts, an optional currency sprite and up to two buttons, each
 * null until it is assigned or its Set method creates it.
 */
namespace Corvane.Wyrmhold;

/// <summary>What a general popup shows and what its two buttons do.</summary>
public sealed class UIPopupSetting(string title, string message)
{
    public const string ActionEvent = "Action";
    public const string BackEvent = "Back";

    public string title = title;
    public string message = message;

    /// <summary>The second line of the yes/no popup.</summary>
    public string message2 = "";

    public Sprite? currencySprite;
    public UIPopupButtonSetting? actionButtonSetting;
    public UIPopupButtonSetting? backButtonSetting;

    /// <summary>
    /// A lone argument is the message, not the title: new("Saved") gives an empty title and the
    /// message "Saved".
    /// </summary>
    public UIPopupSetting(string message = "") : this("", message)
    {
    }

    /// <summary>
    /// Replaces any earlier action button. The event name is fixed to ActionEvent, and eventValue
    /// stays 0.
    /// </summary>
    public void SetButton(string buttonName, Action? action, PopupActionType popupActionType) =>
        actionButtonSetting = new(buttonName, popupActionType) { eventName = ActionEvent, onClickedAction = action };

    public void SetBackButton(string buttonName, Action? action, PopupActionType popupActionType) =>
        backButtonSetting = new(buttonName, popupActionType) { eventName = BackEvent, onClickedAction = action };
}
