using Wyrmhold.Content;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>What the card holds for a scene goes with the scene, not some seconds after it.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void A_new_scene_lets_go_of_what_only_the_scene_before_drew()
    {
        using var window = new GameWindow(Title, 800, 600);
        window.Draw();
        var meadowHeld = window.Held;

        LoadBareScene();
        window.Draw();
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
}
