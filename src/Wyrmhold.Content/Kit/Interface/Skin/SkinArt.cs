using static Wyrmhold.Content.Palette;

namespace Wyrmhold.Content;

/// <summary>Draws the sprites of the <see cref="Skin"/> when the game is built.</summary>
public sealed partial class SkinArt : IBakeSource
{
    /// <summary>The width of the ink line around things.</summary>
    const float Line = 2.5f;

    /// <summary>A radius that rounds any box into a capsule.</summary>
    const float Capsule = 999;

    public IEnumerable<string> Inputs => ["src/Wyrmhold.Content/Kit/Interface/Skin"];

    public IEnumerable<BakedFile> Files() =>
    [
        .. Surfaces(),
        .. Ornaments(),
        .. Enum.GetValues<Tone>().SelectMany(TonedPieces),
        .. Enum.GetValues<Grade>().SelectMany(GradedPieces),
    ];

    static BakedFile Piece(string name, float width, float height, SpriteBorder border, Action<Easel> draw) =>
        new(() => Easel.Bake(width, height, border, draw), BakeTarget.Packaged($"{Skin.Folder}{name}.png"));

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    // Warm light and warm shade keep every colour in the same sunny picture; plain white and black would grey them.
    static Color Lit(Color color, float amount) => Color.Lerp(color, Color.Hex("#FFF6C8"), amount);

    static Color Shaded(Color color, float amount) => Color.Lerp(color, color * color * new Color(0.55f, 0.4f, 0.45f), amount);
}
