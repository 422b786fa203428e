namespace Wyrmhold.Desktop;

/// <summary>A rectangle of whole pixels, from the bottom left.</summary>
readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelArea Nearest(Rect rect)
    {
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        return new PixelArea((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Where the game's screen goes in a window: as large as fits, in the middle.</summary>
    public static PixelArea Letterbox(int windowWidth, int windowHeight)
    {
        var window = new Vector2(windowWidth, windowHeight);
        var size = Screen.Size * Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        return Nearest(new Rect((window - size) / 2, size));
    }

    /// <summary>The pixels of a rectangle in screen units, when this area shows the whole screen.</summary>
    public PixelArea Place(Rect rect)
    {
        var scale = new Vector2(Width, Height) / Screen.Size;
        return Nearest(new Rect(new Vector2(X, Y) + rect.Min * scale, rect.Size * scale));
    }

    public (int Width, int Height) SizeTimes(float factor) =>
        (Math.Max(1, (int)MathF.Round(Width * factor)), Math.Max(1, (int)MathF.Round(Height * factor)));
}
