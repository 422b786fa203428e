/*
 * Bakes one PNG for each speed step and loads the same images back as sprites. Files and Speeds
 * both go through Steps and PathOf, so the written and the requested names agree.
 */
namespace Wyrmhold.Content.Battle;

/// <summary>Draws the speed button's symbols: one, two and three arrowheads.</summary>
sealed class HudArt : IBakeSource
{
    const int Side = 48, SpeedSteps = 3;

    public static IEnumerable<Sprite> Speeds => Steps.Select(step => Resources.Require<Sprite>(PathOf(step)));

    public IEnumerable<string> Inputs => ["src/Wyrmhold.Content/Battle/Hud/HudArt.cs"];

    static IEnumerable<int> Steps => Enumerable.Range(1, SpeedSteps);

    public IEnumerable<BakedFile> Files() => Steps.Select(step => new BakedFile(
        () => Easel.Bake(Side, Side, default, easel => DrawArrowheads(easel, step)), BakeTarget.Packaged($"{PathOf(step)}.png")));

    static string PathOf(int step) => $"Hud/speed-{step}";

    static void DrawArrowheads(Easel easel, int count)
    {
        const float Width = 17, Stride = 11.5f;
        // Centres the group and shifts it right by 2. One arrowhead starts at 17.5; three start at
        // 6, 17.5 and 29.
        var left = (Side - Width - Stride * (count - 1)) / 2 + 2;
        // Drawn from right to left, so each arrowhead overlaps its right neighbour by 17 - 11.5 =
        // 5.5.
        for (var i = count - 1; i >= 0; i--)
        {
            var x = left + i * Stride;
            easel.Inked(Easel.Polygon([new(x, 11), new(x + Width, 24), new(x, 37)]), 3, Palette.Cream);
        }
    }
}
