/*
 * Compares small translations with one English text, whose only entry has a placeholder, and
 * expects a single problem for each: missing, unknown, repeated, wrongly filled or untranslated.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public class TextCheckTests
{
    [Theory]
    [InlineData("""{}""", "is missing")]
    [InlineData("""{"a":"Faltam {0}","b":"Sim"}""", "has no English text")]
    [InlineData("""{"a":"Faltam {0}","a":"Restam {0}"}""", "more than once")]
    [InlineData("""{"a":"Faltam {1}"}""", "other placeholders")]
    [InlineData("""{"a":"Days left: {0}"}""", "not translated")]
    public void A_faulty_translation_is_reported(string json, string problem) =>
        Assert.Contains(problem, Assert.Single(TextCheck.Compare("""{"a":"Days left: {0}"}""", json)));
}
