namespace Corvane.Wyrmhold.UI;

/// <summary>A part of a popup that fills itself from the popup's description.</summary>
public abstract class UIPopupComponent : UIMono
{
    [NotCopied] public UIPopup popup;
    [NotCopied] public UIPopupSetting popupSetting;

    public void Init(UIPopup popup, UIPopupSetting popupSetting)
    {
        this.popup = popup;
        this.popupSetting = popupSetting;
        Setup();
    }

    public abstract override void Setup();
}
