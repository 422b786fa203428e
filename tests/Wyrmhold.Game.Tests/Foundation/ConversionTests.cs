/*
 * Checks how loose JSON values turn into texts and numbers, and how numbers and dates are
 * shortened for display. The constructor switches the current culture to Turkish and `Dispose`
 * puts the old one back. xUnit builds a new instance for every test case, so the switch surrounds
 * each row. A conversion that used the current culture would write "2,5" where these tests expect
 * "2.5".
 */
using System.Globalization;

namespace Wyrmhold.Game.Tests;

/// <summary>Runs under a decimal comma, which must change nothing.</summary>
public sealed class ConversionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch.
    /// </summary>
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public ConversionTests() => CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

    public void Dispose() => CultureInfo.CurrentCulture = before;

    /// <summary>
    /// `AsInt` gives 0 for what is not a whole number in range: 2.5 and 99999999999 both read as 0,
    /// not as 2 or a cut-off value. In "1,000.5" the comma groups thousands.
    /// </summary>
    [Theory]
    [InlineData(null, "", 0, 0), InlineData(true, "True", 0, 0), InlineData(3.0, "3", 3, 3), InlineData(2.5, "2.5", 0, 2.5)]
    [InlineData(0.1 + 0.2, "0.3", 0, 0.3), InlineData(1e20, "1E+20", 0, 1e20)]
    [InlineData(99999999999L, "99999999999", 0, 99999999999)]
    [InlineData(" +12 ", " +12 ", 12, 12), InlineData("1,000.5", "1,000.5", 0, 1000.5), InlineData("abc", "abc", 0, 0)]
    public void Json_values_read_as_texts_and_numbers(object? value, string text, int whole, float number) =>
        Assert.Equal((text, whole, number), (value.AsString(), value.AsInt(), value.AsFloat()));

    [Fact]
    public void A_default_stands_in_for_an_absent_key_only()
    {
        var row = new JsonObject { ["half"] = 2.5, ["word"] = "x", ["null"] = null, ["typed"] = new List<int> { 4 } };
        // Here 2.5 becomes 2, although `AsInt` reads the same value as 0; the type of the default
        // picks the conversion.
        Assert.Equal((500, 2, "2.5"), (row.GetDictValue("mana", 500), row.GetDictValue("half", 0), row.GetDictValue("half", "")));
        Assert.Equal([4], row["typed"].AsIntList());
        Assert.Throws<FormatException>(() => row.GetDictValue("word", 0));
        Assert.Throws<InvalidCastException>(() => row.GetDictValue("null", 0));
        Assert.Throws<InvalidCastException>(() => row["half"].AsBool());
        Assert.Throws<InvalidCastException>(() => row.AsList());
    }

    /// <summary>
    /// File sizes divide by 1024, so 10000 is 9.8 KB, and 1023 is already shown as 1.0 KB.
    /// `ConvertNumber` cuts where `ToKiloNumberString` rounds: 999999999 gives 999M and 1000M.
    /// </summary>
    [Theory]
    [InlineData(999, " 999", " 999", "999", "999.0 bytes"), InlineData(1023, " 1,023", "1K", "1k", "1.0 KB")]
    [InlineData(10000, "10K", "10K", "10k", "9.8 KB"), InlineData(2500000, "2M", "2500K", "2M", "2.4 MB")]
    [InlineData(999999999, "1000M", "1000000K", "999M", "953.7 MB"), InlineData(-2048, " -2,048", " -2,048", "-2048", "-2.0 KB")]
    public void Amounts_are_shortened(int value, string kilo, string kiloOnly, string converted, string size) => Assert.Equal(
        (kilo, kiloOnly, converted, size),
        (value.ToKiloNumberString(), value.ToKiloOnlyNumberString(), value.ConvertNumber(), value.ToFileSizeSuffix(1)));

    [Fact]
    public void Fractions_show_seven_digits_and_round_down()
    {
        Assert.Equal(["1.5k", "1.234567M"], [1500f.ConvertNumber(), 1234567f.ConvertNumber()]);
        Assert.Equal(["50%", " 2"], [0.5f.ToPercentageString(0), 2.5f.ToNumberString()]);
        // `RoundUp` goes towards negative infinity: 1.239 drops to 1.23 and -1.231 drops to -1.24.
        Assert.Equal((1.23f, -1.24f), (1.239f.RoundUp(2), (-1.231f).RoundUp(2)));
    }

    [Fact]
    public void Stamps_take_the_clock_reading_as_it_is() =>
        Assert.Equal(59, new DateTime(1970, 1, 1, 0, 0, 59, 900, DateTimeKind.Local).ToUnixTimestamp());
}
