/*
 * Turns a string into a flat list of letters, each carrying the style in force where it stood.
 * Parse appends the stretches between recognised tags and keeps the styles to return to on a
 * stack.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Wyrmhold.Engine;

/// <summary>Reads the markup b, i, color=… and size=…. Anything else in angle brackets is ordinary text.</summary>
static partial class Markup
{
    public static List<Letter> Parse(string text, bool markup)
    {
        List<Letter> letters = [];
        Stack<Letter> outer = [];
        Letter style = default;
        int read = 0;
        foreach (var tag in markup && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            Append(letters, text.AsSpan(read, tag.Index - read), style);
            read = tag.Index + tag.Length;
            if (tag.Groups["closing"].Success)
            {
                // Names are not compared: a closing tag ends whichever was opened last, and with
                // none open the style becomes the default.
                outer.TryPop(out style);
                continue;
            }

            // Pushed even if Apply then rejects the value, so that the closing tag still has its
            // own entry to pop.
            outer.Push(style);
            style = Apply(style, tag.Groups["name"].Value, tag.Groups["value"].Value);
        }

        Append(letters, text.AsSpan(read), style);
        return letters;
    }

    static void Append(List<Letter> letters, ReadOnlySpan<char> text, Letter style)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // Tabs and carriage returns are dropped; line feeds stay because TextBlock ends lines
            // at them.
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add(style with { CodePoint = rune.Value });
        }
    }

    /// <summary>
    /// A bad value, such as size=0, leaves the style alone, though its tag still vanishes.
    /// </summary>
    static Letter Apply(Letter style, string name, string value) => name switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when int.TryParse(value, CultureInfo.InvariantCulture, out int size) && size > 0 => style with { Size = size },
        _ => style,
    };

    [GeneratedRegex("""<(?<closing>/)?(?<name>b|i|color|size)(=['"]?(?<value>[^'"<>]*)['"]?)?>""")]
    private static partial Regex Tag();
}
