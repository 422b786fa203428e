using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The reward tile of the game modes' screens.</summary>
static class RewardTiles
{
    public const float Side = 62;

    /// <summary>A tile that says what it is when it is held.</summary>
    public static StageMaterial Holdable(Func<StageMaterial, IEnumerable<Component>>? texts = null)
    {
        var tile = Plain(texts);
        tile.button = tile.Sends("material").Sounding(AudioId.SoundFX.NONE);
        return tile;
    }

    /// <summary>The icon has the size of a card's portrait until a material gives it its own.</summary>
    public static StageMaterial Plain(Func<StageMaterial, IEnumerable<Component>>? texts = null) =>
        Node<StageMaterial>("Reward", tile =>
        [
            Block(Palette.Night).Sized(68, 90).Hidden().As(out tile.cardBackObj),
            // The icon sits inside the frame, under the grade's letter: a broad icon would otherwise hide half of it.
            Image(null, Icon(null, 66).As(out tile.materialImage), RewardKit.GradeMark(tile, 32))
                .Sized(Side).Shining(false).As(out tile.baseImage).As(out tile.shinyEffect),
            Icon(null, 26).At(0, -40).Hidden().As(out tile.cardTypeImage),
            .. texts?.Invoke(tile) ?? [],
        ]).Sized(Side);

    /// <summary>A number for the foot of a tile, given the anchored height that code will move it to.</summary>
    public static LayoutRect Footnote(out UIText? text, float movedTo = 0, int size = 16) =>
        Node("Footnote", Blank(size).At(0, movedTo).As(out text)).At(0, -23 - movedTo);
}
