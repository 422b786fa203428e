namespace Wyrmhold.Engine;

/// <summary>
/// A transform with a rectangle that is placed by anchors in its parent's rectangle, or in the screen when nothing above
/// it has one. The local position is that of the pivot. Every change is worked through at once, so reads are always current.
/// </summary>
public sealed class LayoutRect : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    [Authored] Vector2 anchorMin = Middle;
    [Authored] Vector2 anchorMax = Middle;
    [Authored] Vector2 pivot = Middle;
    [Authored] Vector2 sizeDelta = new(100);

    // What the anchors came to when last resolved; a change of the parent moves the rectangle by the difference.
    [Authored] Vector2 anchorPoint;
    [Authored] Vector2 size = new(100);

    /// <summary>The lower left anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    /// <summary>The upper right anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    /// <summary>The point that is positioned, scaled and turned about, as fractions of the rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Resolve(reshaped: true);
        }
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: simply its size when they meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Resolve();
        }
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - ParentArea().Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => size.X;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => size.Y;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-size * pivot, size);

    /// <summary>The upright box on the screen that holds the rectangle.</summary>
    public Rect ScreenBounds => BoundsOf(Rect, LocalToWorld);

    /// <summary>The group that arranges the children, while it runs.</summary>
    internal LayoutGroup? Group { get; set; }

    /// <summary>The fitter that sizes this rectangle, while it runs.</summary>
    internal SizeFitter? Fitter { get; set; }

    /// <summary>Whether it stretches over its parent both ways.</summary>
    internal bool IsOverlay => anchorMin.X != anchorMax.X && anchorMin.Y != anchorMax.Y;

    /// <summary>Makes an object whose transform is a layout rectangle, centred in its parent.</summary>
    public static LayoutRect Create(string name, Transform? parent = null)
    {
        var rect = SceneObject.Create<LayoutRect>(name, parent);
        rect.Resolve();
        return rect;
    }

    /// <summary>Moves the anchors; the anchored position and the size delta keep their values.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Resolve();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    public void SetSize(Axis axis, float length)
    {
        int i = (int)axis;
        var delta = sizeDelta;
        delta[i] = length - ParentArea().Size[i] * (anchorMax - anchorMin)[i];
        SizeDelta = delta;
    }

    /// <summary>Lower left, upper left, upper right and lower right, in the rectangle's own space.</summary>
    public Vector3[] LocalCorners()
    {
        Vector2 min = Rect.Min, max = Rect.Max;
        return [new(min, 0), new(min.X, max.Y, 0), new(max, 0), new(max.X, min.Y, 0)];
    }

    /// <summary>Lower left, upper left, upper right and lower right, on the screen.</summary>
    public Vector3[] WorldCorners() => Array.ConvertAll(LocalCorners(), TransformPoint);

    /// <summary>A screen point in the rectangle's own space; not a number when the rectangle is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Flatten(LocalToWorld), out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    /// <summary>Drops depth: the interface is seen straight on.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect BoundsOf(Rect local, in Matrix4x4 toWorld)
    {
        var m = Flatten(toWorld);
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12) * local.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * local.Height);
        return new Rect(Vector2.Transform(local.Center, m) - reach / 2, reach);
    }

    protected override void OnParentChanged() => Resolve();

    protected override void OnChildrenChanged()
    {
        if (Group is not null)
            Layout.Invalidate(this);
    }

    Rect ParentArea()
    {
        if (Parent is LayoutRect parent)
            return parent.Rect;

        for (var above = Parent; above is not null; above = above.Parent)
        {
            if (above is LayoutRect)
                return default;
        }

        return new Rect(0, 0, Screen.Width, Screen.Height);
    }

    void Resolve(bool reshaped = false)
    {
        var area = ParentArea();
        var span = area.Size * (anchorMax - anchorMin);
        var point = area.Min + area.Size * anchorMin + span * pivot;
        if (point != anchorPoint)
            LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;

        if (span + sizeDelta == size && !reshaped)
            return;

        size = span + sizeDelta;
        for (int i = 0; i < ChildCount; i++)
            (Child(i) as LayoutRect)?.Resolve();

        Layout.Invalidate(this);
        for (int i = 1; i < Object.Components.Count; i++)
            (Object.Components[i] as Widget)?.NoteResized();
    }
}
