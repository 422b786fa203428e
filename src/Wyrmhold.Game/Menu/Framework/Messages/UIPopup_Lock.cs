namespace Corvane.Wyrmhold.UI;

/// <summary>A bubble that says why a control is locked. Callers move its first child next to that control.</summary>
public sealed class UIPopup_Lock : UIPopup
{
    public UIText messageText;
    public UIText titleText;

    public void Setup(string? title, string msg)
    {
        titleText.Object.SetActive(!string.IsNullOrEmpty(title));
        titleText.text = title ?? "";
        messageText.text = msg;
    }
}
