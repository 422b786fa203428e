using SkiaSharp;

namespace Wyrmhold.Content;

/// <summary>Draws one sprite with a few storybook strokes. Lengths are canvas units from the top left corner.</summary>
public sealed class Easel
{
    readonly SKCanvas canvas;

    Easel(SKCanvas canvas, Vector2 size) => (this.canvas, Size) = (canvas, size);

    public Vector2 Size { get; }

    /// <summary>Makes the PNG file of a sprite of this native size.</summary>
    public static byte[] Bake(float width, float height, SpriteBorder border, Action<Easel> draw)
    {
        const float Scale = Sprite.BakedPixelsPerUnit;
        using var surface = SKSurface.Create(new SKImageInfo((int)(width * Scale), (int)(height * Scale)));
        surface.Canvas.Scale(Scale);
        draw(new Easel(surface.Canvas, new Vector2(width, height)));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return SpriteFile.WithBorder(png.ToArray(), border);
    }

    /// <summary>A shape in the path language of SVG.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return builder.Detach();
    }

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Polygon(IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(at => new SKPoint(at.X, at.Y)).ToArray());
        return builder.Detach();
    }

    /// <summary>
    /// A rounded box, this far in from the sprite's edges. The radius is capped, so a large one gives a capsule.
    /// </summary>
    public SKPath Box(Insets inset, float radius)
    {
        var size = Size - inset.Total;
        float r = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(inset.Left, inset.Top, size.X, size.Y), r, r);
        return builder.Detach();
    }

    /// <summary>Fills with one colour, or with several that blend from top to bottom.</summary>
    public Easel Fill(SKPath shape, params Color[] colors)
    {
        var bounds = shape.TightBounds;
        SKPoint top = new(0, bounds.Top), bottom = new(0, bounds.Bottom);
        using var shader = SKShader.CreateLinearGradient(top, bottom, Stops(colors), SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = shader });
    }

    /// <summary>Fills with colours that blend from the shape's middle out to its sides.</summary>
    public Easel Radiate(SKPath shape, params Color[] colors)
    {
        var bounds = shape.TightBounds;
        var toShape = SKMatrix.CreateScaleTranslation(bounds.Width / 2, bounds.Height / 2, bounds.MidX, bounds.MidY);
        using var shader = SKShader.CreateRadialGradient(default, 1, Stops(colors), null, SKShaderTileMode.Clamp, toShape);
        return Draw(shape, new SKPaint { Shader = shader });
    }

    public Easel Stroke(SKPath shape, Color color, float width, float blur = 0) => Draw(shape, new SKPaint
    {
        Color = ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = Blur(blur),
    });

    /// <summary>Fills a shape and gives it an ink line outside its edge.</summary>
    public Easel Inked(SKPath shape, float line, params Color[] colors) =>
        Stroke(shape, Palette.Ink, 2 * line).Fill(shape, colors);

    public Easel Smudge(SKPath shape, Color color, float blur) =>
        Draw(shape, new SKPaint { Color = ToSkia(color), MaskFilter = Blur(blur) });

    /// <summary>
    /// Colours the inside of a shape's top edge, or of its bottom edge when <paramref name="depth"/> is negative.
    /// </summary>
    public Easel Bevel(SKPath shape, Color color, float depth, float blur = 0)
    {
        using var shifted = new SKPath(shape) { FillType = SKPathFillType.InverseWinding };
        shifted.Transform(SKMatrix.CreateTranslation(0, depth));
        return Within(shape, () => Smudge(shifted, color, blur));
    }

    /// <summary>Shades the inside of a shape's edge all round.</summary>
    public Easel Vignette(SKPath shape, Color color, float reach) => Within(shape, () => Stroke(shape, color, reach, reach / 2));

    /// <summary>
    /// Mottles a shape. The frequencies are cycles a unit: equal ones give paper, a much lower x gives wood grain.
    /// </summary>
    public Easel Mottle(SKPath shape, Color color, float frequencyX, float frequencyY)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequencyX, frequencyY, 3, seed: 7);
        using var dye = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, color.R, 0, 0, 0, 0, color.G, 0, 0, 0, 0, color.B, 0, 0, 0, 3 * color.A, -1.3f * color.A]);
        return Draw(shape, new SKPaint { Shader = noise, ColorFilter = dye });
    }

    public Easel Erase(SKPath shape) => Draw(shape, new SKPaint { BlendMode = SKBlendMode.DstOut });

    public Easel Within(SKPath shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        draw();
        canvas.Restore();
        return this;
    }

    /// <summary>
    /// Draws as given and again mirrored left to right; with <paramref name="fourWays"/> top to bottom as well.
    /// </summary>
    public Easel Mirrored(Action draw, bool fourWays = false)
    {
        for (int copy = 0; copy < (fourWays ? 4 : 2); copy++)
        {
            canvas.Save();
            canvas.Scale(copy % 2 == 0 ? 1 : -1, copy < 2 ? 1 : -1, Size.X / 2, Size.Y / 2);
            draw();
            canvas.Restore();
        }

        return this;
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors.Length == 1 ? [colors[0], colors[0]] : colors, ToSkia);

    static SKMaskFilter? Blur(float sigma) => sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;

    Easel Draw(SKPath shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape, paint);
        }

        return this;
    }
}
