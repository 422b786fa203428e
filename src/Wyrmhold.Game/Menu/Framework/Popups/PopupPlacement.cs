namespace Corvane.Wyrmhold.UI;

/// <summary>Puts the panel of a small popup, which is its first child, next to what it is about and wholly on screen.</summary>
public static class PopupPlacement
{
    const float Gap = 6;

    /// <summary>Below the subject, or above it where there is no room. Fill the popup first, so that its size is known.</summary>
    public static void PlaceNear(this UIPopup popup, LayoutRect subject) => Place(popup, subject, static (bounds, size) =>
    {
        var below = bounds.Y - Gap - size.Y;
        return new(bounds.Center.X - size.X / 2, below >= Gap ? below : bounds.YMax + Gap);
    });

    /// <summary>From the middle of the subject towards one side: -1 is left and 1 is right.</summary>
    public static void PlaceFromMiddle(this UIPopup popup, LayoutRect subject, int side) =>
        Place(popup, subject, (bounds, size) => bounds.Center + new Vector2(side - 1, -1) * size / 2);

    static void Place(UIPopup popup, LayoutRect subject, Func<Rect, Vector2, Vector2> lowerLeft)
    {
        Layout.Settle();
        var panel = (LayoutRect)popup.Transform.Child(0);
        var corner = Vector2.Clamp(
            lowerLeft(subject.ScreenBounds, panel.Size), new(Gap), Screen.Size - panel.Size - new Vector2(Gap));
        panel.Position = (corner + panel.Size * panel.Pivot).WithZ(panel.Position.Z);
    }
}
