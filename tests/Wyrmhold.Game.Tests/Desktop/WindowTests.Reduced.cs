/*
 * Checks how pictures and letters are kept by reading the texture bytes held and the pixels shown.
 * One test draws a two-coloured picture small and then large in the same window, and compares the
 * bytes held after each shot. The other draws a letter over a white fill and looks along one pixel
 * row for blended edges.
 */
using Wyrmhold.Content;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>The card holds a picture at the size at which the window shows it, not at the size at which it was baked.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void A_picture_drawn_small_is_held_small_until_it_is_drawn_large()
    {
        const int Side = 256;
        var (left, right) = (Color.Hex("#D9483B"), Color.Hex("#3FA7E0"));
        var picture = Ui.Image(new Sprite(Texture.Paint(Side, Side, at => at.X < 0.5f ? left : right))).Sized(64);
        Ui.ScreenCanvas("Pictures", 5, picture);
        using var window = new GameWindow(Title, 1280, 720);
        var small = window.Screenshot();
        var smallBytes = window.Held.TextureBytes;

        picture.Sized(400);
        World.Step(1.0 / Time.DefaultFrameRate);
        var large = window.Screenshot();

        // 64 units are 74 pixels in this window, for which a copy of 91 pixels a side does, and 400 need the whole picture.
        const long Whole = Side * Side * 4 * 4 / 3, Reduced = 91 * 91 * 4 * 4 / 3;
        // Taking the difference cancels out textures held in both shots: 349525 - 44165 = 305360
        // bytes. A small copy still held beside the whole one would make it 349525.
        Assert.Equal(Whole - Reduced, window.Held.TextureBytes - smallBytes);
        // A quarter of each side, 64 and 400, reaches the middle of either coloured half.
        foreach (var (shot, half) in new[] { (small, 16f), (large, 100f) })
        {
            AssertShows(left, shot, picture.Rect.ScreenBounds.Center - new Vector2(half, 0));
            AssertShows(right, shot, picture.Rect.ScreenBounds.Center + new Vector2(half, 0));
        }
    }

    [Fact]
    public void Letters_kept_as_coverage_alone_show_in_their_colour_with_smooth_edges()
    {
        var ink = Palette.Ink;
        var letter = Ui.InkLabel("I", 160);
        letter.Color = ink;
        Ui.ScreenCanvas("Letters", 5, Ui.Image(new Sprite(Texture.Paint(1, 1, _ => Color.White))).Fill(), letter);
        using var window = new GameWindow(Title, 1280, 720);
        var picture = window.Screenshot();

        var centre = letter.Rect.ScreenBounds.Center;
        AssertShows(ink, picture, centre);
        AssertShows(Color.White, picture, centre + new Vector2(60, 0));
        var (y, from, to) = (ToPixel(centre, picture).Y, ToPixel(centre - new Vector2(40, 0), picture).X,
            ToPixel(centre + new Vector2(40, 0), picture).X);
        // The row crosses both sides of the letter; the upper bound of 6 rejects a blurred edge,
        // the lower a jagged one.
        var between = Enumerable.Range(from, to - from).Count(x => picture.GetPixel(x, y).R is > 0.25f and < 0.9f);
        Assert.InRange(between, 1, 6);
    }
}
