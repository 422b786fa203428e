namespace Wyrmhold.Engine;

/// <summary>A blurred still of what was on the screen behind it, taken when it is first shown and on request.</summary>
public sealed class Backdrop : Graphic
{
    /// <summary>How many times smaller than the screen the still is kept, which is what blurs it.</summary>
    const int Reduction = 4;

    Texture? still;

    public void Capture() => still?.MarkChanged();

    internal override void Paint(in Painter painter)
    {
        still ??= Texture.Target(Screen.Width / Reduction, Screen.Height / Reduction);
        painter.List.CaptureScreen(still);
        painter.List.AddRect(new Brush(still, Rect.ScreenBounds), Screen.Area, Color * painter.Tint);
    }
}
