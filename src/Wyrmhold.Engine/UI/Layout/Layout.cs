namespace Wyrmhold.Engine;

/// <summary>
/// Runs layout groups and size fitters. A change only marks the tree that it affects; marked trees are arranged at the end
/// of the frame or on request, so a frame in which nothing changed costs nothing.
/// </summary>
public static class Layout
{
    static readonly List<LayoutRect> marked = [];
    static bool arranging;

    static Layout() => World.OnReset(marked.Clear);

    /// <summary>Notes that a rectangle's size or content changed.</summary>
    public static void Invalidate(LayoutRect rect)
    {
        if (arranging)
            return;

        while (rect.Parent is LayoutRect { Group: not null } parent)
            rect = parent;
        if ((rect.Group is not null || rect.Fitter is not null) && !marked.Contains(rect))
            marked.Add(rect);
    }

    /// <summary>Brings every marked tree up to date.</summary>
    public static void Settle()
    {
        if (arranging)
            return;

        foreach (var rect in marked)
        {
            if (rect.Object.Exists())
                Arrange(rect);
        }

        marked.Clear();
    }

    /// <summary>Arranges a rectangle and everything in it now.</summary>
    public static void Rebuild(LayoutRect rect)
    {
        Invalidate(rect);
        if (!arranging && !marked.Contains(rect))
            marked.Insert(0, rect);
        Settle();
    }

    /// <summary>The length that a rectangle asks for: that of its content if it is fitted, else its own.</summary>
    internal static float Wanted(LayoutRect rect, Axis axis)
    {
        float length = rect.Fitter is { } fitter && fitter.Fits(axis) ? fitter.Measure(axis) : rect.Size[(int)axis];
        return MathF.Max(length, LayoutElement.Of(rect)?.Minimum(axis) ?? 0);
    }

    static void Arrange(LayoutRect root)
    {
        arranging = true;
        try
        {
            // Widths first, because the height of wrapped text and of a grid depends on them.
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            arranging = false;
        }
    }

    static void Arrange(LayoutRect rect, Axis axis)
    {
        bool sizedByParent = rect.Parent is LayoutRect { Group: { } group } && group.Arranges(rect);
        if (!sizedByParent && rect.Fitter is { } fitter && fitter.Fits(axis))
            rect.SetSize(axis, Wanted(rect, axis));

        rect.Group?.Arrange(axis);
        for (int i = 0; i < rect.ChildCount; i++)
        {
            if (rect.Child(i) is LayoutRect { Object.ActiveSelf: true } child)
                Arrange(child, axis);
        }
    }
}
