/*
 * Makes the particle effects of the card screens. The level-up and anvil effects are registered as
 * templates, while the card preview calls Gathering and Afterglow directly. All of them go through
 * Emitter, which sets common values and then lets the caller's tuning run over them; Wave builds
 * on it for single large pictures. Delays within an effect are chosen to fit each other, so move
 * them together.
 */
using static Wyrmhold.Content.Ui;

namespace Wyrmhold.Content;

/// <summary>The sparks of a new level and of a new star. The previews time their redraws by the durations.</summary>
sealed class CardEffects : IContentModule
{
    /// <summary>
    /// The last ring and glow of Gathering start at 0.7 and live for the 0.5 that Wave gives them,
    /// so they end at exactly 1.2. A new value needs new burst times.
    /// </summary>
    public const float GatheringSeconds = 1.2f;

    public void Register()
    {
        MenuTemplates.Add(nameof(GameCoreTemplates.levelupEffectObj), LevelUp);
        MenuTemplates.Add(nameof(GameCoreTemplates.equipmentUpgradeEffectObj), AnvilSparks);
    }

    /// <summary>Rings and stars in a grade's colour that close in on the card before it evolves.</summary>
    public static LayoutRect Gathering(Grade grade)
    {
        var color = Palette.Of(grade).Lighter(0.35f);
        var rings = Wave(StockTextures.Ring, color, 560, [1, 0.75f, 0.1f], [new(1), new(1, 0.3f), new(1, 0.55f), new(1, 0.7f)]);
        // Wave sets a fade at the end but none at the start. These rings are born at full size, so
        // without this they would pop into view.
        rings.Get<ParticleSystem>()!.FadeIn = 0.4f;
        // Negative speeds draw the stars inwards. In 0.45 seconds they cover 117 to 171 units,
        // less than the radius of 230, so those from the rim fade out before the middle.
        return Emitter("Gathering", StockTextures.Star, color, stars =>
        {
            (stars.Duration, stars.Rate, stars.Radius) = (GatheringSeconds, 70, 230);
            (stars.Lifetime, stars.Speed, stars.Size) = (0.45f, (-380, -260), (14, 34));
            (stars.FadeIn, stars.Spin) = (0.3f, (-300, 300));
        }).With(rings, Wave(StockTextures.Glow, color, 620, [0.2f, 0.7f, 1], [new(1, 0.5f), new(1, 0.7f)]));
    }

    /// <summary>Motes that keep rising about a card that has grown.</summary>
    public static LayoutRect Afterglow(Color color) => Emitter("Afterglow", StockTextures.Glow, color, motes =>
    {
        (motes.Loops, motes.Rate, motes.Shape, motes.BoxSize) = (true, 7, EmitterShape.Box, new Vector3(320, 260, 0));
        (motes.Lifetime, motes.Speed, motes.Size, motes.FadeIn) = ((1.2f, 2), (24, 56), (10, 24), 0.3f);
    });

    /// <summary>
    /// The glow at 0.1 leads, then stars and ring burst together at 0.18.
    /// </summary>
    static LayoutRect LevelUp() => Emitter("Level-up", StockTextures.Star, Palette.Gold, stars =>
    {
        (stars.Bursts, stars.Radius, stars.Drag, stars.Gravity) = ([new(36, 0.18f)], 50, 3, 260);
        (stars.Lifetime, stars.Speed, stars.Size, stars.Spin) = ((0.6f, 1), (320, 760), (18, 44), (-240, 240));
    }).With(
        Wave(StockTextures.Glow, Palette.Gold.WithAlpha(0.7f), 640, [0.3f, 1, 0.9f], [new(1, 0.1f)]),
        Wave(StockTextures.Ring, Palette.Gold.WithAlpha(0.6f), 600, [0.2f, 0.75f, 1], [new(1, 0.18f)]),
        Emitter("Arrows", Icons.Upgrade.Texture, Color.White, arrows =>
        {
            // Replaces the additive material from Emitter, under which the arrows would melt into
            // the bright glow behind them.
            arrows.SharedMaterial = Material.Transparent(Color.White, Icons.Upgrade.Texture);
            (arrows.Bursts, arrows.Shape, arrows.BoxSize) = ([new(4), new(4, 0.25f)], EmitterShape.Box, new Vector3(300, 200, 0));
            (arrows.Lifetime, arrows.Speed, arrows.Size, arrows.FadeIn) = (0.7f, (140, 240), (30, 52), 0.2f);
        }));

    static LayoutRect AnvilSparks() => Emitter("Anvil sparks", StockTextures.Glow, Palette.Gold, sparks =>
    {
        (sparks.Bursts, sparks.Gravity, sparks.Facing) = ([new(24), new(24, 0.2f)], 900, ParticleFacing.Velocity);
        (sparks.Lifetime, sparks.Speed, sparks.Size) = ((0.35f, 0.7f), (260, 620), (8, 14));
    });

    /// <summary>One large picture for each burst, that swells or shrinks where it is.</summary>
    static LayoutRect Wave(Texture look, Color color, float size, float[] growth, Burst[] bursts) =>
        Emitter("Wave", look, color, wave =>
        {
            (wave.Bursts, wave.Lifetime, wave.Speed) = (bursts, 0.5f, 0);
            (wave.Size, wave.SizeOverLife, wave.FadeOut) = (size, growth, 0.6f);
        });

    /// <summary>
    /// The tuning runs last, so it can override any value set here, as the shape and the material
    /// are in some effects.
    /// </summary>
    static LayoutRect Emitter(string name, Texture look, Color color, Action<ParticleSystem> tune) => Node(name).Having(
        new ParticleSystem
        {
            InCanvas = true,
            SharedMaterial = Material.Additive(Color.White, look),
            Shape = EmitterShape.Circle,
            Color = color,
        }.Set(tune));
}
