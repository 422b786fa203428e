using System.Text.RegularExpressions;
using TowerDefense.Setup;
using Wyrmhold.Content;

namespace Wyrmhold.Dev;

/// <summary>
/// Looks for text keys that the game asks for and the English texts lack: those set on the texts and lesson steps of the
/// templates, and those written out in the code. A missing key shows on the screen as its marker, such as "[#u999]".
/// </summary>
public sealed partial class TextKeyCheck(string sourceFolder) : ICheck
{
    static readonly string[] CodeFolders = ["src/Wyrmhold.Game", "src/Wyrmhold.Content"];

    public TextKeyCheck() : this(FindSourceFolder())
    {
    }

    static string TextFile => $"texts/{Languages.SourceCode}.json";

    public IEnumerable<string> Problems()
    {
        var keys = Json.Parse(Package.ReadText(TextFile)).RequireObject().Keys.ToHashSet();
        var named = TemplateTour.Take().Owners.SelectMany(found => KeysOf(found.Owner).Select(key => (key, found.Where)));
        return [
            .. from found in named where !keys.Contains(found.key) select $"{found.Where}: there is no text \"{found.key}\"",
            .. InCode(keys),
        ];
    }

    /// <summary>The keys that a template object will look up.</summary>
    public static IEnumerable<string> KeysOf(object owner) => owner switch
    {
        UIText { useTranslation: true, translationId: { Length: > 0 } key } => [key],
        GameplayTutorialStep { isTextID: true, text: var key } => [key],
        _ => [],
    };

    /// <summary>
    /// A literal is taken for a key when it is given to the translator or to a label of the kit, or else when it has the
    /// shape of the keys of a family that the English texts have ("u326", "battle.exit"), so that file names and sound
    /// names are let be.
    /// </summary>
    public IEnumerable<string> InCode(IReadOnlySet<string> keys)
    {
        var families = keys.Select(FamilyOf).OfType<string>().ToHashSet();
        foreach (var folder in CodeFolders)
        {
            var root = Path.Combine(sourceFolder, folder);
            if (!Directory.Exists(root))
            {
                yield return $"{folder}: the code is not there to read";
                continue;
            }

            foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var lines = File.ReadAllLines(file);
                for (var i = 0; i < lines.Length; i++)
                {
                    foreach (var key in KeysOnLine(lines[i], families).Where(key => !keys.Contains(key)))
                        yield return $"{Path.GetRelativePath(sourceFolder, file).Replace('\\', '/')}:{i + 1}: there is no text \"{key}\"";
                }
            }
        }
    }

    static IEnumerable<string> KeysOnLine(string line, HashSet<string> families)
    {
        var code = line.TrimStart();
        if (code.StartsWith("//", StringComparison.Ordinal)) yield break;

        foreach (Match literal in Literal().Matches(code))
        {
            var text = literal.Groups["text"].Value;
            if (literal.Groups["asked"].Success || (FamilyOf(text) is { } family && families.Contains(family)))
                yield return text;
        }
    }

    /// <summary>The family of a key: "u" for "u326", "battle." for "battle.exit"; none for a text of another shape.</summary>
    static string? FamilyOf(string key) => KeyShape().Match(key) is { Success: true } match ? match.Groups["family"].Value : null;

    static string FindSourceFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, CodeFolders[0]))) return folder.FullName;
        }

        return AppContext.BaseDirectory;
    }

    // A plain literal, not an interpolated or verbatim one; "asked" when it is the first argument of T or Phrase.
    [GeneratedRegex("""(?<asked>\b(?:T|Phrase|IsAvailable)\(\s*)?(?<![$@"\\])"(?<text>[^"\\\s{}]+)"(?!")""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^(?:(?<family>[a-z]+)\d{3}[A-Za-z]*|(?<family>[a-z]+\.)[a-zA-Z]+(?:\.[a-zA-Z]+)*)$")]
    private static partial Regex KeyShape();
}
