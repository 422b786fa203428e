namespace Wyrmhold.Engine;

/// <summary>
/// A value in a range, shown from left to right by a fill, a handle or both, and set by the pointer if interactable.
/// </summary>
public class Slider : Control, IPressHandler, IDragHandler
{
    [Authored] float current;

    /// <summary>
    /// Stretched over the value's share of its parent; a filled picture on it gets the share as its fill instead.
    /// </summary>
    [field: Authored]
    public LayoutRect? Fill { get; set; }

    /// <summary>Anchored at the value's share of its parent.</summary>
    [field: Authored]
    public LayoutRect? Handle { get; set; }

    [field: Authored]
    public bool WholeNumbers { get; set; }

    [field: Authored]
    public ActionList<float> Changed { get; private set; } = new();

    [field: Authored]
    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    [field: Authored]
    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Fraction
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Show();
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnRelease(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = (Handle ?? Fill)?.Parent as LayoutRect ?? Rect;
        Fraction = (track.ToLocal(pointer.Position).X - track.Rect.Min.X) / track.Width;
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        if (Fill?.Object.Get<Picture>() is { Mode: PictureMode.Filled } picture)
            picture.Fill = Fraction;
        else
            Fill?.SetAnchors(Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = Fraction });

        Handle?.SetAnchors(Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
