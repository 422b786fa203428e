using System.Diagnostics.CodeAnalysis;

namespace Wyrmhold.Engine;

/// <summary>Shows words in a rectangle. Nothing is measured until someone draws the text or asks for its size.</summary>
public partial class Text : Graphic
{
    [Authored] string content = "";
    List<Letter>? letters;
    TextBlock? block;
    Vector2 blockRoom;

    /// <inheritdoc cref="GlyphAtlas.Forget"/>
    public static void ForgetGlyphs() => GlyphAtlas.Forget();

    /// <summary>What is shown. Null is taken as empty.</summary>
    [AllowNull]
    public virtual string Value
    {
        get => content;
        set => Set(ref content, value ?? "");
    }

    /// <summary>Null is taken as <see cref="Font.Heavy"/>.</summary>
    [field: Authored]
    [AllowNull]
    public Font Font { get; set => Set(ref field, value ?? Font.Heavy); } = Font.Heavy;

    /// <summary>In canvas units; with <see cref="BestFit"/> the largest that is tried.</summary>
    [field: Authored]
    public int FontSize { get; set => Set(ref field, value); } = 20;

    /// <summary>Shrinks the letters, down to <see cref="MinFontSize"/>, until the text fits its rectangle.</summary>
    [field: Authored]
    public bool BestFit { get; set => Set(ref field, value); }

    [field: Authored]
    public int MinFontSize { get; set => Set(ref field, value); } = 14;

    /// <summary>Breaks lines at the rectangle's width instead of running over its sides.</summary>
    [field: Authored]
    public bool Wraps { get; set => Set(ref field, value); } = true;

    /// <summary>Leaves out the lines, after the first, that would run over the rectangle's height.</summary>
    [field: Authored]
    public bool Truncates { get; set; }

    /// <summary>
    /// Whether markup such as &lt;b&gt; and &lt;color=#F2B632&gt; is obeyed. Turn it off for what a player typed.
    /// </summary>
    [field: Authored]
    public bool RichText { get; set => Set(ref field, value); } = true;

    /// <summary>A factor on the distance between lines.</summary>
    [field: Authored]
    public float LineSpacing { get; set => Set(ref field, value); } = 1;

    [field: Authored]
    public Align Alignment { get; set; } = Align.Center;

    /// <summary>The width at full size without wrapping.</summary>
    public float PreferredWidth => Break(FontSize, float.PositiveInfinity).Width;

    /// <summary>The height at full size and the rectangle's width.</summary>
    public float PreferredHeight => Break(FontSize, WrapWidth).Height;

    /// <summary>The size at which the text is shown, after best fit.</summary>
    public float ShownFontSize => Block.Size;

    public int LineCount => Block.Lines.Count;

    /// <summary>The lines as they are shown, for checks that read the screen.</summary>
    public IEnumerable<string> LinesOfText => Block.Lines.Select(line => string.Concat(
        Letters.Skip(line.Start).Take(line.End - line.Start).Select(letter => char.ConvertFromUtf32(letter.CodePoint))));

    /// <summary>For tools: whether the text runs over its rectangle or has a word cut in two.</summary>
    public bool IsClipped => Letters.Count > 0 && !Fits(Block);

    /// <summary>For tools: the characters that no installed typeface can show.</summary>
    public string MissingGlyphs => string.Concat(
        Letters.Select(letter => letter.CodePoint).Where(code => code != '\n' && !Font.HasGlyph(code)).Distinct()
            .Select(char.ConvertFromUtf32));

    /// <summary>The text without its markup.</summary>
    public string PlainValue => string.Concat(Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    List<Letter> Letters => letters ??= Markup.Parse(content, RichText);

    float WrapWidth => Wraps ? Rect.Width : float.PositiveInfinity;

    TextBlock Block
    {
        get
        {
            if (block is not null && blockRoom == Rect.Size)
                return block;

            blockRoom = Rect.Size;
            block = Break(FontSize, WrapWidth);
            while (BestFit && block.Size > MinFontSize && !Fits(block))
                block = Break(block.Size - 1, WrapWidth);
            return block;
        }
    }

    /// <summary>The x, in the rectangle's own space, of the gap before a character of the first line.</summary>
    internal float CaretX(int index) =>
        LeftOf(Block.Lines[0]) + Letters.Take(content[..index].EnumerateRunes().Count()).Sum(Block.AdvanceOf);

    bool Fits(TextBlock candidate) => candidate.FitsIn(Rect.Size) && !candidate.SplitsWord;

    float LeftOf(TextBlock.Line line) => Rect.Rect.X + (Rect.Width - line.Width) * Alignment.Point().X;

    TextBlock Break(float size, float width) => new(Letters, Font, Math.Max(1, FontSize), Math.Max(1, size), width, LineSpacing);

    void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        (letters, block) = (null, null);
        if (IsRunning && Rect.Fitter is not null)
            Layout.Invalidate(Rect);
    }
}
