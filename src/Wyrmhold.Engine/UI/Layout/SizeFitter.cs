namespace Wyrmhold.Engine;

/// <summary>Sizes a rectangle to its content: the children of its layout group, or its text.</summary>
public sealed class SizeFitter : LayoutWidget
{
    [field: Authored]
    public bool FitWidth { get; set => Set(ref field, value); }

    [field: Authored]
    public bool FitHeight { get; set => Set(ref field, value); }

    /// <summary>The widest that fitting may make it; a longer text wraps or shrinks.</summary>
    [field: Authored]
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;

    protected override void OnEnable()
    {
        Rect.Fitter = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Rect.Fitter = null;
        base.OnDisable();
    }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    internal float Measure(Axis axis)
    {
        bool wide = axis == Axis.Horizontal;
        float length = Rect.Size[(int)axis];
        if (Rect.Group is { } group)
            length = group.Measure(axis);
        else if (Get<Text>() is { } text)
            length = wide ? text.PreferredWidth : text.PreferredHeight;

        return wide ? MathF.Min(length, MaxWidth) : length;
    }
}
