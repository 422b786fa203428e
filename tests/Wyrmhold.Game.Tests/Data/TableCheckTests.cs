/*
 * Plants a mistake in a private copy of the content and expects TableCheck to report it. The
 * constructor of each test case makes the copy and Dispose removes it, so the mistakes do not add
 * up from case to case.
 */
using System.IO;
using System.Text.RegularExpressions;
using Wyrmhold.Content;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class TableCheckTests : IDisposable
{
    readonly ContentCopy copy = new();

    public void Dispose() => copy.Dispose();

    [Theory]
    [InlineData("tables/maps/1-2-3.json", @"e0\d\d", "e099", "there is no enemy \"e099\"")]
    [InlineData("tables/maps/1-2-3.json", "Coin", "Coins", "there is no material \"Coins\"")]
    [InlineData("tables/Chest.json", "c026", "c099", "there is no card \"c099\"")]
    [InlineData("tables/default.json", "box007", "box099", "there is no chest \"box099\"")]
    [InlineData("tables/books/Book2.json", "2-1-10", "2-1-11", "there is no stage \"2-1-11\"")]
    [InlineData("tables/Hero.json", "c009", "c099", "card \"c009\" has no row")]
    [InlineData("tables/Age.json", "{", "", "this is not valid JSON")]
    [InlineData("texts/en.json", "\"cd005\"", "\"gone\"", "there is no text \"cd005\"")]
    public void A_mistake_is_reported_with_its_file(string file, string pattern, string mistake, string problem)
    {
        // Only the first match is replaced, so the file holds one mistake, and Assert.Single also
        // demands that it causes no follow-up reports.
        copy.Write(file, new Regex(pattern).Replace(Package.ReadText(file), mistake, 1));

        Assert.Equal($"{file}: {problem}", Assert.Single(new TableCheck().Problems()));
    }

    [Fact]
    public void A_material_that_cards_need_must_drop_somewhere()
    {
        // Material.json and en.json keep item101, so the material still exists and has a name but
        // no longer drops. Other problems may be reported besides.
        foreach (var file in copy.Folder.GetFiles("*.json", SearchOption.AllDirectories)
            .Where(file => file.Name is not ("Material.json" or "en.json")))
            File.WriteAllText(file.FullName, File.ReadAllText(file.FullName).Replace("item101", "item102"));

        Assert.Contains("tables/upgrade.json: cards need \"item101\", which nothing drops", new TableCheck().Problems());
    }
}
