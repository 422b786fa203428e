/*
 * Runs TextKeyCheck over a throwaway source tree and, once, over the real one. Two tests give
 * InCode a temporary folder and a small set of known keys, so its report depends only on what
 * Write has planted there. The third removes one text from a copy of the content and expects
 * Problems to name the places that still use it. Dispose deletes the temporary tree.
 */
using System.IO;
using System.Text.RegularExpressions;
using Wyrmhold.Content;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class TextKeyCheckTests : IDisposable
{
    readonly DirectoryInfo source = Directory.CreateTempSubdirectory("wyrmhold-source-");

    public void Dispose() => source.Delete(recursive: true);

    [Fact]
    public void A_literal_key_in_the_code_must_have_a_text()
    {
        Write("src/Wyrmhold.Game/Menu/Planted.cs", """
            label.text = Translate.T("u999");
            var title = Phrase("brand.new", 24);
            const string OkKey = "u017", GoneKey = "u998";
            // Translate.T("u997") in a comment is not code.
            var files = ("store.json", "bgm002", $"stage{map}", "Hello there");
            var tip = Translate.T(isOpen ? "battle.exit" : "battle.gone");
            """);
        // The expected list is exact, so this folder has to exist too, even with nothing in it.
        Write("src/Wyrmhold.Content/Empty.cs", "");

        Assert.Equal(
        [
            "src/Wyrmhold.Game/Menu/Planted.cs:1: there is no text \"u999\"",
            "src/Wyrmhold.Game/Menu/Planted.cs:2: there is no text \"brand.new\"",
            "src/Wyrmhold.Game/Menu/Planted.cs:3: there is no text \"u998\"",
            "src/Wyrmhold.Game/Menu/Planted.cs:6: there is no text \"battle.gone\"",
        ], new TextKeyCheck(source.FullName).InCode(new HashSet<string> { "u017", "battle.exit", "stage1-1-1" }));
    }

    [Fact]
    public void Without_the_code_the_check_says_so() =>
        Assert.Equal(2, new TextKeyCheck(source.FullName).InCode(new HashSet<string>()).Count(problem => problem.EndsWith("is not there to read")));

    [Fact]
    public void A_key_that_a_template_names_must_have_a_text()
    {
        using var copy = new ContentCopy();
        // The pattern takes the entry's trailing comma with it, which keeps the JSON valid as long
        // as another entry follows.
        copy.Write("texts/en.json", Regex.Replace(Package.ReadText("texts/en.json"), @"\s*""u017"": ""[^""]*"",", ""));
        using var game = GameDriver.Empty();
        game.MountBundles();

        var problems = new TextKeyCheck().Problems().Where(problem => problem.EndsWith(": there is no text \"u017\"")).ToList();

        Assert.Contains(problems, problem => problem.StartsWith("src/Wyrmhold.Game/Menu/Framework/Messages/UIPopup_Info.cs:"));
        Assert.Contains(problems, problem => !problem.StartsWith("src/"));
    }

    void Write(string file, string text)
    {
        var path = Path.Combine(source.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
