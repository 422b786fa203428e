/*
 * Builds the effects that last: areas on the ground, and the parts that Aura sets on a unit. Area
 * makes a root named after the look, hangs stain and growth on a child that springs up, and hangs
 * the emitter layers on the root itself. What a look consists of is spread over several switches,
 * where null or an empty array leaves that part out, so an unlisted look gives a bare object and
 * no error.
 */
using static Wyrmhold.Content.Battle.EffectTextures;
using static Wyrmhold.Content.Battle.Emitter;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Battle;

// What stays for a while: on a unit, or on the ground.
public static partial class BattleEffects
{
    /// <summary>From a unit's chest down to its feet.</summary>
    const float Feet = -0.7f;

    /// <summary>Loops, lying on the ground.</summary>
    public static SceneObject Area(AreaLook look, float radius)
    {
        var area = new SceneObject($"{look}");
        // The models get a parent of their own because Springing scales it from 0.3 to 1. The
        // emitters hang on the root instead, so their spread does not grow with it.
        var ground = new SceneObject("Ground", area.Transform);
        Springing(ground);
        // The stain colours are translucent and come with the shape, so the renderer needs a
        // transparent material, left white to add no tint.
        if (StainOf(look) is { } color)
            Model("Stain", Stain(color, radius), ground.Transform).Require<MeshRenderer>()
                .SharedMaterial = Material.Transparent(White);
        if (GrowthOf(look, radius) is { } growth) Model("Growth", growth, ground.Transform);
        AddLayers(area.Transform, LayersOf(look, radius));
        return area;
    }

    /// <summary>
    /// Heights count from the chest. Lying, which Ripple also calls, sets the height to GroundLift,
    /// so At(Feet) has to follow it or the ring would hang above the chest. Stun and Net end in the
    /// empty array, since Aura gives them a model instead.
    /// </summary>
    static Emitter[] LayersOf(AuraLook look) => look switch
    {
        AuraLook.Frost =>
        [
            Specks(Bang, Ice.WithAlpha(0.85f), 2, 1).Streaming(2).Lying().At(Feet).Turning(20).Sizing(0.7f, 1, 1),
            Twinkles(Ice, 0.42f, 0.9f).Streaming(6).At(0.7f).Over(0.55f).Rising(-1.2f),
        ],
        AuraLook.Poison =>
        [
            Specks(Bubble, Acid, (0.3f, 0.5f), 0.9f).Or(Hex).Streaming(7).At(0.2f).Over(0.45f).Flying(1.5f).Sizing(0.4f, 1, 1),
        ],
        AuraLook.Heal =>
        [
            Specks(Cross, Life, (0.38f, 0.54f), 0.9f).Streaming(5).From(EmitterShape.Ring, 0.55f).Rising(1.5f).Sizing(0.4f, 1, 1),
        ],
        AuraLook.Rage =>
        [
            Flames(0.65f, 0.55f).Tinting(Flame, Ember, Palette.Danger).Streaming(16).At(Feet + 0.2f)
                .From(EmitterShape.Ring, 0.55f).Rising(2.2f),
        ],
        AuraLook.Skill => [Ripple(Gold, 0.9f, 1.1f).Streaming(1).At(Feet), Rays(Gold, 0.65f).Streaming(5).At(Feet).Rising(3)],
        AuraLook.Fallen =>
        [
            Ripple(Ice, 1, 1.6f).Streaming(1).At(Feet),
            Twinkles(Ice, 0.4f, 1.6f).Streaming(5).At(Feet).From(EmitterShape.Ring, 0.6f).Rising(1).Swirling(140),
        ],
        _ => [],
    };

    /// <summary>
    /// A rate that grows with the radius keeps a wide area busy: a puddle of radius 2 sends out 10
    /// bubbles a second. The spring's jet is the same at any radius. Blizzard flakes start at 3 and
    /// sink at 3 a second for at most one second, so they vanish by height 0.
    /// </summary>
    static Emitter[] LayersOf(AreaLook look, float radius) => look switch
    {
        AreaLook.AcidPuddle =>
        [
            Specks(Bubble, Acid, (0.2f, 0.42f), 0.8f).Streaming(5 * radius).At(0.1f).Over(radius * 0.8f).Flying(0.7f)
                .Sizing(0.3f, 1, 1),
        ],
        AreaLook.RingOfFire =>
        [
            Flames(1.25f, 0.6f).Streaming(36 * radius).At(0.4f).From(EmitterShape.Ring, radius * 0.93f).Rising(1.5f),
            Flames(0.55f, 0.6f).Streaming(6 * radius).At(0.2f).Over(radius * 0.8f).Flying(1.2f),
        ],
        AreaLook.Thorns => [Twinkles(Acid, 0.3f, 1).Streaming(2 * radius).At(0.4f).Over(radius).Flying(0.8f)],
        AreaLook.Spring =>
        [
            Ripple(White.WithAlpha(0.7f), radius, 1.6f).Streaming(1.3f),
            Specks(Bubble, Ice, (0.18f, 0.34f), 0.9f).Or(White).Streaming(36).At(0.3f).Over(0.1f, 16).Flying(6.5f).Falling(13),
            Specks(Cross, Life, (0.3f, 0.5f), 1.2f).Streaming(3 * radius).At(0.2f).Over(radius).Flying(1.4f),
        ],
        AreaLook.Blizzard =>
        [
            Twinkles(Ice, 0.5f, 1).Streaming(20 * radius).At(3).Over(radius).Rising(-3).Swirling(170),
            Puffs(White.WithAlpha(0.55f), (0.8f, 1.4f), 1.2f).Streaming(3 * radius).At(0.4f)
                .From(EmitterShape.Ring, radius * 0.8f).Swirling(120),
        ],
        AreaLook.PlagueCloud =>
        [
            Puffs(Venom.WithAlpha(0.6f), (1.2f, 1.9f), 1.8f).Or(Hex.WithAlpha(0.5f)).Streaming(4 * radius).At(0.5f)
                .Over(radius * 0.8f).Flying(0.4f).Swirling(25),
            Specks(Bubble, Acid, (0.2f, 0.4f), 1.2f).Streaming(4 * radius).At(0.6f).Over(radius * 0.9f).Flying(1.3f),
        ],
        _ => [],
    };

    static Color? StainOf(AreaLook look) => look switch
    {
        AreaLook.AcidPuddle => Acid.WithAlpha(0.7f),
        AreaLook.RingOfFire => Ember.WithAlpha(0.35f),
        AreaLook.Thorns => Color.Hex("#3C3A1E66"),
        AreaLook.Spring => Color.Hex("#48D8D088"),
        AreaLook.Blizzard => Color.Hex("#BFE6FF88"),
        AreaLook.PlagueCloud => Venom.WithAlpha(0.4f),
        _ => null,
    };

    /// <summary>
    /// The count for Thorns follows the area, so its density holds: radius 2 gives 10.4, cut to 10
    /// bushes, and radius 4 gives 41. Blizzard and Rubble follow the radius alone and thin out as
    /// they widen.
    /// </summary>
    static Shape? GrowthOf(AreaLook look, float radius) => look switch
    {
        AreaLook.Thorns => Strewn((int)(radius * radius * 2.6f), radius * 0.92f, Bramble),
        AreaLook.Spring => Shape.Repeat(7, i => Rock(Steel, 0.24f, i, 5).At(0.55f, 0.1f, 0).Turn(0, i * 360f / 7, 0)),
        AreaLook.Blizzard => Strewn((int)(radius * 4), radius * 0.9f,
            i => Cone(Ice, 0.16f, 0.45f + i % 3 * 0.15f, 4).FadeUp(White).Turn(18, 0, 0)),
        AreaLook.Rubble => Strewn((int)(radius * 7), radius, i => Rock(Stone, 0.09f + i % 3 * 0.04f, i, 5).At(0, -0.15f, 0)),
        _ => null,
    };

    /// <summary>A level blot with an uneven edge and a stronger rim, which shows how far the area reaches.</summary>
    static Shape Stain(Color color, float radius)
    {
        // The edge has nine waves, so 45 sides give each wave five corners. With nine sides, the
        // corners would all meet the wave at the same point and the edge would stay even.
        const int Sides = 45;
        var pool = Disc(color, radius, radius, Sides).Turn(-90, 0, 0);
        var rim = Ring(color.Darker(0.12f).WithAlpha(0.7f), radius, 0.16f, Sides);
        // Pool and rim are joined first so that one warp bends both alike; at radius 2 the pool's
        // edge stays between 1.96 and 2.04. The warp also sets the height to 0, so the lift must
        // come after it.
        return (pool + rim).Warp(point => point.WithY(0) * (1 + 0.02f * MathF.Sin(9 * MathF.Atan2(point.X, point.Z))))
            .At(0, 0.06f, 0);
    }

    /// <summary>Spreads things evenly over a disc, as the seeds of a sunflower are.</summary>
    static Shape Strewn(int count, float radius, Func<int, Shape> make) => Shape.Repeat(count, i =>
        make(i).Turn(0, i * 83, 0).At(0, 0, radius * MathF.Sqrt((i + 0.8f) / count)).Turn(0, i * 137.5f, 0));

    static Shape Bramble(int index)
    {
        // Colour goes by index % 2 and size by index % 3, so the bushes repeat after six.
        var vine = Color.Hex(index % 2 == 0 ? "#3F6B2A" : "#5A4A26");
        var thorn = Cone(Rope, 0.07f, 0.3f, 3);
        return (Tube(vine, 4, (-0.45f, 0, 0, 0.12f), (-0.3f, 0.5f, 0.1f, 0.1f), (0.1f, 0.7f, 0, 0.08f),
            (0.45f, 0.45f, -0.1f, 0.05f), (0.4f, 0.2f, 0, 0))
            + thorn.Turn(0, 0, 60).At(-0.35f, 0.4f, 0.08f) + thorn.Turn(0, 0, 10).At(-0.05f, 0.66f, 0.03f)
            + thorn.Turn(0, 0, -50).At(0.33f, 0.55f, -0.06f)
            + Ball(Palette.Danger, 0.1f, 5).At(0.1f, 0.55f, 0.12f)).Scale(0.85f + index % 3 * 0.15f);
    }

    /// <summary>
    /// Counted from the chest, 1.05 is 1.75 above the feet, just over a unit 1.6 tall. The stars
    /// ring the vertical axis that Aura spins them about.
    /// </summary>
    static Shape DizzyStars() => Star(Spark, 0.3f, 0.14f).Glowing().Turn(-55, 0, 0).At(0, 1.05f, 0.45f).Around(3);

    /// <summary>A dome of ropes with a radius and height of 1, weighted at its hem.</summary>
    static Shape Net() =>
        Tube(Rope, 3, (0, 0, 1, 0.04f), (0, 0.45f, 0.88f, 0.04f), (0, 0.8f, 0.58f, 0.04f), (0, 1, 0, 0.03f)).Around(8)
        + Ring(Rope, 0.88f, 0.07f, 8).Turn(0, 22.5f, 0).At(0, 0.45f, 0)
        + Ring(Rope, 0.58f, 0.07f, 8).Turn(0, 22.5f, 0).At(0, 0.8f, 0)
        + Ball(Soot, 0.12f, 0.07f, 0.12f, 4).At(0, 0.05f, 1).Around(8);
}
