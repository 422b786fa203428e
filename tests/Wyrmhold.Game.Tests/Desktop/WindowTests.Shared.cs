using Wyrmhold.Content;
using Wyrmhold.Content.Models;
using Wyrmhold.Desktop;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Game.Tests;

/// <summary>Where the driver gives further contexts, worker threads draw some of the moving things into the picture.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void Drawing_on_several_threads_shows_what_drawing_on_one_does()
    {
        // A crowd in a row on the road, close enough to hide and shade one another, of two kinds, one of them mirrored.
        var crowd = new List<SceneObject>();
        for (var i = 0; i < 10; i++)
        {
            var place = new Vector3(i * 0.9f - 6, 0, 2.6f + i % 3 * 0.4f);
            if (i % 3 == 2)
            {
                crowd.Add(Rock(Meadow.Banner, 0.5f, seed: i, sides: 16).At(place + Vector3.UnitY * 0.4f).ToObject("Rock"));
                continue;
            }

            var unit = new SceneObject($"Unit {i}");
            unit.Transform.Position = place;
            UnitModels.Build(i % 2 == 0 ? "e001" : "c005", unit.Transform, scale: 1.3f);
            crowd.Add(unit);
        }

        crowd[4].Transform.LocalScale = new Vector3(-1, 1, 1);
        var wanted = GameWindow.WorkersToOpen;
        GameWindow.WorkersToOpen = 3;
        using var window = new GameWindow(Title, 1280, 720);
        GameWindow.WorkersToOpen = wanted;
        var most = window.MostDrawingWorkers;
        Assert.True(most == 3, $"The driver gives {most} further contexts.");

        // The land is kept from the third frame on; the walker moves its shadow over it meanwhile.
        for (var second = 0; second < 3; second++)
        {
            window.Screenshot();
            window.Screenshot();
            var shared = window.Screenshot();
            for (var workers = most - 1; workers >= 0; workers--)
            {
                window.DrawingWorkers = workers;
                var fewer = window.Screenshot();
                Assert.True(Differences(fewer, shared) == 0,
                    $"After {second} s, {Differences(fewer, shared)} pixels differ between {workers} and {most} workers.");
            }

            window.DrawingWorkers = most;
            Run(1);
        }

        var withCrowd = window.Screenshot();
        crowd.ForEach(static unit => unit.SetActive(false));
        Assert.True(Differences(withCrowd, window.Screenshot()) > 5000, "The crowd hardly shows.");
    }

    /// <summary>
    /// Past a scene's first frames the driver's compiler has gone, and a program made then brings it back: a kind of thing
    /// that no worker has a program for is drawn on this thread, and looks the same.
    /// </summary>
    [Fact]
    public void A_kind_of_thing_new_after_a_scene_s_first_frames_makes_no_program_in_a_worker()
    {
        var crowd = new List<SceneObject>();
        for (var i = 0; i < 6; i++)
        {
            var unit = new SceneObject($"Unit {i}");
            unit.Transform.Position = new Vector3(i * 1.1f - 4, 0, 2.6f + i % 2 * 0.5f);
            UnitModels.Build(i % 2 == 0 ? "e001" : "c005", unit.Transform, scale: 1.3f);
            crowd.Add(unit);
        }

        var wanted = GameWindow.WorkersToOpen;
        GameWindow.WorkersToOpen = 3;
        using var window = new GameWindow(Title, 1280, 720);
        GameWindow.WorkersToOpen = wanted;
        Assert.True(window.MostDrawingWorkers == 3, $"The driver gives {window.MostDrawingWorkers} further contexts.");
        window.Screenshot();
        window.Screenshot();
        window.Screenshot();
        var before = window.Programs;

        // Out of the shadows, as a tower's ghost is: none of the crowd's programs will do.
        var newcomer = new SceneObject("Newcomer");
        newcomer.Transform.Position = new Vector3(0.5f, 0, 3.4f);
        UnitModels.Build("c005", newcomer.Transform, scale: 1.3f);
        foreach (var part in newcomer.GetAllInChildren<Renderer>())
        {
            part.ReceivesShadows = false;
        }

        var shared = window.Screenshot();
        Assert.Equal(before[1..4], window.Programs[1..4]);
        window.DrawingWorkers = 0;
        var here = window.Screenshot();
        Assert.True(Differences(here, shared) == 0, $"{Differences(here, shared)} pixels differ with the workers.");
    }
}
