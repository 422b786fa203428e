namespace Wyrmhold.Engine;

/// <summary>Places its active children. One that stretches over the whole group, such as a background, is left alone.</summary>
public abstract class LayoutGroup : LayoutWidget
{
    readonly List<LayoutRect> items = [];

    [field: Authored]
    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children gather when they do not fill the group.</summary>
    [field: Authored]
    public Align Alignment { get; set => Set(ref field, value); } = Align.Center;

    /// <summary>The length that the children and the padding need.</summary>
    public float Measure(Axis axis) => Measure(Items(), axis) + Padding.Total[(int)axis];

    internal void Arrange(Axis axis) => Arrange(Items(), axis);

    internal bool Arranges(LayoutRect child) =>
        child.Object.ActiveSelf && !child.IsOverlay && LayoutElement.Of(child) is not { Ignore: true };

    protected override void OnEnable()
    {
        Rect.Group = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Rect.Group = null;
        base.OnDisable();
    }

    protected abstract float Measure(List<LayoutRect> children, Axis axis);

    protected abstract void Arrange(List<LayoutRect> children, Axis axis);

    /// <summary>The length inside the padding.</summary>
    protected float Room(Axis axis) => (Rect.Size - Padding.Total)[(int)axis];

    /// <summary>The part of <paramref name="spare"/> room that the alignment puts before the children.</summary>
    protected float Lead(Axis axis, float spare) =>
        spare * (axis == Axis.Horizontal ? Alignment.Point().X : 1 - Alignment.Point().Y);

    /// <summary>Gives a child its length and puts it <paramref name="start"/> in from the left or top padding.</summary>
    protected void Place(LayoutRect child, Axis axis, float start, float length)
    {
        child.SetSize(axis, length);
        var area = Padding.Shrink(Rect.Rect);
        var position = child.LocalPosition;
        if (axis == Axis.Horizontal)
            position.X = area.Min.X + start + length * child.Pivot.X;
        else
            position.Y = area.Max.Y - start - length * (1 - child.Pivot.Y);
        child.LocalPosition = position;
    }

    List<LayoutRect> Items()
    {
        items.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i) is LayoutRect child && Arranges(child))
                items.Add(child);
        }

        return items;
    }
}
