using System.IO;
using SkiaSharp;
using Svg.Skia;

namespace Wyrmhold.Content;

/// <summary>Turns a drawing of content/icons into a sprite, adding the light and the bold outline that all icons share.</summary>
static class IconPainter
{
    /// <summary>
    /// The side of the square that the icons are drawn in, and the room that is added round it for the outline.
    /// </summary>
    const float Drawing = 64, Margin = 1.5f;

    const float OutlineWidth = 1.7f;
    const int OutlineStamps = 16;

    static readonly SKColor Ink = new(0x2E, 0x21, 0x18);
    static readonly SKColor[] Light = [new(255, 246, 200, 44), new(255, 246, 200, 0), new(70, 20, 40, 0), new(70, 20, 40, 36)];

    /// <summary>The PNG file of an icon whose native size is <paramref name="side"/> canvas units.</summary>
    public static byte[] Bake(string name, int side, bool grey = false)
    {
        var pixels = (int)(side * Sprite.BakedPixelsPerUnit);
        var scale = pixels / (Drawing + 2 * Margin);
        using var art = Draw(name, pixels, scale);
        using var surface = SKSurface.Create(art.Info);
        using var silhouette = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
        for (var stamp = 0; stamp < OutlineStamps; stamp++)
        {
            var (sin, cos) = float.SinCosPi(2f * stamp / OutlineStamps);
            var offset = new Vector2(cos, sin) * OutlineWidth * scale;
            surface.Canvas.DrawImage(art, offset.X, offset.Y, new SKSamplingOptions(SKFilterMode.Linear), silhouette);
        }

        using var dye = new SKPaint { ColorFilter = grey ? Greying() : null };
        surface.Canvas.DrawImage(art, 0, 0, SKSamplingOptions.Default, dye);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static SKImage Draw(string name, int pixels, float scale)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(Package.ContentFolder, "icons", $"{name}.svg"));
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.DrawPicture(picture);

        using var light = SKShader.CreateLinearGradient(new(20, 4), new(40, 60), Light, SKShaderTileMode.Clamp);
        using var glaze = new SKPaint { Shader = light, BlendMode = SKBlendMode.SrcATop };
        surface.Canvas.DrawPaint(glaze);
        return surface.Snapshot();
    }

    static SKColorFilter Greying()
    {
        float[] brightness = [0.27f, 0.53f, 0.1f, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. brightness, .. brightness, .. brightness, 0, 0, 0, 1, 0]);
    }
}
