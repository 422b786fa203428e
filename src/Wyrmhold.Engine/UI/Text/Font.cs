using SkiaSharp;

namespace Wyrmhold.Engine;

/// <summary>A manner of lettering made from installed typefaces: each character comes from the first that has it.</summary>
/// <param name="heft">How much the strokes are fattened and rounded, as a share of the font size.</param>
public sealed class Font(float heft) : Asset
{
    static readonly string[] Families =
        ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    static readonly Lazy<SKTypeface[]> Preferred = new(() =>
        [.. Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>()]);

    readonly Dictionary<int, Glyph> glyphs = [];

    /// <summary>Fat and friendly, for titles, buttons and numbers.</summary>
    public static Font Heavy { get; } = new(0.045f) { Name = nameof(Heavy) };

    /// <summary>Lighter, for sentences.</summary>
    public static Font Plain { get; } = new(0) { Name = nameof(Plain) };

    /// <summary>Whether any installed typeface can show this code point.</summary>
    public bool HasGlyph(int codePoint) => GlyphOf(codePoint).Id != 0;

    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = Find(codePoint);
        return glyph;
    }

    static SKFont Measuring(SKTypeface face) => Glyph.Unhinted(face, Glyph.MeasuringSize);

    static bool Has(SKTypeface face, int codePoint)
    {
        using var font = Measuring(face);
        return font.ContainsGlyph(codePoint);
    }

    Glyph Find(int codePoint)
    {
        var face = Preferred.Value.FirstOrDefault(face => Has(face, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint)
            ?? SKTypeface.Default;
        using var font = Measuring(face);
        ushort id = font.GetGlyph(codePoint);

        // Ideographs are dense enough already; fattening would close them up.
        float fattening = LineBreaks.IsIdeograph(codePoint) ? 0 : heft;
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / Glyph.MeasuringSize + fattening / 2, fattening);
    }
}
