/*
 * Draws a small world in a real window and checks the pixels of its screenshots. The test runner
 * makes a new instance for each case, so the constructor sets up the display, a fresh world and
 * the meadow each time, and Dispose fails the case if an error was logged meanwhile. A test
 * arranges the scene, opens a window, moves time on with Run, which draws nothing, and takes a
 * screenshot. OnScreen and ToPixel carry a place in the world to a pixel, where AssertShows
 * compares colours.
 */
using System.Diagnostics;
using Wyrmhold.Content;
using Wyrmhold.Desktop;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

/// <summary>Runs in a real window. A graphics context belongs to its thread, so each test opens and closes its own.</summary>
public sealed partial class WindowTests : IDisposable
{
    const string Title = "Wyrmhold test";

    readonly List<string> errors = [];
    readonly Meadow meadow;

    public WindowTests()
    {
        VirtualScreen.EnsureDisplay();
        World.Reset();
        // Errors are gathered rather than thrown, so a test runs on and fails in Dispose; lesser
        // messages add an empty list.
        Log.Written += (kind, message) => errors.AddRange(kind >= LogKind.Error ? [message] : []);
        GameContent.Install();
        meadow = Meadow.Build();
    }

    public void Dispose()
    {
        World.Reset();
        // A test's window is closed before this runs, so errors logged while closing it count too.
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(1280, 720, 0.75f), InlineData(700, 600, 1)]
    public void The_land_is_lit_and_shadows_follow_what_moves(int width, int height, float resolution)
    {
        Quality.ResolutionFactor = resolution;
        using var window = new GameWindow(Title, width, height);
        // Taken before the walker moves, so that the same spot can be checked again once the
        // shadow has left it.
        var shadowAtStart = meadow.walker.Transform.Position + Vector3.UnitX * 1.1f;
        var picture = window.Screenshot();

        AssertShows(Meadow.Grass, picture, OnScreen(new Vector3(8, 0, 0)));
        AssertShows(Meadow.Grass * Atmosphere.DefaultAmbient, picture, OnScreen(Meadow.Tree + Vector3.UnitX * 2));
        AssertShows(Meadow.Road * Atmosphere.DefaultAmbient, picture, OnScreen(shadowAtStart));

        Run(2);
        AssertShows(Meadow.Road, window.Screenshot(), OnScreen(shadowAtStart));
    }

    [Fact]
    public void The_sky_is_painted_above_the_horizon()
    {
        var (overhead, horizon) = (Color.Hex("#4F9FE8"), Color.Hex("#CFE7F5"));
        meadow.Object.Add(new Atmosphere { Sky = Material.Sky(overhead, horizon) });
        meadow.camera.Transform.EulerAngles = new Vector3(-10, 0, 0);
        using var window = new GameWindow(Title, 800, 600);

        // Screen heights grow upwards, so this point lies just below the top edge of the view.
        AssertShows(overhead, window.Screenshot(), new Vector2(Screen.Width / 2f, Screen.Height - 2));
    }

    [Fact]
    public void The_popup_that_the_walker_opens_shows_its_portrait_and_answers_a_real_click()
    {
        using var window = new GameWindow(Title, 800, 600);
        Run(8);
        var picture = window.Screenshot();
        var portrait = meadow.portrait.Rect.ScreenBounds.Center;

        AssertShows(Meadow.Banner, picture, portrait - new Vector2(0, 30));
        AssertShows(Color.Hex("#F3E3C0"), picture, portrait + new Vector2(0, 30));
        Assert.All(meadow.popup.GetAllInChildren<Text>(), text => Assert.Empty(text.MissingGlyphs));

        // In this window the screen is 450 pixels tall, between bars of 75. The press and the release fall within one poll.
        var clicks = 0;
        meadow.button.Clicked.AddListener(() => clicks++);
        var (x, y) = ToPixel(meadow.button.Rect.ScreenBounds.Center, picture);
        using var mouse = Process.Start(
            "xdotool", ["search", "--name", Title, "mousemove", "--window", "%1", $"{x}", $"{y + 75}", "click", "1"]);
        mouse.WaitForExit();
        // The click has been sent by now; ten rounds give it one second of world time to arrive,
        // and would also reveal a click counted twice.
        for (var frame = 0; frame < 10; frame++)
        {
            window.PollInput();
            World.Step(0.1);
            window.Draw();
        }

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Distances across are scaled by 16 / 9 so that the red band is equally wide on all sides. Its
    /// opacity falls from 1 at the rim through 0.5 at a distance of 0.1 to 0 at 0.2.
    /// </summary>
    [Fact]
    public void A_picture_with_a_clear_middle_looks_the_same_when_only_its_frame_is_drawn()
    {
        // Red edges fading inwards round a see-through middle, like the alarm's. The fan of a full clockwise fill is
        // never cut, so it shows the same picture whole.
        var frame = new Sprite(Texture.Paint(160, 90, static at =>
            Math.Min(Math.Min(at.X, 1 - at.X) * 16 / 9, Math.Min(at.Y, 1 - at.Y)) is var edge and < 0.2f
                ? Palette.Danger.WithAlpha(1 - edge * 5)
                : Color.Clear));
        var picture = Ui.Image(frame);
        Ui.ScreenCanvas("Alarm", 5, picture.Fill());
        using var window = new GameWindow(Title, 1280, 720);
        var cut = window.Screenshot();
        (picture.Mode, picture.FillMethod) = (PictureMode.Filled, FillMethod.Clockwise);
        var whole = window.Screenshot();

        var differences = 0;
        for (var y = 0; y < cut.Height; y++)
        {
            for (var x = 0; x < cut.Width; x++)
            {
                var (one, other) = (cut.GetPixel(x, y).ToVector(), whole.GetPixel(x, y).ToVector());
                Assert.True(Vector4.Distance(one, other) < 0.02f, $"At ({x}, {y}) {one} is not {other}.");
                differences += one == other ? 0 : 1;
            }
        }

        // Rounding may touch a few pixels, but fewer than one row's worth, 1280 here.
        Assert.True(differences < cut.Width, $"{differences} pixels differ.");
        AssertShows(Palette.Danger, cut, new Vector2(1, Screen.Height / 2f));
    }

    static void Run(int seconds)
    {
        for (var frame = 0; frame < seconds * Time.DefaultFrameRate; frame++)
        {
            World.Step(1.0 / Time.DefaultFrameRate);
        }
    }

    /// <summary>
    /// Flips the height, as picture rows count from the top: in a 1280 by 720 picture the screen's
    /// centre gives (640, 360). A point at height 0 would give row 720, one past the last, so
    /// points must lie inside the screen.
    /// </summary>
    static (int X, int Y) ToPixel(Vector2 point, Texture picture) =>
        ((int)(point.X / Screen.Width * picture.Width), (int)((1 - point.Y / Screen.Height) * picture.Height));

    /// <summary>
    /// The distance spans all four channels together, so one channel alone may be off by almost
    /// 0.1, about 25 steps of 255.
    /// </summary>
    static void AssertShows(Color expected, Texture picture, Vector2 point)
    {
        var (x, y) = ToPixel(point, picture);
        var shown = picture.GetPixel(x, y);
        Assert.True(Vector4.Distance(expected.ToVector(), shown.ToVector()) < 0.1f, $"{shown} at {point} is not {expected}.");
    }

    /// <summary>
    /// Projects with the camera as it stands at the call, so move the camera first.
    /// </summary>
    Vector2 OnScreen(Vector3 point) => meadow.camera.WorldToScreen(point).XY;
}
