using Wyrmhold.Content;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>The card holds what the screen in front draws, and of what the screens before it drew only the latest.</summary>
public sealed partial class WindowTests
{
    /// <summary>
    /// Each picture is drawn alone at its own size, and its copy with its smaller levels takes 16 / 3 bytes a pixel. What the
    /// frame in front does not draw is held up to 16 MiB.
    /// </summary>
    [Fact]
    public void Pictures_no_longer_drawn_are_held_within_a_budget_the_least_recently_drawn_going_first()
    {
        int[] sides = [866, 1212, 1039, 953];
        (int? Shown, int[] Held)[] steps =
        [
            (null, []), (0, [0]), (1, [0, 1]), (2, [0, 1, 2]),
            (3, [1, 2, 3]), // the other three are 17.6 MB: the first drawn goes, although it is the smallest
            (1, [1, 2, 3]), // drawn again without being made again
            (null, [1, 3]),
        ];
        LoadBareScene();
        var sprites = sides.Select(side => new Sprite(Texture.Paint(side, side, _ => Palette.Gold))).ToArray();
        var picture = Ui.Image(sprites[0]);
        Ui.ScreenCanvas("Pictures", 5, picture);
        using var window = new GameWindow(Title, 1280, 720);

        foreach (var (shown, held) in steps)
        {
            picture.Object.SetActive(shown is not null);
            if (shown is { } index)
            {
                picture.Sprite = sprites[index];
                picture.Sized(sides[index] * Screen.Width / 1280f);
            }

            World.Step(1.0 / Time.DefaultFrameRate);
            window.Draw();

            var expected = held.Sum(index => (long)sides[index] * sides[index] * 16 / 3);
            Assert.InRange(window.Held.TextureBytes, expected, expected + 1024);
        }
    }

    /// <summary>A camera films for the interface into a picture of its own, which a screen that comes back films anew.</summary>
    [Fact]
    public void A_camera_s_picture_goes_with_the_first_frame_that_neither_films_nor_shows_it()
    {
        LoadBareScene();
        var studio = new SceneObject("Studio").Add(new Camera());
        studio.Transform.Position = new Vector3(0, 0, -10);
        var view = Ui.CameraView(studio, 300, 200);
        Ui.ScreenCanvas("View", 5, view);
        using var window = new GameWindow(Title, 1280, 720);

        long HeldFilming(bool filming)
        {
            studio.Enabled = filming;
            view.Object.SetActive(filming);
            World.Step(1.0 / Time.DefaultFrameRate);
            window.Draw();
            return window.Held.TargetBytes;
        }

        var without = HeldFilming(false);
        var with = HeldFilming(true);

        Assert.InRange(with - without, 300 * 200 * 4, long.MaxValue);
        Assert.Equal(without, HeldFilming(false));
    }

    /// <summary>The smaller levels of a copy are made on the processor; the driver reads them where it is drawn much smaller.</summary>
    [Fact]
    public void A_picture_drawn_far_smaller_than_its_copy_shows_the_average_of_its_pixels()
    {
        const int Side = 256;
        var (red, blue) = (Color.Hex("#D9483B"), Color.Hex("#3FA7E0"));
        LoadBareScene();
        var sprite = new Sprite(Texture.Paint(Side, Side, at => (int)(at.X * Side) % 2 == 0 ? red : blue));
        var (large, small) = (Ui.Image(sprite).Sized(Side * Screen.Width / 1280f), Ui.Image(sprite).Sized(16));
        Ui.ScreenCanvas("Pictures", 5, Ui.Row(large, small));
        using var window = new GameWindow(Title, 1280, 720);

        var shot = window.Screenshot();

        AssertShows(Color.Lerp(red, blue, 0.5f), shot, small.Rect.ScreenBounds.Center);
        Assert.InRange(window.Held.TextureBytes, Side * Side * 16 / 3, Side * Side * 16 / 3 + 1024);
    }
}
