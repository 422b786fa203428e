/*
 * Describes each burst as a list of particle layers. LayersOf picks the list for a look. A layer
 * starts from a basic emitter, such as a puff, a spark or a solid piece, and chained calls then
 * set its number, place, motion and change of size or colour. Layers that several looks need, and
 * the longer lists, have methods of their own below. This part only describes the layers and plays
 * nothing.
 */
using static Wyrmhold.Content.Battle.EffectTextures;
using static Wyrmhold.Content.Battle.Emitter;
using static Wyrmhold.Engine.EmitterShape;

namespace Wyrmhold.Content.Battle;

// What plays once. Hits come by the dozen, so they keep to two or three small layers.
public static partial class BattleEffects
{
    /// <summary>
    /// Each BurstLook needs an arm here: one without it throws when it is asked for, rather than
    /// showing nothing. The helpers Flames, Fireballs and Rays set no number of particles, so an
    /// arm that uses them adds Times or Streaming itself.
    /// </summary>
    static Emitter[] LayersOf(BurstLook look) => look switch
    {
        BurstLook.Hit => [Blow(Palette.Cream, 1.1f), Spray(Spark, 5)],
        BurstLook.Slash => [Specks(Crescent, White, 1.7f, 0.22f).Sizing(0.7f, 1, 1.1f).Turning(260), Spray(Spark, 4)],
        BurstLook.Hex =>
        [
            Puffs(Hex, (0.4f, 0.6f), 0.4f).Or(Venom).Times(5).Flying(3.5f, drag: 5),
            Twinkles(Hex, 0.5f, 0.45f).Times(4).Flying(5, drag: 4),
        ],
        BurstLook.Frost => [Blow(Ice, 1.1f), Twinkles(Ice, 0.5f, 0.45f).Times(7).Flying(4.5f, drag: 3).Falling(6)],
        BurstLook.Fire => [Flames(0.8f, 0.4f).Times(5).From(Sphere, 0.3f).Flying(1.5f).Rising(1.6f), Spray(Flame, 4)],
        BurstLook.Lightning =>
        [
            Glow(Storm, 1.8f, 0.18f),
            Specks(Zigzag, Storm, 0.9f, 0.22f).Or(White).Times(5).From(Sphere, 0.3f).Flying(4, drag: 4).Streaking(0),
        ],
        BurstLook.Light =>
        [
            Glow(Gold, 1.8f, 0.3f),
            Twinkles(Spark, 1.6f, 0.3f),
            Twinkles(Gold, 0.45f, 0.5f).Times(5).Flying(4, drag: 4),
        ],
        BurstLook.Star =>
        [
            Specks(StockTextures.Ring, Hex, 1.8f, 0.3f).Sizing(0.3f, 0.9f, 1),
            Twinkles(Spark, 0.7f, 0.5f).Times(7).Flying(6, drag: 5),
        ],
        BurstLook.Acid =>
        [
            Blow(Acid, 0.9f),
            Specks(Bubble, Acid, (0.2f, 0.36f), 0.5f).Times(7).Over(0.2f, 55).Flying(5).Falling(16),
        ],
        BurstLook.Muzzle =>
        [
            Puffs(Steel, (0.4f, 0.7f), 0.55f).Times(4).Flying(1.5f, drag: 4).Drifting(0, 0.8f, 3),
            Blow(Flame, 1.2f).Or(Spark),
        ],
        BurstLook.FireBreath => [Fireballs((0.6f, 0.9f), 0.36f).Streaming(50, 0.3f).Flying(1.3f).Drifting(0, -0.6f, 7)],
        BurstLook.Smoke => [Puffs(Dust, (0.5f, 0.9f), 0.5f).Or(White).Times(6).From(Dome, 0.3f).Flying(3, drag: 5)],
        BurstLook.Death =>
        [
            Puffs(White, (0.7f, 1.1f), 0.6f).Or(Dust).Times(8).At(0.4f).From(Dome, 0.3f).Flying(4, drag: 5).Falling(-2),
            Twinkles(Gold, 0.55f, 0.6f).Times(5).At(0.6f).Over(0.2f, 50).Flying(6.5f).Falling(14),
        ],
        BurstLook.Build => [Ripple(Spark, 1.7f, 0.5f), DustRing(0.8f, 0.8f), Fountain(Gold, 10)],
        BurstLook.Sale =>
        [
            DustRing(0.5f, 0.9f),
            Specks(EffectTextures.Flame, Palette.Energy, 0.5f, 0.8f).Or(Ice).Times(9).At(0.8f).Over(0.4f, 30).Flying(8)
                .Falling(18),
        ],
        BurstLook.Revival =>
        [
            Ripple(Spark, 1.6f, 0.6f),
            Glow(Gold, 3, 0.6f).At(0.8f),
            Rays(Spark, 0.7f).Streaming(40, 0.4f),
            Fountain(Spark, 8),
        ],
        BurstLook.Explosion => Explosion(),
        BurstLook.Shockwave =>
        [
            Ripple(Dust, 1, 0.4f),
            Puffs(Dust, (0.14f, 0.24f), 0.5f).Times(18).At(0.05f).From(Ring, 0.3f).Flying(3.4f, drag: 5),
            Debris(0.04f),
        ],
        BurstLook.HealPulse =>
        [
            Ripple(Life, 1, 0.7f).At(0.06f),
            Specks(Cross, Life, 0.12f, 0.8f).Or(White).Times(12).Over(0.85f).Flying(0.6f),
        ],
        BurstLook.Gust => Gust(),
        BurstLook.Thunderclap => Thunderclap(),
        BurstLook.ArrowVolley =>
        [
            Pieces(Arrow(Timber, White), 0.34f, 0.26f).Streaming(70, 0.25f).At(2).Over(0.9f).Drifting(0, -9, 0).Streaking(0)
                .Sizing(1),
            Puffs(Dust, (0.12f, 0.22f), 0.4f).Streaming(56, 0.25f).After(0.2f).At(0.04f).Over(0.9f).Flying(0.3f),
            Ripple(Palette.Cream.WithAlpha(0.6f), 1, 0.4f).At(0.07f).Sizing(1),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(look)),
    };

    /// <summary>
    /// Told in the order flash, fire, smoke. The flash lasts 0.18 seconds and the fireballs 0.42,
    /// while the smoke waits 0.12 and then stays for 0.8, so that it does not cover the fire at its
    /// start. Its negative fall makes it rise. The soot on the ground lasts longest, 1.1 seconds.
    /// </summary>
    static Emitter[] Explosion() =>
    [
        Specks(StockTextures.Puff, Soot.WithAlpha(0.45f), 1.6f, 1.1f).Lying().At(0.05f),
        Ripple(Spark, 1, 0.3f).At(0.1f),
        Puffs(Soot, (0.35f, 0.6f), 0.8f).Or(Stone).Times(6).After(0.12f).From(Dome, 0.45f).Flying(1, drag: 3).Falling(-2.2f),
        Fireballs((0.5f, 0.85f), 0.42f).Times(9).At(0.15f).From(Dome, 0.25f).Flying(3, drag: 6),
        Sparks(Spark, 0.06f, 0.5f).Or(Flame).Times(10).Over(0.2f, 65).Flying(4.5f).Falling(9),
        Blow(Palette.Cream, 1.4f).At(0.3f),
    ];

    /// <summary>
    /// A whirlwind: crescents lie flat and spin while they rise, and puffs and slivers circle
    /// around them. The slivers are stars with only two points, and they swirl more slowly than the
    /// puffs, 480 against 620, as if they were heavier.
    /// </summary>
    static Emitter[] Gust() =>
    [
        Ripple(Ice, 1, 0.6f).At(0.07f),
        Specks(Crescent, White.WithAlpha(0.85f), (1.3f, 1.7f), 0.7f).Or(Ice).Streaming(16, 0.7f).Lying().At(0.05f).Rising(1.7f)
            .Turning(900).Sizing(0.3f, 0.8f, 1.2f),
        Puffs(White, (0.12f, 0.22f), 0.9f).Streaming(40, 0.7f).From(Ring, 0.3f).Flying(0.7f).Rising(1.1f).Swirling(620),
        Pieces(Solids.Star(Palette.Go, 1, 0.3f, points: 2), 0.09f, 1.1f).Times(8).From(Ring, 0.6f).Flying(0.4f).Rising(0.9f)
            .Swirling(480),
    ];

    /// <summary>
    /// Bolts and sparks stream with the same 0.36, so they stop together. A bolt shows for only
    /// 0.13 seconds and keeps its full size, which makes the bolts flicker instead of growing out
    /// of the ground.
    /// </summary>
    static Emitter[] Thunderclap() =>
    [
        Glow(Storm, 2.4f, 0.4f).Lying().At(0.06f),
        Ripple(Ice, 1, 0.45f).At(0.07f),
        Pieces(Thunderbolt(), 1, 0.13f).Streaming(26, 0.36f).Over(0.65f).Lying().At(0).Sizing(1),
        Sparks(Ice, 0.05f, 0.5f).Or(White).Streaming(70, 0.36f).Over(0.7f, 70).Flying(2.6f).Falling(5),
    ];

    /// <summary>
    /// A jagged tube from the ground to a height of 3.4. The fourth number of each point is its
    /// thickness, which swells from 0.015 at the foot to 0.055 and runs out to 0 at the top. The
    /// scale narrows the zigzag to 0.7 sideways and leaves the height alone.
    /// </summary>
    static Shape Thunderbolt() => Solids.Tube(
        Color.Lerp(Spark, White, 0.6f),
        4,
        (0, 0, 0, 0.015f), (0.12f, 0.35f, 0.05f, 0.04f), (-0.1f, 0.55f, -0.06f, 0.045f), (0.16f, 1.1f, 0.1f, 0.055f),
        (-0.08f, 1.35f, -0.1f, 0.055f), (0.2f, 2.1f, 0.06f, 0.05f), (0, 2.4f, 0, 0.04f), (0.15f, 3.4f, 0, 0))
        .Scale(0.7f, 1, 0.7f).Glowing();

    /// <summary>
    /// The flash at the heart of a hit. A size of 1.1 starts at 0.66, swells to 1.1 and shrinks to
    /// 0.99, all within 0.18 seconds. Turning(0) keeps it from spinning.
    /// </summary>
    static Emitter Blow(Color color, float size) => Specks(Bang, color, size, 0.18f).Sizing(0.6f, 1, 0.9f).Turning(0);

    static Emitter Spray(Color color, int count) => Sparks(color, 0.17f, 0.3f).Times(count).Flying(7, drag: 4).Falling(8);

    /// <summary>
    /// Sizes are spread from 70% of the given one up to all of it, so Flames(0.8f, ...) gives 0.56
    /// to 0.8. The texture needs its class name because Flame alone means the colour here, as in
    /// the tints.
    /// </summary>
    static Emitter Flames(float size, float seconds) =>
        Specks(EffectTextures.Flame, White, (size * 0.7f, size), seconds).Tinting(Spark, Flame, Ember)
            .Sizing(0.6f, 1, 0.8f, 0.3f);

    /// <summary>
    /// The tints run from cream through fire to soot, so one puff burns out into smoke within its
    /// own lifetime. The explosion and the fire breath share it and differ in number and motion.
    /// </summary>
    static Emitter Fireballs(Spread size, float seconds) =>
        Puffs(White, size, seconds).Tinting(Palette.Cream, Spark, Gold, Flame, Ember, Soot);

    /// <summary>
    /// Ring alone is the emitter's shape, not the texture of the same name. For Build, a radius and
    /// size of 0.8 put puffs of 0.48 to 0.8 on a circle of 0.8, close to the ground.
    /// </summary>
    static Emitter DustRing(float radius, float size) =>
        Puffs(Dust, (size * 0.6f, size), 0.6f).Or(White).Times(12).At(0.2f).From(Ring, radius).Flying(3.5f, drag: 5);

    static Emitter Fountain(Color color, int count) =>
        Twinkles(color, 0.6f, 0.9f).Times(count).Over(0.8f, 15).Flying(7, drag: 2.5f);

    /// <summary>
    /// Beams that climb from a circle. The number is left to the caller, as Revival does with
    /// Streaming.
    /// </summary>
    static Emitter Rays(Color color, float radius) =>
        Sparks(color, 0.12f, 0.5f).Or(White).From(Ring, radius).Rising(5).Streaking(0.2f);

    /// <summary>
    /// Chips of stone thrown up to fall back, at 60% to 100% of the given size: 0.024 to 0.04 for
    /// the shockwave.
    /// </summary>
    static Emitter Debris(float size) =>
        Pieces(Solids.Rock(Stone, 1, sides: 5), (size * 0.6f, size), 0.6f).Times(6).Over(0.3f, 45).Flying(1.6f).Falling(5);
}
