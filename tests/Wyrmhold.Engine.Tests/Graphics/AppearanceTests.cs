/*
 * Checks what renderers and pictures hand on for drawing: materials shared between copies of a
 * template, pixels and borders that go through PNG bytes, and the points of a trail. The picture
 * tests paint a small texture from a function, encode it and compare raw bytes with what comes
 * back. The material and trail tests act on scene objects and read the renderer's state.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class AppearanceTests : EngineTest
{
    [Fact]
    public void Tinting_one_copy_leaves_the_template_and_the_other_copies_alone()
    {
        var template = Template.Build(() => new SceneObject().Add<MeshRenderer>());
        template.Material.SetFloat("_ID", 2).Color = Color.Blue;
        var (tinted, other) = (Template.Copy(template), Template.Copy(template));

        tinted.Material.SetColor("_Color", Color.Red);

        // The tinted copy now has its own material in place of the shared one. It started from the
        // template's values, so _ID is still 2 although only the colour was set.
        Assert.Equal((Color.Red, 2), (tinted.SharedMaterial.Color, tinted.Material.GetFloat("_ID")));
        Assert.Same(template.SharedMaterial, other.SharedMaterial);
        Assert.Equal(Color.Blue, other.SharedMaterial.Color);
    }

    [Fact]
    public void A_baked_picture_keeps_its_pixels_and_its_border()
    {
        // Half of the picture is translucent, so a decoder that multiplied colours by alpha would
        // change its bytes.
        var painted = Texture.Paint(8, 4, uv => uv.Y < 0.5f ? Color.FromBytes(200, 100, 50, 128) : Color.Blue);
        var border = new SpriteBorder(1, 0.5f, 2, 0);

        var sprite = Sprite.FromPng(SpriteFile.WithBorder(painted.ToPng(), border));

        Assert.Equal((border, new Vector2(4, 2)), (sprite.Border, sprite.Size));
        Assert.Equal(painted.Pixels, sprite.Texture.Pixels);
        Assert.Throws<InvalidDataException>(() => Sprite.FromPng([1, 2, 3]));
    }

    [Fact]
    public void The_host_gets_the_rows_that_it_asks_for_of_a_baked_or_a_painted_picture()
    {
        const int Width = 8, Stride = Width * 4;
        // The colour depends on both coordinates, so a swapped row or column shows up in the
        // comparison.
        var painted = Texture.Paint(Width, 4, uv => Color.FromBytes((byte)(uv.X * 255), (byte)(uv.Y * 255), 50, 128));
        var baked = Texture.FromPng(painted.ToPng());

        // Over what an earlier picture left in the buffer.
        var whole = Enumerable.Repeat((byte)0xAB, painted.Pixels.Length).ToArray();
        baked.CopyRows(0, 4, whole);
        var middle = new byte[2 * Stride];
        painted.CopyRows(1, 2, middle);

        Assert.Equal(painted.Pixels, whole);
        // Rows 1 and 2 at 8 × 4 = 32 bytes each are bytes 32 to 95 of the picture.
        Assert.Equal(painted.Pixels[Stride..(3 * Stride)], middle);
    }

    [Fact]
    public void A_trail_runs_out_once_its_object_stands_still()
    {
        var trail = new SceneObject().Add(new TrailRenderer { Lifetime = 0.5f });
        for (var i = 0; i < 5; i++)
        {
            trail.Transform.Position += Vector3.UnitX;
            Step();
        }

        Assert.Equal(5, trail.PointCount);
        Run(0.6);
        // After 0.6 seconds the points left by the moves are older than the lifetime of 0.5, and a
        // single one remains.
        Assert.Equal(1, trail.PointCount);
    }
}
