namespace Corvane.Wyrmhold.UI;

/// <summary>Opens popups, as <c>Core.ui.popup</c>. The caller may go on setting a popup up until the next fixed step.</summary>
public sealed class UIPopupShow
{
    /// <summary>A notice with an OK button, in place of any open popup.</summary>
    public UIPopup_Info ShowMessage(string message) =>
        ShowPopup<UIPopup_Info>(Core.coreTemplates.infoPopupTemplate, new UIPopupSetting(message), PopupType.DESTROY);

    public T ShowPopup<T>(ISceneMember template, PopupType type) where T : UIPopup => ShowPopup<T>(template, null, null, type);

    public T ShowPopup<T>(ISceneMember template, UIPopupParam param, PopupType type) where T : UIPopup =>
        ShowPopup<T>(template, null, param, type);

    public T ShowPopup<T>(ISceneMember template, UIPopupSetting setting, PopupType type) where T : UIPopup =>
        ShowPopup<T>(template, setting, null, type);

    public T ShowPopup<T>(ISceneMember template, UIPopupSetting? setting, UIPopupParam? param, PopupType type)
        where T : UIPopup =>
        Core.ui.popupController.AddPendingPopUp<T>(template, setting, param, type);
}
