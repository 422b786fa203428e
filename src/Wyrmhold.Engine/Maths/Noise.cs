namespace Wyrmhold.Engine;

/// <summary>Smooth, repeatable randomness over a plane.</summary>
public static class Noise
{
    /// <summary>Gradient noise from about 0 to 1. It is 0.5 at whole coordinates, and its hills are about one unit apart.</summary>
    public static float Perlin(float x, float y)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - left, y - bottom);
        var lower = float.Lerp(Slope(left, bottom, u, v), Slope(left + 1, bottom, u - 1, v), Ease(u));
        var upper = float.Lerp(Slope(left, bottom + 1, u, v - 1), Slope(left + 1, bottom + 1, u - 1, v - 1), Ease(u));
        return 0.5f + 0.5f * float.Lerp(lower, upper, Ease(v));
    }

    static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3Du;
        const float diagonal = 1.4142135f;
        return (hash >> 29) switch
        {
            0 => x + y,
            1 => x - y,
            2 => y - x,
            3 => -x - y,
            4 => x * diagonal,
            5 => -x * diagonal,
            6 => y * diagonal,
            _ => -y * diagonal,
        };
    }
}
