namespace Wyrmhold.Engine;

/// <summary>Shows a bare texture, such as the one that a camera draws into. Without one it shows nothing.</summary>
public class RawPicture : Graphic
{
    [field: Authored]
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, as shares of it from the bottom left.</summary>
    [field: Authored]
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Paint(in Painter painter)
    {
        if (Texture is not null)
            painter.Quad(Texture, Rect.Rect, new(UvRect.X, 1 - UvRect.Y), new(UvRect.XMax, 1 - UvRect.YMax), Color);
    }
}
