namespace Wyrmhold.Engine;

/// <summary>The one screen that the game sees, origin bottom left, whatever the size of the window that shows it.</summary>
public static class Screen
{
    public const int Width = 1104;
    public const int Height = 621;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>Window pixels for each screen unit. The host sets it, so that text can be drawn at its true size.</summary>
    public static float PixelsPerUnit { get; set; } = 1;
}
