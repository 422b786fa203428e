using Wyrmhold.Content;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>While the camera stands still, the window copies the scenery from an earlier frame in place of drawing it.</summary>
public sealed partial class WindowTests
{
    public static TheoryData<string> Changes => ["sun turned", "sun colour", "fog", "lamp", "scenery moved", "no shadows"];

    [Fact]
    public void Kept_scenery_looks_as_if_drawn_anew_under_the_walkers_moving_shadow()
    {
        using var window = new GameWindow(Title, 1280, 720);
        var drawn = window.Screenshot();
        var kept = window.Screenshot();
        AssertAlike(drawn, kept);
        AssertAlike(drawn, window.Screenshot());

        Run(1);
        var shadow = meadow.walker.Transform.Position + Vector3.UnitX * 1.1f;
        var restored = window.Screenshot();
        AssertShows(Meadow.Road * Atmosphere.DefaultAmbient, restored, OnScreen(shadow));
        AssertAlike(DrawnAnew(window), restored);
    }

    /// <summary>
    /// Beside its depth, the kept scenery holds the picture and its colours in sun and in shade, and where it looks up the
    /// shadow map, in 28 bytes a pixel: as much as the camera's own picture, with its depth, and the kept scenery together
    /// hold 40, and the two shadow maps hold 2 bytes a pixel of theirs.
    /// </summary>
    [Fact]
    public void Kept_scenery_holds_its_layers_in_no_more_than_32_bytes_a_pixel()
    {
        using var window = new GameWindow(Title, 800, 600);
        for (var frame = 0; frame < 3; frame++)
        {
            window.Draw();
        }

        // The game's screen, letterboxed into the window, and room for the small pictures of the glow.
        const long Pixels = 800 * 450, ShadowMaps = 2 * 2048 * 2048 * 2, Glow = 1 << 20;
        Assert.InRange(window.Held.TargetBytes, ShadowMaps, Pixels * (8 + 32) + ShadowMaps + Glow);
    }

    /// <summary>
    /// A frame puts back only what the frame before drew over, but a frame that draws all anew leaves the walker in a place
    /// that no kept frame knows of.
    /// </summary>
    [Fact]
    public void Kept_scenery_is_put_back_whole_after_a_frame_drawn_anew()
    {
        using var window = new GameWindow(Title, 1280, 720);
        for (var frame = 0; frame < 3; frame++)
        {
            window.Screenshot();
        }

        Run(1);
        DrawnAnew(window);
        Run(1);
        var restored = window.Screenshot();
        AssertAlike(DrawnAnew(window), restored);
    }

    /// <summary>A low sun draws a shadow many times longer than the walker is tall, far from where the walker stands.</summary>
    [Fact]
    public void Kept_scenery_shows_a_long_shadow_of_a_low_sun_as_if_drawn_anew()
    {
        meadow.sun.Transform.EulerAngles = new Vector3(12, 90, 0);
        using var window = new GameWindow(Title, 1280, 720);
        window.Screenshot();
        window.Screenshot();

        Run(1);
        AssertAlike(DrawnAnew(window), window.Screenshot());
    }

    /// <summary>
    /// Water moves in every frame, and is put back and drawn anew only where it may show: here outside a ledge that hides
    /// half of it, and after it has moved, which changes where that is.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Kept_scenery_shows_waving_water_as_if_drawn_anew(bool pondMoves)
    {
        // Far higher waves than a level's, and pale water, so that a frame that leaves out some of it stands out.
        var pond = Solids.Box(Color.Hex("#E8F4FF"), 12, 0.1f, 7).At(-4, 0.6f, -4).ToObject("Pond");
        var water = pond.Get<MeshRenderer>()!;
        (water.SharedMaterial, water.CastsShadows) = (Material.Lit().SetFloat(Material.WavesKey, 0.4f), false);
        Solids.Box(Meadow.Grass, 6, 0.5f, 9).At(-7, 1.5f, -4).ToObject("Ledge");
        using var window = new GameWindow(Title, 1280, 720);
        for (var frame = 0; frame < 3; frame++)
        {
            window.Screenshot();
        }

        if (pondMoves)
        {
            pond.Transform.Position += new Vector3(3, 0, 1);
            window.Screenshot();
            window.Screenshot();
        }

        Run(1);
        window.Screenshot();
        Run(1);
        AssertAlike(DrawnAnew(window), window.Screenshot());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_changes_the_scenerys_look_is_shown_at_once(string change)
    {
        var air = meadow.Object.Add(new Atmosphere { Fog = true, FogStart = 10, FogEnd = 60 });
        using var window = new GameWindow(Title, 1280, 720);
        for (var frame = 0; frame < 3; frame++)
        {
            window.Screenshot();
        }

        var before = window.Screenshot();
        switch (change)
        {
            case "sun turned":
                meadow.sun.Transform.EulerAngles = new Vector3(60, 120, 0);
                break;
            case "sun colour":
                meadow.sun.Color = Color.Hex("#FFB47C");
                break;
            case "fog":
                air.FogColor = Color.Hex("#7C78BC");
                break;
            case "lamp":
                var lamp = new SceneObject("Lamp").Add(new Light { Kind = LightKind.Lamp, Intensity = 3 });
                lamp.Transform.Position = new Vector3(-6, 1, 7);
                break;
            case "scenery moved":
                meadow.scenery.Transform.Position += Vector3.UnitX;
                break;
            case "no shadows":
                Quality.Shadows = false;
                break;
        }

        var after = window.Screenshot();
        Assert.True(Differences(before, after) > 1000, "The change does not show.");
        AssertAlike(DrawnAnew(window), after);
    }

    /// <summary>A picture of the world as it is, drawn without the kept scenery.</summary>
    Texture DrawnAnew(GameWindow window)
    {
        // The land hides the backdrop, but a new colour for it is enough to make the cache draw the scenery anew.
        var backdrop = meadow.camera.BackgroundColor;
        meadow.camera.BackgroundColor = Color.Hex("#FF00FF");
        var picture = window.Screenshot();
        meadow.camera.BackgroundColor = backdrop;
        return picture;
    }

    /// <summary>The kept colours in sun and in shade are rounded before they are mixed, so a shadow's soft edge may
    /// differ by a step, and the edge smoothing can make a little more of that.</summary>
    static void AssertAlike(Texture expected, Texture actual)
    {
        Assert.Equal(0, Differences(expected, actual, tolerance: 8));
        Assert.True(Differences(expected, actual) < expected.Width, $"{Differences(expected, actual)} pixels differ.");
    }

    /// <summary>The number of pixels in which some channel differs by more than the tolerance, in steps of 1/255.</summary>
    static int Differences(Texture one, Texture other, int tolerance = 0)
    {
        var count = 0;
        for (var i = 0; i < one.Pixels.Length; i += 4)
        {
            var differs = false;
            for (var channel = i; channel < i + 4; channel++)
            {
                differs |= Math.Abs(one.Pixels[channel] - other.Pixels[channel]) > tolerance;
            }

            count += differs ? 1 : 0;
        }

        return count;
    }
}
