namespace Wyrmhold.Content;

/// <summary>The order of the canvases that may be on the screen together, back to front.</summary>
public static class CanvasOrder
{
    public const int MenuBackground = -10;
    public const int Screens = 100;
    public const int Popups = 200;
    public const int Transition = 800;

    /// <summary>Over everything of the battle that is being loaded behind it.</summary>
    public const int Loading = 900;

    public const int TapEffects = 950;
    public const int Video = 1000;
}
