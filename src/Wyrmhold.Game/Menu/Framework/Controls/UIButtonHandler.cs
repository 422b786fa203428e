/*
 * Receives the stages of a button press, each with the button's event name, value and message.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Hears the named events of the menu's buttons.</summary>
public interface UIButtonHandler
{
    void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage);

    void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage);

    /// <summary>
    /// UIButton removes its click listeners before reporting this, so no click follows.
    /// </summary>
    void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage);

    void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage);
}
