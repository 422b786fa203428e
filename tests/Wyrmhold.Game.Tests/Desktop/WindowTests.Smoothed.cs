using Wyrmhold.Content;
using Wyrmhold.Desktop;

namespace Wyrmhold.Game.Tests;

/// <summary>The finishing pass smooths the stair steps of an edge and leaves alone what has none.</summary>
public sealed partial class WindowTests
{
    [Fact]
    public void A_hard_edge_is_smoothed_and_a_flat_area_is_left_as_it_is()
    {
        ShowTurnedCard(Color.Black);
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

    // The rim of the view is painted apart from the rest, by a variant of the pass that keeps its reads inside the picture.
    // Left unpainted, the rim would stay as black as the window's bars; read beyond the picture, it would be darkened
    // where the card's edges cross it.
    [Theory]
    [InlineData(640, 360), InlineData(640, 400)]
    public void The_rim_of_the_view_is_finished_as_its_middle_is(int width, int height)
    {
        var backdrop = Color.Hex("#4A90D9");
        ShowTurnedCard(backdrop);
        using var window = new GameWindow(Title, width, height);
        var picture = window.Screenshot();

        var (right, top) = (picture.Width - 1, picture.Height - 1);
        var rows = Enumerable.Range(0, picture.Width).SelectMany(x => ((int, int)[])[(x, 0), (x, 1), (x, top - 1), (x, top)]);
        Assert.All(rows, at => Assert.Equal(backdrop.ToVector(), picture.GetPixel(at.Item1, at.Item2).ToVector()));

        // The card crosses the sides, so there the rim holds backdrop, white, and blends of the two.
        var sides = Enumerable.Range(0, picture.Height).SelectMany(y => ((int, int)[])[(0, y), (1, y), (right - 1, y), (right, y)]);
        Assert.All(sides, at => Assert.True(
            Vector4.Min(picture.GetPixel(at.Item1, at.Item2).ToVector(), backdrop.ToVector()) == backdrop.ToVector(),
            $"The pixel at {at} is darker than the backdrop."));
    }

    /// <summary>A white card, turned a little, before a backdrop: its long edges climb in stair steps across the view.</summary>
    void ShowTurnedCard(Color backdrop)
    {
        var layer = Layers.Named("edges");
        var card = Solids.Box(Color.White, 20, 3, 0.1f).ToMesh();
        var thing = new SceneObject("Card");
        thing.Add(new MeshRenderer { Mesh = card, SharedMaterial = Material.Unlit(Color.White), CastsShadows = false });
        thing.Layer = layer;
        thing.Transform.EulerAngles = new Vector3(0, 0, 7);
        var camera = meadow.camera;
        (camera.Layers, camera.Background, camera.BackgroundColor) = (LayerMask.Only(layer), CameraBackground.Color, backdrop);
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.Transform.EulerAngles = Vector3.Zero;
    }
}
