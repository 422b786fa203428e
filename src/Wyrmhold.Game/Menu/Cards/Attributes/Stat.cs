using System.Globalization;

namespace Corvane.Wyrmhold.UI;

/// <summary>A figure from a unit's table row, and its factor per level unless it is shown as the table holds it.</summary>
public readonly record struct Stat(float Value, float? PerLevel = null)
{
    /// <summary>
    /// Six digits at most after the point's place is counted, and never more than four decimals, so that sums and products
    /// of rounded figures show no floating-point dust: a single-precision sum is good to about seven digits, and 8.96 in
    /// place of 8.959999, or 698.51 in place of 698.5099, also fits its box.
    /// </summary>
    public static string Write(float number)
    {
        var size = Math.Abs((double)number);
        var wholeDigits = size < 1 ? 1 : (int)Math.Floor(Math.Log10(size)) + 1;
        var decimals = Math.Clamp(6 - wholeDigits, 0, 4);
        return Math.Round((double)number, decimals).ToString("0.####", CultureInfo.InvariantCulture);
    }

    /// <summary>Halves go to the even neighbour, reckoned in double precision.</summary>
    public static float TwoDecimals(float number) => (float)Math.Round((double)number, 2, MidpointRounding.ToEven);

    /// <summary>0 for a text that is no number.</summary>
    public static float Read(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
