namespace Corvane.Wyrmhold.UI;

/// <summary>Darkens and blocks the whole screen but for a hole over one control, on which it also puts the hand.</summary>
public sealed class TutorialMask : UIMono
{
    /// <summary>The hand rests right of the middle by this share of the control's width, clear of a short label.</summary>
    const float HandShift = 0.2f;

    /// <summary>The hole, with its pivot at the lower left.</summary>
    public LayoutRect unmaskRt;

    public LayoutRect? targetRt;

    /// <summary>Works while the mask is hidden too, and then moves the hand alone.</summary>
    /// <param name="posBuffer">Moves the hole's lower left corner.</param>
    /// <param name="sizeBuffer">Is added to the hole's size.</param>
    public void SetMaskTarget(LayoutRect targetRt, Vector2 posBuffer, Vector2 sizeBuffer)
    {
        this.targetRt = targetRt;
        UpdatePosition(posBuffer, sizeBuffer);
    }

    void UpdatePosition(Vector2 posBuffer, Vector2 sizeBuffer)
    {
        // A control that has only just been shown has yet to take its place in its row.
        Layout.Settle();
        var bounds = targetRt!.ScreenBounds;
        unmaskRt.Position = (bounds.Min + posBuffer).WithZ(0);
        unmaskRt.SizeDelta = bounds.Size + sizeBuffer;
        UITutorialController.GetInstance().Hand.PointAt(bounds.Center + Vector2.UnitX * bounds.Width * HandShift);
    }
}
