using Wyrmhold.Content;
using Wyrmhold.Desktop;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Game.Tests;

/// <summary>A shape's mesh comes without normals, and the window lights it by those of its facets all the same.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void A_shape_keeps_no_normals_and_is_lit_as_its_facets_face()
    {
        var rock = Rock(Meadow.Banner, 0.5f, seed: 2, sides: 16).At(-7.2f, 0.4f, 3.8f);
        var mesh = rock.ToMesh("Rock");
        var shown = new SceneObject("Rock").Add(new MeshRenderer { Mesh = mesh }).Object;
        var camera = meadow.camera.Transform;
        camera.Position = new Vector3(-5, 2.6f, -1);
        camera.LookAt(new Vector3(-7.4f, 0.6f, 3));
        using var window = new GameWindow(Title, 640, 360);

        // The first frame after a change of mesh differs from the next by a few pixels, so each picture is the second.
        Assert.Empty(mesh.Normals);
        window.Screenshot();
        var worked = window.Screenshot();
        mesh.Normals = [.. rock.Facets.SelectMany(facet => Enumerable.Repeat(facet.Normal, 3))];
        window.Screenshot();
        var given = window.Screenshot();

        Assert.Equal(0, Differences(worked, given));
        shown.SetActive(false);
        Assert.True(Differences(given, window.Screenshot()) > 2000, "The rock hardly shows.");
    }
}
