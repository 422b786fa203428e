using Wyrmhold.Content.Models;
using Wyrmhold.Desktop;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Game.Tests;

/// <summary>Flat meshes share corners between faces, and each triangle takes its light from a corner of its own.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void Faces_that_share_corners_look_as_they_do_with_corners_of_their_own()
    {
        // Close up, in the sun and in one another's shadows: the walker, a machine that is mirrored, and a lumpy rock.
        var machine = new SceneObject("Machine");
        (machine.Transform.Position, machine.Transform.LocalScale) = (new(-6.6f, 0, 2.2f), new(-1.3f, 1.3f, 1.3f));
        UnitModels.Build("c005", machine.Transform);
        Rock(Meadow.Banner, 0.5f, seed: 2, sides: 16).At(-7.2f, 0.4f, 3.8f).ToObject("Rock");
        var camera = meadow.camera.Transform;
        camera.Position = new Vector3(-5, 2.6f, -1);
        camera.LookAt(new Vector3(-7.4f, 0.6f, 3));
        using var window = new GameWindow(Title, 1280, 720);

        GameWindow.SharesCornersAcrossFaces = false;
        var apart = window.Screenshot();
        GameWindow.SharesCornersAcrossFaces = true;
        var shared = window.Screenshot();

        // A face works out its rim light at one corner in place of three, and the edges of shadows fall a rounding apart.
        Assert.True(Differences(apart, shared, 8) < apart.Width / 4, $"{Differences(apart, shared, 8)} pixels differ.");
        machine.SetActive(false);
        Assert.True(Differences(shared, window.Screenshot()) > 20000, "The machine hardly shows.");
    }
}
