using Wyrmhold.Content;
using Wyrmhold.Desktop;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Game.Tests;

/// <summary>The renderer leaves out triangles that face away from the eye before the card would cull them.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void Leaving_out_what_faces_away_changes_no_pixel_from_any_side_or_from_inside()
    {
        // Two lumpy balls of many facets, one mirrored, over a small floor that takes their shadows. All of it is small,
        // so that nothing is kept as scenery and everything casts its shadow with back faces culled.
        var layer = Layers.Named("facing");
        var centre = new Vector3(-1.2f, 2.4f, 0);
        Box(Meadow.Grass, 6, 0.2f, 6).At(0, -0.1f, 0).ToObject("Floor").Layer = layer;
        var rock = Rock(Meadow.Road, 1.2f, seed: 3, sides: 24).At(centre).ToObject("Rock");
        var mirrored = Rock(Meadow.Banner, 1, seed: 5, sides: 24).ToObject("Mirrored");
        (rock.Layer, mirrored.Layer) = (layer, layer);
        (mirrored.Transform.Position, mirrored.Transform.LocalScale) = (new(1.5f, 2.2f, 0.4f), new(-1, 1, 1));
        (meadow.sun.Object.Layer, meadow.sun.Transform.EulerAngles) = (layer, new Vector3(60, 150, 0));
        var camera = meadow.camera;
        camera.Layers = LayerMask.Only(layer);
        using var window = new GameWindow(Title, 640, 360);

        (string Name, Vector3 Eye, bool Orthographic)[] views =
        [
            ("above", new(0, 8, -7), false), ("front", new(0, 1.5f, -6), false), ("back", new(1, 2, 6), false),
            ("side", new(-7, 1, 1), false), ("below", new(0, -3, -8), false), ("inside", centre, false),
            ("far above", new(-5, 6, -5), true),
        ];
        foreach (var (name, eye, orthographic) in views)
        {
            (camera.Orthographic, camera.OrthographicSize) = (orthographic, 3);
            camera.Transform.Position = eye;
            camera.Transform.LookAt(name == "inside" ? centre + new Vector3(1, -0.3f, 0.2f) : new Vector3(0, 2, 0));

            GameWindow.LeavesOutFacingAway = false;
            var whole = window.Screenshot();
            GameWindow.LeavesOutFacingAway = true;
            var culled = window.Screenshot();

            rock.SetActive(false);
            mirrored.SetActive(false);
            var bare = window.Screenshot();
            rock.SetActive(true);
            mirrored.SetActive(true);

            Assert.True(Differences(whole, culled) == 0, $"Seen from {name}, {Differences(whole, culled)} pixels differ.");
            Assert.True(Differences(whole, bare) > 2000, $"Seen from {name}, the balls hardly show.");
        }
    }
}
