namespace Wyrmhold.Engine;

/// <summary>Hides what is below it outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Widget
{
    [field: Authored]
    public Insets Padding { get; set; }

    internal Rect ScreenBounds => LayoutRect.BoundsOf(Padding.Shrink(Rect.Rect), Rect.LocalToWorld);
}
