using SkiaSharp;

namespace Wyrmhold.Engine;

/// <summary>Keeps every glyph that has been drawn, at the pixel size at which it was, in a few shared textures.</summary>
static class GlyphAtlas
{
    /// <summary>
    /// Glyphs are kept at this many positions within a pixel, so that small text is both sharp and evenly spaced.
    /// </summary>
    public const int Subpixels = 3;

    public const float MaxPixelSize = 320;

    const int PageSize = 1024, MaxPages = 6, Gutter = 2;

    static readonly Dictionary<(Glyph, float Size, float Rim, int Subpixel), Stamp> stamps = [];
    static readonly List<Texture> pages = [];
    static int page, shelfX, shelfY, shelfHeight;
    static bool isStale;

    /// <summary>A glyph's picture; <paramref name="Area"/> is in pixels from the pen's place on the baseline, y up.</summary>
    public readonly record struct Stamp(Texture? Texture, Rect Area, Vector2 UvAtMin, Vector2 UvAtMax);

    /// <param name="rim">Pixels by which the shape is grown all round, for outlines and bold.</param>
    public static Stamp Get(Glyph glyph, float size, float rim, int subpixel)
    {
        var key = (glyph, size, MathF.Round(rim * 4) / 4, subpixel);
        if (!stamps.TryGetValue(key, out var stamp))
            stamps[key] = stamp = Rasterise(glyph, size, key.Item3, (float)subpixel / Subpixels);
        return stamp;
    }

    /// <summary>
    /// Has the next <see cref="Tidy"/> start afresh, as after a change of language: the letters of the language before
    /// would otherwise hold their pages, and the new language's take new ones, on the card as well as here.
    /// </summary>
    public static void Forget() => isStale = true;

    /// <summary>Starts afresh once resizing and scaling have filled the pages with leftovers. Call it between pictures.</summary>
    public static void Tidy()
    {
        if (page < MaxPages && !isStale)
            return;

        isStale = false;
        stamps.Clear();
        foreach (var texture in pages)
            Blank(texture);
        page = shelfX = shelfY = shelfHeight = 0;
    }

    static Stamp Rasterise(Glyph glyph, float size, float rim, float shift)
    {
        var (path, stroke) = glyph.Trace(size);
        using var shape = path;
        if (shape.IsEmpty)
            return default;

        stroke += 2 * rim;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, stroke / 2 + 2, stroke / 2 + 1), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(shift - bounds.Left, -bounds.Top);
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.DrawPath(shape, paint);

        var (texture, x, y) = Allot(bounds.Width, bounds.Height);
        var coverage = bitmap.GetPixelSpan();
        for (int row = 0; row < bounds.Height; row++)
        {
            for (int column = 0; column < bounds.Width; column++)
                texture.Pixels[(y + row) * PageSize + x + column] = coverage[row * bitmap.RowBytes + column];
        }

        texture.MarkChanged(y, bounds.Height);
        return new Stamp(
            texture,
            new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height),
            new Vector2(x, y + bounds.Height) / PageSize,
            new Vector2(x + bounds.Width, y) / PageSize);
    }

    static (Texture Page, int X, int Y) Allot(int width, int height)
    {
        if (shelfX + width > PageSize)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight + Gutter, 0);
        if (shelfY + height > PageSize)
            (page, shelfX, shelfY, shelfHeight) = (page + 1, 0, 0, 0);
        if (page == pages.Count)
        {
            var fresh = Texture.Coverage(PageSize, PageSize);
            fresh.Name = "Glyphs";
            pages.Add(Blank(fresh));
        }

        int x = shelfX;
        shelfX += width + Gutter;
        shelfHeight = Math.Max(shelfHeight, height);
        return (pages[page], x, shelfY);
    }

    /// <summary>See-through white, so that filtering never darkens a letter's edge.</summary>
    static Texture Blank(Texture texture)
    {
        Array.Clear(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }
}
