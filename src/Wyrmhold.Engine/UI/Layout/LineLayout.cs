namespace Wyrmhold.Engine;

/// <summary>Lines its children up along one axis, each at the size that it asks for.</summary>
public abstract class LineLayout : LayoutGroup
{
    [field: Authored]
    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Shares the spare room out around the children instead of leaving it at the ends.</summary>
    [field: Authored]
    public bool Spread { get; set => Set(ref field, value); }

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    [field: Authored]
    public bool FillAcross { get; set => Set(ref field, value); }

    protected abstract Axis Direction { get; }

    protected override float Measure(List<LayoutRect> children, Axis axis)
    {
        if (children.Count == 0)
            return 0;

        return axis == Direction
            ? children.Sum(OwnLength) + Spacing * (children.Count - 1)
            : children.Max(child => Layout.Wanted(child, axis));
    }

    protected override void Arrange(List<LayoutRect> children, Axis axis)
    {
        if (axis == Direction)
        {
            ArrangeAlong(children);
            return;
        }

        foreach (var child in children)
        {
            float length = FillAcross ? Room(axis) : Layout.Wanted(child, axis);
            length -= MathF.Min(Give(child, axis), MathF.Max(0, length - Room(axis)));
            Place(child, axis, Lead(axis, Room(axis) - length), length);
        }
    }

    static float Growth(LayoutRect child) => LayoutElement.Of(child)?.Grow ?? 0;

    /// <summary>
    /// How much a child can be narrowed when room is short: a fitted label or group gives way, a fixed size does not.
    /// </summary>
    static float Give(LayoutRect child, Axis axis) =>
        axis == Axis.Horizontal && child.Fitter is { FitWidth: true } && Growth(child) == 0 ? Layout.Wanted(child, axis) : 0;

    float OwnLength(LayoutRect child) =>
        LayoutElement.Of(child) is { Grow: > 0 } element ? element.Minimum(Direction) : Layout.Wanted(child, Direction);

    void ArrangeAlong(List<LayoutRect> children)
    {
        float spare = Room(Direction) - Measure(children, Direction);
        float growth = children.Sum(Growth);
        float perGrowth = spare > 0 && growth > 0 ? spare / growth : 0;
        float margin = spare > 0 && growth == 0 && Spread ? spare / children.Count : 0;
        float give = spare < 0 ? children.Sum(child => Give(child, Direction)) : 0;
        float squeeze = give > 0 ? MathF.Min(1, -spare / give) : 0;
        float at = perGrowth > 0 || margin > 0 ? margin / 2 : Lead(Direction, spare + give * squeeze);
        foreach (var child in children)
        {
            float length = OwnLength(child) + Growth(child) * perGrowth - (squeeze > 0 ? Give(child, Direction) * squeeze : 0);
            Place(child, Direction, at, length);
            at += length + Spacing + margin;
        }
    }
}
