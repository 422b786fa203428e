/*
 * Checks what an enabled ScreenCover keeps from being drawn. One test stacks two canvases, draws
 * them into a 2D list and reads the vertex colours back to learn which were painted. The other
 * builds a draw list twice, with the cover on and then off, and compares the cameras that got a
 * pass.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class ScreenCoverTests : InterfaceTest
{
    [Theory]
    [InlineData("none", "red blue")]
    [InlineData("on the upper canvas", "blue")]
    [InlineData("on the upper canvas, switched off", "red blue")]
    [InlineData("on the lower canvas", "red blue")]
    public void A_cover_leaves_out_the_canvases_below_its_own(string cover, string painted)
    {
        // The upper canvas is as large as the screen and has the higher SortOrder, so it is
        // painted after the one that holds the red box.
        var upper = LayoutRect.Create("Upper");
        upper.Size = Screen.Size;
        upper.Object.Add(new Canvas { SortOrder = 1 });
        var red = Box().Object.Add(new Picture { Color = Color.Red });
        var blue = Box(parent: upper).Object.Add(new Picture { Color = Color.Blue });
        (cover switch
        {
            "on the lower canvas" => red,
            "none" => null,
            _ => blue,
        })?.Object.Add(new ScreenCover { Enabled = !cover.EndsWith("off", StringComparison.Ordinal) });

        var list = new DrawList2D();
        Canvas.DrawAll(list);

        // The two pictures differ in colour, so the distinct colours in vertex order name the
        // painted canvases from the bottom up.
        var names = new Dictionary<PackedColor, string> { [Color.Red] = "red", [Color.Blue] = "blue" };
        Assert.Equal(painted, string.Join(' ', list.Vertices.ToArray().Select(vertex => names[vertex.Color]).Distinct()));
    }

    [Fact]
    public void A_cover_hides_the_cameras_of_its_own_scene_that_draw_behind_the_interface()
    {
        var behind = new SceneObject().Add<Camera>();
        var over = new SceneObject().Add(new Camera { OverInterface = true });
        var intoTexture = new SceneObject().Add(new Camera { Target = Texture.Target(8, 8) });
        // The additive load gives a second scene beside the first; its camera must keep its pass
        // although it draws neither over the interface nor into a texture.
        Scenes.Register("coming", () => [new SceneObject("Coming")]);
        Scenes.Load("coming", LoadMode.Additive);
        Step();
        var coming = Scenes.FindObject("Coming")!.Add<Camera>();
        var cover = Box().Object.Add<ScreenCover>();
        var list = new DrawList();

        list.Build();
        var covered = list.Passes.Select(pass => pass.Camera).ToList();
        cover.Enabled = false;
        list.Build();

        Assert.Equal([over, intoTexture, coming], covered);
        Assert.Equal([behind, over, intoTexture, coming], list.Passes.Select(pass => pass.Camera));
    }
}
