namespace Corvane.Wyrmhold;

// Numbers for display.
public static partial class ExtensionMethods
{
    static readonly string[] SizeSuffixes = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    /// <summary>" 1,234,567": grouped, with a leading space.</summary>
    public static string ToNumberString(this long value) => string.Create(Invariant, $" {value:N0}");

    public static string ToNumberString(this int value) => ((long)value).ToNumberString();

    public static string ToNumberString(this float value) => ((long)MathF.Round(value)).ToNumberString();

    /// <summary>In full up to 9,999, then in whole "K", "M" or "B".</summary>
    public static string ToKiloNumberString(this long value) => value switch
    {
        <= 9_999 => value.ToNumberString(),
        <= 999_999 => WholeUnits(value, 1e3f, "K"),
        <= 999_999_999 => WholeUnits(value, 1e6f, "M"),
        _ => WholeUnits(value, 1e9f, "B"),
    };

    public static string ToKiloNumberString(this int value) => ((long)value).ToKiloNumberString();

    public static string ToKiloOnlyNumberString(this int value) =>
        value < 1000 ? value.ToNumberString() : WholeUnits(value, 1e3f, "K");

    /// <summary>"999", "1k", "2M": the remainder is dropped.</summary>
    public static string ConvertNumber(this int num) => num switch
    {
        >= 1_000_000 => (num / 1_000_000).AsString() + "M",
        >= 1_000 => (num / 1_000).AsString() + "k",
        _ => num.AsString(),
    };

    /// <summary>"12.5", "1.5k", "1.234567M".</summary>
    public static string ConvertNumber(this float num) => num switch
    {
        >= 1e6f => (num / 1e6f).AsString() + "M",
        >= 1e3f => (num / 1e3f).AsString() + "k",
        _ => num.AsString(),
    };

    public static string ToPercentageString(this float value, int deciamlPlaces) =>
        (value * 100).RoundUp(deciamlPlaces).AsString() + "%";

    /// <summary>Despite the name this rounds down, so that a figure never promises more than it gives.</summary>
    public static float RoundUp(this float value, int decimalPlaces)
    {
        var scale = MathF.Pow(10, decimalPlaces);
        return MathF.Floor(value * scale) / scale;
    }

    /// <summary>"1.5 KB", in units of 1024 and never with four digits before the point.</summary>
    public static string ToFileSizeSuffix(this int value, int decimalPlaces)
    {
        if (value == 0)
            return "0.0 bytes";

        var size = Math.Abs((decimal)value);
        var unit = 0;
        for (; Math.Round(size, decimalPlaces) >= 1000; unit++)
            size /= 1024;
        return $"{(value < 0 ? "-" : "")}{size.ToString($"n{decimalPlaces}", Invariant)} {SizeSuffixes[unit]}";
    }

    static string WholeUnits(float value, float unit, string suffix) => ((long)MathF.Floor(value / unit)).AsString() + suffix;
}
