namespace Wyrmhold.Engine;

/// <summary>Distances in from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 LowerLeft => new(Left, Bottom);

    public Vector2 UpperRight => new(Right, Top);

    /// <summary>The width and height that the insets take away.</summary>
    public Vector2 Total => LowerLeft + UpperRight;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect rect) => new(rect.Min + LowerLeft, rect.Size - Total);
}
