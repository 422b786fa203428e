using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>What reaches the screen, read back from the display rather than from the frame drawn.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void A_frame_drawn_and_shown_is_what_the_screen_shows()
    {
        const string title = "Wyrmhold shown";
        using var window = new GameWindow(title, 1280, 720);
        using var screen = new ScreenReader(title);
        var first = Opaque(window.Screenshot());
        AssertAlikeOnScreen(first, screen.Await(shown => Alike(first, shown)));

        // The walker and his shadow move on, and the frame is drawn as the game's loop draws it.
        Run(2);
        window.Draw();
        window.Show();
        var shown = screen.Await(shown => !Alike(first, shown));
        var drawn = Opaque(window.Screenshot());
        Assert.True(Differences(first, drawn) > 1000, "The walker hardly moves.");
        AssertAlikeOnScreen(drawn, shown);
    }

    static bool Alike(Texture one, Texture other) => Differences(one, other, tolerance: 8) < one.Width;

    static void AssertAlikeOnScreen(Texture drawn, Texture shown) =>
        Assert.True(Alike(drawn, shown), $"{Differences(drawn, shown, tolerance: 8)} pixels on the screen differ from the frame drawn.");

    /// <summary>The picture as the screen shows it, which has no opacity of its own.</summary>
    static Texture Opaque(Texture picture)
    {
        var pixels = picture.Pixels.ToArray();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return new Texture(picture.Width, picture.Height, pixels);
    }

    /// <summary>Reads a window's pixels from the display on a connection of its own.</summary>
    sealed class ScreenReader : IDisposable
    {
        const int ZPixmap = 2;

        readonly nint display = XOpenDisplay(0);
        readonly nint window;

        public ScreenReader(string title)
        {
            Assert.NotEqual(0, display);
            using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--name", title]) { RedirectStandardOutput = true })!;
            window = nint.Parse(search.StandardOutput.ReadLine() ?? "0");
            search.WaitForExit();
            Assert.NotEqual(0, window);
        }

        /// <summary>What the window shows once it is as wanted, or after two seconds: another client's drawing may come late.</summary>
        public Texture Await(Predicate<Texture> isWanted)
        {
            var shown = Read();
            SpinWait.SpinUntil(() => isWanted(shown = Read()), TimeSpan.FromSeconds(2));
            return shown;
        }

        public void Dispose() => XCloseDisplay(display);

        /// <summary>The window's pixels, top row first; the display holds them as blue, green, red and a spare byte.</summary>
        Texture Read()
        {
            XSync(display, 0);
            var image = XGetImage(display, window, 0, 0, GameWindow.DefaultWidth, GameWindow.DefaultHeight, ulong.MaxValue, ZPixmap);
            Assert.NotEqual(0, image);
            const int width = GameWindow.DefaultWidth, height = GameWindow.DefaultHeight;
            var (data, stride) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44));
            var shown = new byte[stride * height];
            Marshal.Copy(data, shown, 0, shown.Length);
            var pixels = new byte[width * height * 4];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var (from, to) = (y * stride + x * 4, (y * width + x) * 4);
                    (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (shown[from + 2], shown[from + 1], shown[from], byte.MaxValue);
                }
            }

            XDestroyImage(image);
            return new Texture(width, height, pixels);
        }

        [DllImport("libX11.so.6")]
        static extern nint XOpenDisplay(nint name);

        [DllImport("libX11.so.6")]
        static extern int XCloseDisplay(nint display);

        [DllImport("libX11.so.6")]
        static extern int XSync(nint display, int discard);

        [DllImport("libX11.so.6")]
        static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

        [DllImport("libX11.so.6")]
        static extern int XDestroyImage(nint image);
    }
}
