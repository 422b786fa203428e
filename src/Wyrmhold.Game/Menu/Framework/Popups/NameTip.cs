namespace Corvane.Wyrmhold.UI;

/// <summary>Names the material under a held button.</summary>
public static class NameTip
{
    /// <summary>The button's message is the material's id. Coins and gems have none, and get no tip.</summary>
    public static void Show(UIButton button)
    {
        if (button.eventMessage.Length == 0)
            return;

        var tip = Core.ui.popup.ShowPopup<UIPopup_Attribute>(Core.coreTemplates.attributePopup, PopupType.OVERLAP);
        tip.Setup(button.eventMessage, "");
        tip.PlaceNear(button.Rect);
    }
}
