using System.Globalization;

namespace Wyrmhold.Engine;

/// <summary>A colour as it is shown (sRGB), with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour written in code, such as "#F3E3C0".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a plain colour's name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var named = Named(text);
        color = named ?? White;
        if (named is not null) return true;
        if (text is not ['#', .. var digits]) return false;
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6) digits += "FF";
        if (digits.Length != 8 || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        color = FromBytes(bits >>> 24, bits >> 16 & 255, bits >> 8 & 255, bits & 255);
        return true;
    }

    /// <summary><paramref name="t"/> is clamped to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public readonly Vector4 ToVector() => new(R, G, B, A);
    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The four channels as bytes, red lowest, which is R, G, B, A in memory.</summary>
    public readonly uint ToRgba() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>"#RRGGBB", with the alpha appended unless the colour is opaque.</summary>
    public override readonly string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A < 1 ? $"{ToByte(A):X2}" : "")}";

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);
    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);

    static Color? Named(string? name) => name switch
    {
        "white" => White,
        "black" => Black,
        "grey" or "gray" => Grey,
        "red" => Red,
        "green" => new Color(0, 0.5f, 0),
        "blue" => Blue,
        "yellow" => new Color(1, 1, 0),
        _ => null,
    };
}
