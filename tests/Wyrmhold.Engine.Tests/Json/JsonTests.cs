/*
 * Checks two layers of JSON: Json, which parses text into plain values and writes values from
 * code, and RecordJson, which maps objects to the public fields of a class. The Json tests compare
 * text or values after a round trip. The record tests use the two small classes at the end, whose
 * initial values serve as the defaults. No world is needed, so the engine's test base is left out.
 */
using System.Globalization;
using System.Text.Json;

namespace Wyrmhold.Engine.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// 9007199254740993 is 2^53 + 1, which a double cannot hold; it survives only when read as a
    /// long.
    /// </summary>
    [Theory]
    [InlineData("""{"z":1,"a":[true,false,null,-2.5,{}],"m":{"b":[]}}""")]
    [InlineData("""["quote \" slash \\ line \n bell \u0007","繁體 Русский 🐉"]""")]
    [InlineData("9007199254740993")]
    public void A_document_comes_back_as_it_was(string text) => Assert.Equal(text, Json.Write(Json.Parse(text)));

    /// <summary>
    /// The last case is half of a surrogate pair, which is well-formed as an escape but is no
    /// character.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData(" "), InlineData("<html>"), InlineData("""{"a":1"""), InlineData("{} {}"), InlineData("[1,]")]
    [InlineData("\"\\ud800\"")]
    public void Broken_text_is_refused_without_throwing(string text) => Assert.False(Json.TryParse(text, out _));

    /// <summary>
    /// A whole number becomes a long, one with a fraction part a double even if that is zero, and
    /// 10^20 a double because it exceeds the range of long.
    /// </summary>
    [Fact]
    public void Numbers_are_read_as_long_or_double() =>
        Assert.Equal([3L, 3.0, 1e20], (List<object?>)Json.Parse("[3,3.0,100000000000000000000]")!);

    [Fact]
    public void Values_from_code_are_written_the_same_in_any_locale()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes 0,1 with a comma, which would break the array if the writer followed the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var text =
            Json.Write(new object[] { 3600f, 0.1f, float.NaN, DayOfWeek.Monday, new Dictionary<int, int[]> { [1] = [2] } });
        // Put back before the assertion, so a mismatch does not leave the German culture on the
        // thread.
        CultureInfo.CurrentCulture = before;
        Assert.Equal("""[3600,0.1,null,"Monday",{"1":[2]}]""", text);
    }

    /// <summary>
    /// The null name comes out as an empty string and the null items as an empty list; neither is
    /// left out. The enum is written as its number, 2 for Tuesday, unlike in Json.Write.
    /// </summary>
    [Fact]
    public void A_record_is_written_base_first_and_without_nulls() =>
        Assert.Equal(
            """{"name":"","params":7,"day":2,"items":[],"flags":[true]}""", RecordJson.Write(new Derived { flags = [true] }));

    [Fact]
    public void A_record_keeps_its_defaults_for_absent_members()
    {
        var read = RecordJson.Read<Derived>("""{"items":[{"name":"inner"}],"day":5,"unknown":1,"flags":null}""");
        Assert.Equal((7, DayOfWeek.Friday, "inner"), (read.@params, read.day, read.items!.Single().name));
    }

    /// <summary>
    /// In turn: an array where a record is due, a number for a list, text for an int, and a number
    /// too large for an int.
    /// </summary>
    [Theory]
    [InlineData("[]"), InlineData("""{"items":3}"""), InlineData("""{"params":"x"}"""), InlineData("""{"params":1e99}""")]
    public void A_member_that_does_not_fit_its_field_is_an_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Derived>(text));

    public sealed class Derived : Named
    {
        /// <summary>
        /// The @ only lets a keyword serve as a name; the JSON key is params.
        /// </summary>
        public int @params = 7;
        public DayOfWeek day = DayOfWeek.Tuesday;
        public List<Named>? items;
        public bool[] flags = [];
    }

    public class Named
    {
        public string? name;
    }
}
