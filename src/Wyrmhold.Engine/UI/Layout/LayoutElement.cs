namespace Wyrmhold.Engine;

/// <summary>Tells the layout group above how to treat this child.</summary>
public sealed class LayoutElement : LayoutWidget
{
    /// <summary>Leaves the child where its anchors put it.</summary>
    [field: Authored]
    public bool Ignore { get; set => Set(ref field, value); }

    [field: Authored]
    public float MinWidth { get; set => Set(ref field, value); }

    [field: Authored]
    public float MinHeight { get; set => Set(ref field, value); }

    /// <summary>
    /// Above 0 the child has no length of its own along a row or column and takes this share of the spare room.
    /// </summary>
    [field: Authored]
    public float Grow { get; set => Set(ref field, value); }

    internal static LayoutElement? Of(LayoutRect rect) =>
        rect.Object.Get<LayoutElement>() is { Enabled: true } found ? found : null;

    internal float Minimum(Axis axis) => axis == Axis.Horizontal ? MinWidth : MinHeight;
}
