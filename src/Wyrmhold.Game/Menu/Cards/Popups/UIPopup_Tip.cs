namespace Corvane.Wyrmhold.UI;

/// <summary>A popup that only informs, and that a click on "cancel2" closes.</summary>
public abstract class UIPopup_Tip : UIPopup
{
    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_Clicked(button, eventName, eventValue);
        if (eventName != "cancel2")
            return;

        Object.SetActive(false);
        Dismiss(PopupActionType.BACK);
    }
}
