namespace Corvane.Wyrmhold.UI;

/// <summary>Moves an element sideways out of the part of the screen that the device covers.</summary>
public sealed class SafeArea : Widget
{
    protected override void OnStart()
    {
        if (Device.SafeArea.Min != Vector2.Zero)
            Rect.AnchoredPosition = Rect.AnchoredPosition.WithX(Device.SafeArea.X);
    }
}
