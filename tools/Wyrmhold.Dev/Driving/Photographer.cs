using Wyrmhold.Desktop;

namespace Wyrmhold.Dev;

/// <summary>The process's one window, opened when something is first drawn.</summary>
public static class Photographer
{
    static readonly Lazy<GameWindow> Opened = new(() =>
    {
        VirtualScreen.EnsureDisplay();
        return new GameWindow("Wyrmhold (driven)");
    });

    public static GameWindow Window => Opened.Value;

    public static bool IsOpen => Opened.IsValueCreated;

    public static void Draw() => Window.Draw();

    /// <summary>Writes the world as it is now to a PNG file.</summary>
    public static void Shoot(string path) => Window.SaveScreenshot(path);
}
