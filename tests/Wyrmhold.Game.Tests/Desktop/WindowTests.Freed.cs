using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Wyrmhold.Content;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>What the card holds for a scene goes with the scene, not some seconds after it.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void A_new_scene_s_first_frame_holds_nothing_that_only_the_scene_before_drew()
    {
        using var window = new GameWindow(Title, 800, 600);
        window.Draw();
        var meadowHeld = window.Held;

        LoadBareScene();
        window.Draw();

        Assert.InRange(meadowHeld.Meshes, 10, int.MaxValue);
        Assert.InRange(window.Held.Meshes, 1, 2);
        Assert.InRange(window.Held.Textures, 0, meadowHeld.Textures - 1);
    }

    /// <summary>The shadow maps and kept scenery of the meadow's camera are most of what it holds.</summary>
    [Fact]
    public void A_new_scene_draws_its_first_frame_without_the_targets_of_the_cameras_before()
    {
        using var window = new GameWindow(Title, 800, 600);
        for (var frame = 0; frame < 3; frame++)
        {
            window.Draw();
        }

        var meadowHeld = window.Held;

        LoadBareScene();
        window.Draw();

        Assert.InRange(window.Held.TargetBytes, 0, meadowHeld.TargetBytes / 3);
    }

    /// <summary>The camp's camera stops drawing under every other screen of the menus, whose pictures come in then.</summary>
    [Fact]
    public void A_camera_s_targets_go_with_the_first_frame_that_it_does_not_draw()
    {
        using var window = new GameWindow(Title, 800, 600);
        for (var frame = 0; frame < 3; frame++)
        {
            window.Draw();
        }

        var drawing = window.Held;
        foreach (var camera in Camera.All.ToList())
        {
            camera.Enabled = false;
        }

        window.Draw();

        Assert.InRange(drawing.TargetBytes, 20 << 20, long.MaxValue);
        Assert.InRange(window.Held.TargetBytes, 0, 1 << 20);
    }

    /// <summary>Building a battle is when the process holds the most, and the menus' pictures would be held through it.</summary>
    [Fact]
    public void A_scene_is_built_with_nothing_held_on_the_card()
    {
        using var window = new GameWindow(Title, 800, 600);
        window.Draw();
        var meadowHeld = window.Held;
        CardHoldings? whileBuilding = null;
        Scenes.Register("Watched", () =>
        {
            whileBuilding = window.Held;
            return [];
        });

        Scenes.Load("Watched", LoadMode.Additive);
        World.Step(1.0 / Time.DefaultFrameRate);

        Assert.InRange(meadowHeld.Meshes, 10, int.MaxValue);
        Assert.Equal(new CardHoldings(0, 0, 0, 0, 0, 0), whileBuilding);
    }

    /// <summary>A menu screen's garbage is old by the time the screen goes, and the menus make too little for a full collection.</summary>
    [Fact]
    public void The_frame_after_a_part_of_a_scene_is_torn_down_collects_the_old_garbage()
    {
        using var window = new GameWindow(Title, 800, 600);
        for (var frame = 0; frame < 3; frame++)
        {
            window.Draw();
        }

        var left = OldGarbage();
        window.Draw();
        Assert.True(left.IsAlive);

        Scenes.TornDown();
        window.Draw();

        Assert.False(left.IsAlive);
    }

    // Large enough for the large-object heap, which only a full collection looks through.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference OldGarbage() => new(new byte[4 << 20]);

    static void LoadBareScene()
    {
        Scenes.Register("Bare", () =>
        {
            var camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
            camera.Transform.Position = new Vector3(0, 0, -10);
            return [camera.Object, Solids.Box(Color.White, 1, 1, 1).ToObject("Box")];
        });
        Scenes.Load("Bare");
        World.Step(1.0 / Time.DefaultFrameRate);
    }

    /// <summary>
    /// The driver keeps a texture or picture in one block of the C library's heap. Freeing a large mapped block raises by
    /// default the size from which blocks are mapped alone, so that the next ones of a few megabytes land in the heap and
    /// leave holes there when a scene goes; with a window open, a block that the heap's free space cannot hold is mapped
    /// alone, and goes back to the system when freed.
    /// </summary>
    [Fact]
    public void The_driver_s_large_blocks_are_mapped_alone_even_after_a_larger_one_was_freed()
    {
        using var window = new GameWindow(Title, 320, 240);
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(16 << 20));

        // Larger than all that is free, so that no hole in the heap can take it.
        var bytes = Math.Max(1104 * 621 * 4, (long)mallinfo2().Free + (1 << 20));
        var mappedBefore = (long)mallinfo2().Mapped;
        var picture = Marshal.AllocHGlobal((nint)bytes);
        var mappedWith = (long)mallinfo2().Mapped;
        Marshal.FreeHGlobal(picture);

        Assert.InRange(mappedWith - mappedBefore, bytes, long.MaxValue);
        Assert.InRange(mappedWith - (long)mallinfo2().Mapped, bytes, long.MaxValue);
    }

    /// <summary>
    /// What the driver frees between blocks that it still holds stays with the process until the heap is trimmed; over a
    /// fight some 16 MB gather so, and the window has them go back every few seconds of drawing.
    /// </summary>
    [Fact]
    public void The_heap_s_free_pages_go_back_while_frames_are_drawn()
    {
        using var window = new GameWindow(Title, 320, 240);
        for (var frame = 0; frame < 3; frame++)
        {
            window.Draw();
        }

        using var holes = new HeapHoles(blocks: 100);
        var residentAtFirst = holes.ResidentShare();
        var drawing = Stopwatch.StartNew();
        while (holes.ResidentShare() > 0.25 && drawing.Elapsed < TimeSpan.FromSeconds(10))
        {
            window.Draw();
        }

        Assert.InRange(residentAtFirst, 0.9, 1);
        Assert.InRange(holes.ResidentShare(), 0, 0.25);
    }

    /// <summary>Building a battle from the menus begins with 10 to 20 MB of such pages, of what the card just let go.</summary>
    [Fact]
    public void A_scene_is_built_after_the_heap_s_free_pages_went_back()
    {
        using var window = new GameWindow(Title, 320, 240);
        window.Draw();
        using var holes = new HeapHoles(blocks: 100);
        var residentAtFirst = holes.ResidentShare();
        double? whileBuilding = null;
        Scenes.Register("Watched", () =>
        {
            whileBuilding = holes.ResidentShare();
            return [];
        });

        Scenes.Load("Watched", LoadMode.Additive);
        World.Step(1.0 / Time.DefaultFrameRate);

        Assert.InRange(residentAtFirst, 0.9, 1);
        Assert.InRange(whileBuilding ?? 1, 0, 0.25);
    }

    /// <summary>
    /// The driver's compiler runs while a scene's first frames meet programs new to it, and its code then goes; a window
    /// opened after that, whose contexts compile every program anew, draws as ever.
    /// </summary>
    [Fact]
    public void The_compiler_s_code_goes_after_a_scene_s_first_frames_and_comes_back_for_new_programs()
    {
        long compiling;
        using (var window = new GameWindow(Title, 320, 240))
        {
            window.Draw();
            compiling = ResidentCompilerCode();
            window.Draw();
            Assert.InRange(ResidentCompilerCode(), 0, compiling / 4);
        }

        using var again = new GameWindow(Title, 800, 600);
        AssertShows(Meadow.Grass, again.Screenshot(), OnScreen(new Vector3(8, 0, 0)));
        Assert.InRange(compiling, 8 << 20, long.MaxValue);
    }

    /// <summary>The bytes of the compiler library's code that are resident in this process.</summary>
    static long ResidentCompilerCode()
    {
        var (inCode, bytes) = (false, 0L);
        foreach (var line in System.IO.File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-'))
            {
                inCode = fields is [_, "r-xp", _, _, _, var path, ..] && System.IO.Path.GetFileName(path).StartsWith("libLLVM", StringComparison.Ordinal);
            }
            else if (inCode && fields is ["Rss:", var kilobytes, "kB"])
            {
                bytes += long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
            }
        }

        return bytes;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, Unused, FreedSmall, InUse, Free, Releasable;
    }

    [DllImport("libc")]
    static extern MallocInfo mallinfo2();
}
