using Wyrmhold.Content;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>The finishing pass smooths the stair steps of an edge and leaves alone what has none.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void A_hard_edge_is_smoothed_and_a_flat_area_is_left_as_it_is()
    {
        // A white card, turned a little, on black: its long edges climb in stair steps across the view.
        var layer = Layers.Named("edges");
        var card = Solids.Box(Color.White, 20, 3, 0.1f).ToMesh();
        var thing = new SceneObject("Card");
        thing.Add(new MeshRenderer { Mesh = card, SharedMaterial = Material.Unlit(Color.White), CastsShadows = false });
        thing.Layer = layer;
        thing.Transform.EulerAngles = new Vector3(0, 0, 7);
        var camera = meadow.camera;
        (camera.Layers, camera.Background, camera.BackgroundColor) = (LayerMask.Only(layer), CameraBackground.Color, Color.Black);
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.Transform.EulerAngles = Vector3.Zero;
        using var window = new GameWindow(Title, 640, 360);
        var picture = window.Screenshot();

        var between = 0;
        for (var i = 0; i < picture.Pixels.Length; i += 4)
        {
            between += picture.Pixels[i + 1] is > 12 and < 243 ? 1 : 0;
        }

        // Both long edges cross the whole width, and about every other pixel along them is blended: unsmoothed, none
        // would be.
        Assert.True(between > picture.Width / 2, $"Only {between} pixels lie between black and white.");
        Assert.Equal(Color.White.ToVector(), picture.GetPixel(picture.Width / 2, picture.Height / 2).ToVector());
        Assert.Equal(Color.Black.ToVector(), picture.GetPixel(4, 4).ToVector());
        Assert.Equal(Color.Black.ToVector(), picture.GetPixel(picture.Width - 5, picture.Height - 5).ToVector());
    }
}
