using SkiaSharp;

namespace Wyrmhold.Engine;

/// <summary>
/// One character's shape in one font. Lengths are shares of the font size, so that layout is the same in any window.
/// </summary>
sealed class Glyph(SKTypeface face, ushort id, float advance, float heft)
{
    public const float MeasuringSize = 256;

    /// <summary>0 is the typeface's stand-in for a character that it lacks.</summary>
    public ushort Id => id;

    public float Advance => advance;

    public static SKFont Unhinted(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>The shape at a size in pixels, y down from the baseline, and the width of the stroke that fattens it.</summary>
    public (SKPath Path, float Stroke) Trace(float size)
    {
        using var font = Unhinted(face, size);
        return (font.GetGlyphPath(id) ?? new SKPath(), heft * size);
    }
}
