namespace Wyrmhold.Engine;

public partial class Text
{
    // Shares of the font size.
    const float ThinnestOutline = 0.085f, FarthestShadowSideways = 0.02f, FarthestShadowDown = 0.08f;
    const float ItalicSlant = 0.2f;

    // Shares of the font size below and above the baseline that the bodies of most letters take.
    const float BodyBelow = 0.1f, BodyAbove = 0.62f;

    /// <summary>Text that is being scaled is rasterised at one of this many sizes for each doubling, not at every size.</summary>
    const float ScaleSteps = 3;

    internal override void Paint(in Painter painter)
    {
        if (content.Length == 0)
            return;

        var outline = Get<Outline>() is { Enabled: true } found ? found : null;
        float rim = outline is null ? 0 : MathF.Max(MathF.Abs(outline.Distance.X), Block.Size * ThinnestOutline);
        if (Get<Shadow>() is { Enabled: true } shadow)
        {
            var farthest = new Vector2(FarthestShadowSideways, FarthestShadowDown) * Block.Size;
            PaintLayer(painter, Vector2.Clamp(shadow.Distance, -farthest, farthest), rim, shadow.ColorUnder(this));
        }

        if (outline is not null)
            PaintLayer(painter, Vector2.Zero, rim, outline.ColorUnder(this));
        PaintLayer(painter, Vector2.Zero, 0, null);
    }

    /// <summary>Paints all letters once, in <paramref name="flat"/> or else in their own colours.</summary>
    void PaintLayer(Painter painter, Vector2 offset, float rim, Color? flat)
    {
        var toScreen = painter.ToScreen;
        float scale = MathF.Max(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        if (scale == 0)
            return;

        // Upright text at its own size is set on whole window pixels, which is what makes it crisp.
        bool crisp = toScreen is { M12: 0, M21: 0 } && MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) < 0.001f;
        float stepped = crisp ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * ScaleSteps) / ScaleSteps);
        float pixels = Screen.PixelsPerUnit * stepped;
        var shown = Block;
        int lineCount = ShownLines(shown);
        float top = TopOf(shown, lineCount);
        for (int row = 0; row < lineCount; row++)
        {
            var line = shown.Lines[row];
            var pen = new Vector2(LeftOf(line), top - line.Top - line.Size * TextBlock.Ascent) + offset;
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = shown.Letters[i];
                var color = flat ?? (letter.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color);
                float size = shown.SizeOf(letter), density = MathF.Min(pixels, GlyphAtlas.MaxPixelSize / size);
                var (origin, subpixel) = crisp ? Snap(pen, toScreen.Translation) : (pen, 0);
                float grown = rim + (letter.Bold ? TextBlock.BoldRim * size : 0);
                var stamp = GlyphAtlas.Get(Font.GlyphOf(letter.CodePoint), size * density, grown * density, subpixel);
                painter.ToScreen = new Matrix3x2(1, 0, letter.Italic ? ItalicSlant : 0, 1, origin.X * density, origin.Y * density)
                    * Matrix3x2.CreateScale(1 / density) * toScreen;
                if (stamp.Texture is not null)
                    painter.Quad(stamp.Texture, stamp.Area, stamp.UvAtMin, stamp.UvAtMax, color);
                pen.X += shown.AdvanceOf(letter);
            }
        }
    }

    /// <summary>Moves the pen onto a window pixel, and says how far into that pixel it really was.</summary>
    static (Vector2 Pen, int Subpixel) Snap(Vector2 pen, Vector2 origin)
    {
        var exact = (pen + origin) * Screen.PixelsPerUnit;
        var whole = new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y));
        return (whole / Screen.PixelsPerUnit - origin, (int)((exact.X - whole.X) * GlyphAtlas.Subpixels));
    }

    /// <summary>For tools: where on the screen the bodies of the shown lines' letters stand, without their ascenders and descenders.</summary>
    public IEnumerable<Rect> InkBounds()
    {
        if (content.Length == 0 || Letters.Count == 0)
            return [];

        var shown = Block;
        int lineCount = ShownLines(shown);
        float top = TopOf(shown, lineCount);
        var toWorld = Rect.LocalToWorld;
        return shown.Lines.Take(lineCount).Where(line => line.End > line.Start).Select(line =>
        {
            float baseline = top - line.Top - line.Size * TextBlock.Ascent;
            var body = new Rect(LeftOf(line), baseline - line.Size * BodyBelow, line.Width, line.Size * (BodyBelow + BodyAbove));
            return LayoutRect.BoundsOf(body, toWorld);
        }).ToList();
    }

    /// <summary>The y of the top of the first line, in the rectangle's own space.</summary>
    float TopOf(TextBlock shown, int lineCount)
    {
        var last = shown.Lines[lineCount - 1];
        return Rect.Rect.YMax - (Rect.Height - last.Top - last.Size * TextBlock.LineHeight) * (1 - Alignment.Point().Y);
    }

    int ShownLines(TextBlock shown)
    {
        int count = shown.Lines.Count;
        while (Truncates && count > 1 && shown.Lines[count - 1].Top + shown.Lines[count - 1].Size > Rect.Height + 1)
            count--;
        return count;
    }
}
