namespace Wyrmhold.Content;

/// <summary>What stands behind the subject of a <see cref="Photo"/>.</summary>
public static class Backdrops
{
    const int Rays = 12;

    static readonly Vector2 Centre = new(0.5f, 0.44f);
    static readonly Color Night = Color.Hex("#1F2A44");
    static readonly Color Daylight = Color.Hex("#FFF6D8");

    /// <summary>Rays that fan out from a bright middle into deep corners.</summary>
    public static Func<Vector2, Color> Sunburst(Color hue) => point =>
    {
        var offset = point - Centre;
        var distance = offset.Length();
        var ray = Math.Clamp(MathF.Sin(MathF.Atan2(offset.Y, offset.X) * Rays) * distance * 30, -1, 1);
        var reach = distance - ray * 0.028f + offset.Y * 0.15f;
        return reach < 0.42f
            ? Color.Lerp(hue, Daylight, (0.42f - reach) * 2.1f)
            : Color.Lerp(hue, Night, (reach - 0.42f) * 1.5f);
    };
}
