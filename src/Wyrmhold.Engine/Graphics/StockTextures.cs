namespace Wyrmhold.Engine;

/// <summary>White shapes that particles, trails and shadows tint.</summary>
public static class StockTextures
{
    const int Size = 64;

    /// <summary>A bright middle that fades to nothing.</summary>
    public static Texture Glow => field ??= Shape(point => MathF.Pow(Fade(point.Length(), 1, 0), 1.5f));

    /// <summary>A full circle with a crisp edge.</summary>
    public static Texture Disc => field ??= Shape(point => Fade(point.Length(), 0.98f, 0.88f));

    /// <summary>A circle with a wide, soft edge, for smoke and shadows.</summary>
    public static Texture Puff => field ??= Shape(point => Fade(point.Length(), 1, 0.45f));

    public static Texture Ring => field ??= Shape(point => Fade(MathF.Abs(point.Length() - 0.85f), 0.13f, 0.03f));

    /// <summary>A four-pointed twinkle.</summary>
    public static Texture Star =>
        field ??= Shape(point => Fade(MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)), 1.08f, 0.8f));

    /// <summary>A band along u that fades towards both sides, for trails and beams.</summary>
    public static Texture Band => field ??= Shape(point => Fade(MathF.Abs(point.Y), 1, 0.3f));

    static Texture Shape(Func<Vector2, float> alphaAt) =>
        Texture.Paint(Size, Size, uv => new Color(1, 1, 1, alphaAt(uv * 2 - Vector2.One)));

    static float Fade(float distance, float unseenAt, float solidAt)
    {
        var t = Math.Clamp((distance - unseenAt) / (solidAt - unseenAt), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
