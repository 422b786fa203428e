using System.Globalization;

namespace Corvane.Wyrmhold.UI;

/// <summary>A figure from a unit's table row, and its factor per level unless it is shown as the table holds it.</summary>
public readonly record struct Stat(float Value, float? PerLevel = null)
{
    /// <summary>
    /// At most four decimals and seven digits, so that sums and products of rounded figures show no floating-point dust
    /// (8.96 in place of 8.959999, which is also too long for its box).
    /// </summary>
    public static string Write(float number) => Math.Round((double)number, 4).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Halves go to the even neighbour, reckoned in double precision.</summary>
    public static float TwoDecimals(float number) => (float)Math.Round((double)number, 2, MidpointRounding.ToEven);

    /// <summary>0 for a text that is no number.</summary>
    public static float Read(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
