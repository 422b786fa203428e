namespace Corvane.Wyrmhold.UI;

/// <summary>Opens the bubble that says why a mode cannot be entered.</summary>
static class LockNotice
{
    public static UIPopup_Lock Show(string reasonKey)
    {
        var popup = Core.ui.popup.ShowPopup<UIPopup_Lock>(Core.coreTemplates.lockPopup, PopupType.DESTROY);
        popup.Setup(Translate.T("g014"), Translate.T(reasonKey));
        return popup;
    }
}
