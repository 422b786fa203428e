namespace Wyrmhold.Content.Battle;

/// <summary>Crisp white shapes for particles to tint, so that effects look cut from the same stuff as the models.</summary>
static class EffectTextures
{
    const int Pixels = 64;

    /// <summary>A lumpy ball, shaded underneath.</summary>
    public static Texture Cloud => field ??= Shape(
        point => 0.88f + 0.08f * MathF.Abs(MathF.Cos(3.5f * AngleOf(point))) - point.Length(),
        point => Vector2.Distance(point, new Vector2(-0.2f, -0.3f)) < 0.85f ? 1 : 0.84f);

    /// <summary>A drop that points upwards.</summary>
    public static Texture Flame => field ??= Shape(point => point.Y > 0.35f
        ? 0.6f - Vector2.Distance(point, new Vector2(0, 0.35f))
        : 0.6f * MathF.Sin((point.Y + 0.97f) / 1.32f * MathF.PI / 2) - MathF.Abs(point.X));

    public static Texture Cross => field ??= Shape(point =>
    {
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        return MathF.Min(0.3f - MathF.Min(x, y), 0.9f - MathF.Max(x, y));
    });

    /// <summary>The jagged star of a blow.</summary>
    public static Texture Bang =>
        field ??= Shape(point => 0.95f - 0.55f * MathF.Abs(MathF.Sin(3.5f * AngleOf(point))) - point.Length());

    /// <summary>The sweep of a blade.</summary>
    public static Texture Crescent => field ??= Shape(point =>
        MathF.Min(0.95f - Vector2.Distance(point, new Vector2(0, 0.5f)), Vector2.Distance(point, new Vector2(0, 1.05f)) - 1.2f));

    public static Texture Bubble => field ??= Shape(
        point => 0.9f - point.Length(),
        point => point.Length() > 0.7f ? 0.6f : Vector2.Distance(point, new Vector2(-0.25f, -0.25f)) < 0.22f ? 1 : 0.86f);

    public static Texture Zigzag => field ??= Shape(point =>
        0.16f * (1 - point.Y * point.Y) - MathF.Abs(point.X - 0.16f * MathF.Asin(MathF.Sin(point.Y * 7))));

    static float AngleOf(Vector2 point) => MathF.Atan2(point.X, point.Y);

    /// <summary>Points run from -1 to 1, y downwards; <paramref name="depth"/> is how far inside the shape one lies.</summary>
    static Texture Shape(Func<Vector2, float> depth, Func<Vector2, float>? shade = null) => Texture.Paint(Pixels, Pixels, uv =>
    {
        var point = uv * 2 - Vector2.One;
        var light = shade?.Invoke(point) ?? 1;
        return new Color(light, light, light, Maths.Clamp01(depth(point) * Pixels / 3));
    });
}
