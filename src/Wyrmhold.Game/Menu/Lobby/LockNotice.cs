namespace Corvane.Wyrmhold.UI;

/// <summary>Opens the bubble that says why a mode cannot be entered.</summary>
static class LockNotice
{
    /// <param name="centreOf">Where on the screen a bubble of a given size belongs. It is kept from sticking out.</param>
    public static void Show(string message, Func<Vector2, Vector2> centreOf)
    {
        var popup = Core.ui.popup.ShowPopup<UIPopup_Lock>(Core.coreTemplates.lockPopup, PopupType.DESTROY);
        popup.Setup(Translate.T("g014"), message);

        var bubble = (LayoutRect)popup.Transform.Child(0);
        Layout.Rebuild(bubble);
        var centre = Vector2.Clamp(centreOf(bubble.Size), bubble.Size / 2, Screen.Size - bubble.Size / 2);
        bubble.Position = (centre + (bubble.Pivot - new Vector2(0.5f)) * bubble.Size).WithZ(bubble.Position.Z);
    }
}
