using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Wyrmhold;

/// <summary>Small conversions used all over the game. None depends on the device's locale.</summary>
public static partial class ExtensionMethods
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Whole seconds since 1970 on the date's own clock: a local time gives local seconds.</summary>
    public static long ToUnixTimestamp(this DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTime(this long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>The earliest date when the text is not one.</summary>
    public static DateTime ToDateTime(this string text) =>
        DateTime.TryParse(text, Invariant, out var date) ? date : DateTime.MinValue;

    /// <summary>The MD5 digest as 32 lower-case hexadecimal digits.</summary>
    public static string CheckMD5Sum(this byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>Shuffles in place; every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>A rough display width: each byte beyond one per character counts as half a character.</summary>
    public static int GetUTF8Length(this string text) => text.Length + (Encoding.UTF8.GetByteCount(text) - text.Length + 1) / 2;

    public static int Clamp(this int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static float ToRadian(this float degrees) => degrees * MathF.PI / 180;
}
