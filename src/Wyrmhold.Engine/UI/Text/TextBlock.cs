namespace Wyrmhold.Engine;

/// <summary>A text broken into lines for one font size and width.</summary>
sealed class TextBlock
{
    /// <summary>Shares of the font size. With these, capitals sit in the middle of their line.</summary>
    public const float LineHeight = 1.2f, Ascent = 0.96f;

    /// <summary>How much bold markup grows each stroke on either side, as a share of the font size.</summary>
    public const float BoldRim = 0.02f;

    /// <summary>Forgives rounding when a rectangle was sized to this very text.</summary>
    const float Slack = 0.05f;

    readonly Font font;
    readonly float authoredSize;

    /// <param name="authoredSize">The size that sizes in the markup are relative to; they shrink along with the rest.</param>
    public TextBlock(List<Letter> letters, Font font, float authoredSize, float size, float maxWidth, float lineSpacing)
    {
        (Letters, this.font, this.authoredSize, Size) = (letters, font, authoredSize, size);
        float top = 0;
        for (int start = 0, next; start <= letters.Count; start = next)
        {
            (int end, next) = FindLineEnd(start, maxWidth + Slack);
            var line = Measure(start, end, top);
            Lines.Add(line);
            Width = MathF.Max(Width, line.Width);
            Height = top + line.Size * LineHeight;
            top += line.Size * LineHeight * lineSpacing;
        }
    }

    /// <param name="Top">Down from the top of the block.</param>
    public readonly record struct Line(int Start, int End, float Width, float Top, float Size);

    public List<Letter> Letters { get; }

    public List<Line> Lines { get; } = [];

    public float Size { get; }

    public float Width { get; }

    public float Height { get; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The air above and below the letters may stick out.</summary>
    public bool FitsIn(Vector2 room) => Width <= room.X + Slack && Height - Size * (LineHeight - 1) <= room.Y + Slack;

    public float SizeOf(Letter letter) => letter.Size is { } own ? own * Size / authoredSize : Size;

    public float AdvanceOf(Letter letter) =>
        (font.GlyphOf(letter.CodePoint).Advance + (letter.Bold ? BoldRim : 0)) * SizeOf(letter);

    (int End, int Next) FindLineEnd(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start, breakBefore = start;
        for (int i = start; i < Letters.Count; i++)
        {
            int codePoint = Letters[i].CodePoint;
            if (codePoint == '\n')
                return (i, i + 1);
            if (i > start && LineBreaks.AllowedBetween(Letters[i - 1].CodePoint, codePoint))
                (breakBefore, lastBreak) = (lastBreak, i);

            width += AdvanceOf(Letters[i]);
            if (width <= maxWidth || codePoint == ' ' || i == start)
                continue;

            SplitsWord |= lastBreak == start;
            int next = lastBreak == start ? i : lastBreak;

            // A word as short as "A." does not end a text on a line of its own: the word before it goes down with it.
            if (next == lastBreak && breakBefore > start && IsShortLastWord(next))
                next = breakBefore;

            int end = next;
            while (end > start && Letters[end - 1].CodePoint == ' ')
                end--;
            return (end, next);
        }

        return (Letters.Count, Letters.Count + 1);
    }

    /// <summary>Whether the letters from here to the end of the paragraph are one word of a few letters.</summary>
    bool IsShortLastWord(int from)
    {
        const int MostLetters = 3;
        int letters = 0;
        for (int i = from; i < Letters.Count && Letters[i].CodePoint != '\n'; i++)
        {
            if (i > from && LineBreaks.AllowedBetween(Letters[i - 1].CodePoint, Letters[i].CodePoint))
                return false;
            if (Letters[i].CodePoint != ' ' && ++letters > MostLetters)
                return false;
        }

        return letters > 0;
    }

    Line Measure(int start, int end, float top)
    {
        float width = 0, size = start == end ? Size : 0;
        for (int i = start; i < end; i++)
        {
            width += AdvanceOf(Letters[i]);
            size = MathF.Max(size, SizeOf(Letters[i]));
        }

        return new Line(start, end, width, top, size);
    }
}
