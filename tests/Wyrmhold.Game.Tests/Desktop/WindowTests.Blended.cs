using Wyrmhold.Content;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>Blended things that follow one another and look alike go to the card in one draw.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void Blended_things_drawn_together_look_as_when_drawn_one_by_one()
    {
        // See-through strips that overlap, turned, scaled and mirrored, in materials alike and not: where two overlap, the
        // order of drawing shows. Some are copies of one material, some show over everything, one is fainter.
        var layer = Layers.Named("blended");
        var red = Material.Transparent(Meadow.Banner.WithAlpha(0.6f));
        var ink = Material.Transparent(Color.Hex("#2E2118").WithAlpha(0.6f));
        var faint = Material.Transparent(Meadow.Banner.WithAlpha(0.3f));
        var onTop = Material.Transparent(Meadow.Road.WithAlpha(0.7f));
        onTop.AlwaysOnTop = true;
        Material[] looks = [red, red.Copy(), ink, red, ink.Copy(), faint, onTop, onTop.Copy(), red];
        var strip = Solids.Flat(Color.White, (0, 0), (2, 0), (2, 0.6f), (0, 0.6f)).ToMesh();
        foreach (var (i, look) in looks.Index())
        {
            var thing = new SceneObject($"Strip {i}");
            thing.Add(new MeshRenderer { Mesh = strip, SharedMaterial = look, CastsShadows = false });
            thing.Layer = layer;
            thing.Transform.Position = new Vector3(i * 0.35f - 1.5f, 1 + i % 3 * 0.25f, i * 0.1f);
            thing.Transform.EulerAngles = new Vector3(0, 0, i * 9 - 30);
            thing.Transform.LocalScale = new Vector3(i % 4 == 1 ? -1 : 1, 1 + i % 2 * 0.5f, 1);
        }

        Solids.Box(Meadow.Grass, 6, 0.2f, 6).At(0, -0.1f, 0).ToObject("Floor").Layer = layer;
        var camera = meadow.camera;
        camera.Layers = LayerMask.Only(layer);
        camera.Transform.Position = new Vector3(0, 2, -6);
        camera.Transform.LookAt(new Vector3(0, 1.3f, 0));
        using var window = new GameWindow(Title, 640, 360);

        GameWindow.DrawsBlendedTogether = false;
        var alone = window.Screenshot();
        GameWindow.DrawsBlendedTogether = true;
        var together = window.Screenshot();

        // The corners are moved into the world by the processor, whose rounding may move an edge by a pixel.
        Assert.True(Differences(alone, together) < 100, $"{Differences(alone, together)} pixels differ.");
        camera.Layers = LayerMask.Only(Layers.Named("nothing"));
        Assert.True(Differences(alone, window.Screenshot()) > 2000, "The strips hardly show.");
    }
}
