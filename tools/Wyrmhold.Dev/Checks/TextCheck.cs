using System.Text.Json;
using System.Text.RegularExpressions;
using Wyrmhold.Content;

namespace Wyrmhold.Dev;

/// <summary>Holds each language's texts against the English ones, and against the typefaces that must draw them.</summary>
public sealed partial class TextCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        var english = ReadFile(Languages.SourceCode);
        return Languages.All().Select(language => language.androidLanguageCode).SelectMany(code =>
            Compare(english, ReadFile(code), isTranslation: code != Languages.SourceCode)
                .Select(problem => $"texts/{code}.json: {problem}"));
    }

    /// <summary>The mistakes in one language's JSON.</summary>
    public static IEnumerable<string> Compare(string englishJson, string json, bool isTranslation = true)
    {
        var english = Parse(englishJson);
        var texts = Parse(json);
        foreach (var source in english.Where(source => !texts.Contains(source.Key)))
            yield return $"\"{source.Key}\" is missing";

        foreach (var entry in texts)
        {
            var (key, text) = (entry.Key, entry.Last());
            if (entry.Count() > 1) yield return $"\"{key}\" is there more than once";
            if (!text.EnumerateRunes().All(rune => rune.Value == '\n' || Font.Plain.HasGlyph(rune.Value)))
                yield return $"\"{key}\" has a character that no typeface can draw";

            if (english[key].LastOrDefault() is not { } source)
                yield return $"\"{key}\" has no English text";
            else if (!MarksIn(source).SequenceEqual(MarksIn(text)))
                yield return $"\"{key}\" has other placeholders or markup than in English";
            else if (text == "" || (isTranslation && text == source && Phrase().IsMatch(text)))
                yield return $"\"{key}\" is not translated";
        }
    }

    static string ReadFile(string code) => Package.Has($"texts/{code}.json") ? Package.ReadText($"texts/{code}.json") : "{}";

    // The game's own parser keeps only one of two equal keys.
    static ILookup<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject().ToLookup(member => member.Name, member => member.Value.GetString() ?? "");
    }

    static IEnumerable<string> MarksIn(string text) => Mark().Matches(text).Select(mark => mark.Value).Order();

    [GeneratedRegex(@"\{\d+\}|\(@\d*\)|<[^<>]+>")]
    private static partial Regex Mark();

    /// <summary>Two words in a row. A lone word, such as a name or "Normal", may well be the same in two languages.</summary>
    [GeneratedRegex(@"\p{L}{2}\W+\p{L}{2}")]
    private static partial Regex Phrase();
}
