namespace Corvane.Wyrmhold.UI;

/// <summary>Lays its element out afresh when it starts.</summary>
public sealed class ForceUpdateRectTransform : Widget
{
    protected override void OnStart()
    {
        Layout.Rebuild(Rect);
        Object.SetActive(false);
        Object.SetActive(true);
    }
}
