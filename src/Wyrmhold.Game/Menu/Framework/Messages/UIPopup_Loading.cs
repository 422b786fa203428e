namespace Corvane.Wyrmhold.UI;

/// <summary>A panel that blocks the menu until its owner closes it.</summary>
public sealed class UIPopup_Loading : UIPopup
{
    public void DismissPopup() => Dismiss(PopupActionType.TERMINATE);
}
