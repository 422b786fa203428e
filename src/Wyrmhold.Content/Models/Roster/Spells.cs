/*
 * Builds each emblem as one Shape by adding coloured solids with + and posing them through chained
 * calls. A chain binds tighter than +, so brackets decide which solids a Turn or Scale covers.
 * Order matters too: Turn before At spins a part in place, while At before Turn swings it around
 * the origin. SpellModels finds a method here by the spell's id and calls it anew on each request,
 * and nothing is kept between calls.
 */
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Models.Weapons;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>An emblem for each spell, about 2 across, and the signs of the elements.</summary>
static class Spells
{
    /// <summary>
    /// The last Turn leans rock, trail and sparks together. The sparks alternate between x -0.75
    /// and 0.75 while climbing from y 0.3 to 0.96.
    /// </summary>
    public static Shape Meteor() =>
        (Fire(Scarlet, Spark, 2.1f).Scale(0.9f, 1, 0.5f).At(0, -0.62f, -0.25f)
            + Golems.Molten(Rock(Color.Hex("#6A4A48"), 0.5f, 3, 8)).At(0, -0.05f, 0.1f)
            + Shape.Repeat(4, i => Fire(Flame, Spark, 0.4f).At(i % 2 * 1.5f - 0.75f, 0.3f + i * 0.22f, 0))).Turn(0, 0, 40);

    /// <summary>
    /// Each flame is moved out to z 0.85 and then turned by 36 degrees a step, so ten close the
    /// circle. The cosine makes the front flame 0.5 and the one opposite, i = 5, 1.0, so the near
    /// flames hide less of the far ones.
    /// </summary>
    public static Shape RingOfFire() =>
        (Ring(Scarlet, 0.85f, 0.22f, 12).Glowing() + Cylinder(Soot, 0.85f, 0.02f, 12)
            + Shape.Repeat(10, i => Fire(i % 2 == 0 ? Scarlet : Flame, Spark, 0.75f - 0.25f * MathF.Cos(i * MathF.Tau / 10))
                .At(0, 0, 0.85f).Turn(0, i * 36, 0))).Turn(26, 0, 0);

    public static Shape ArrowRain() =>
        Cloud(Snow, Sky).Scale(0.8f).At(0.2f, 0.8f, -0.3f)
        + Shape.Repeat(5, i => Arrow(i % 2 == 0 ? Scarlet : Gold).Scale(1.7f, 1.15f, 1.7f).Turn(0, 0, 160)
            .At((i - 2) * 0.38f - 0.1f, -0.3f + i % 2 * 0.32f, 0.3f));

    public static Shape Gust()
    {
        var whirl = Enumerable.Range(0, 56).Select(i =>
        {
            // Dividing by 55f keeps the fraction and makes the last of the 56 points exactly 1.
            // The angle grows 0.56 radians a step, nearly five turns in all.
            var (height, reach) = (i / 55f, MathF.SinCos(i * 0.56f));
            // The funnel widens from 0.08 at the foot to 0.95 at the top.
            var radius = 0.08f + 0.75f * height * height + 0.12f * height;
            // The sine sways the axis sideways by up to 0.18. The conditional covers the whole sum
            // after the colon, so the last point has thickness 0 and closes the tube to a tip; 55
            // must follow the point count.
            return (reach.Sin * radius + MathF.Sin(height * 4) * 0.18f, height * 1.7f, reach.Cos * radius, i == 55 ? 0 : 0.05f
                + 0.1f * height);
        });
        return (Tube(Sky, 5, [.. whirl]).FadeUp(Snow)
            + Shape.Repeat(4, i => Headwear.Feather(i % 2 == 0 ? Leaf : Gold, 0.32f).Scale(1.5f, 1, 1).Turn(0, 0, i * 80 + 30)
                .At(i % 2 * 1.5f - 0.7f, 0.25f + i * 0.2f, 0.5f))).Turn(8, 0, -8);
    }

    public static Shape Thunderclap() =>
        Cloud(Steel, Navy).At(0, 0.6f, 0) + Bolt(1.5f).At(0, -0.35f, 0.45f) + Bolt(0.6f).Turn(0, 0, 25).At(0.68f, -0.2f, 0.2f)
        + Bolt(0.6f).Turn(0, 0, -20).At(-0.68f, -0.2f, 0.2f);

    /// <summary>
    /// The Turn of 18 tips only the bracketed basin, stones and jets towards the viewer; the heart
    /// and the two stars stay upright.
    /// </summary>
    public static Shape HealingSpring() =>
        (Shape.Repeat(9, i => Rock(Stone, 0.24f, i, 6).At(0, 0, 0.8f).Turn(0, i * 40, 0))
            + Cylinder(Sky, 0.78f, 0.08f, 10).Glowing()
            + Lathe(Sky, 8, (0.32f, 0), (0.14f, 0.25f), (0.16f, 0.55f), (0.42f, 0.74f), (0.2f, 0.8f)).FadeUp(Ice).Glowing()
            + Lathe(Ice, 5, (0, -0.09f), (0.09f, 0), (0, 0.2f)).Glowing().Turn(-25, 0, 0).At(0, 0.52f, 0.56f).Around(6))
                .Turn(18, 0, 0)
        + Extrude(Rose, 0.2f, (0, -0.34f), (0.36f, 0.04f), (0.36f, 0.22f), (0.24f, 0.33f), (0.1f, 0.33f), (0, 0.2f),
            (-0.1f, 0.33f), (-0.24f, 0.33f), (-0.36f, 0.22f), (-0.36f, 0.04f))
            .FadeUp(Scarlet).At(0, 1.2f, 0.35f)
        + Star(Acid, 0.17f, 0.06f, 4, 0.35f).Glowing().At(0.72f, 1.15f, 0.3f).Paired();

    /// <summary>
    /// The small flakes are pushed out 1.12 and then turned to 45, 135, 225 and 315 degrees, which
    /// puts them in the corners.
    /// </summary>
    public static Shape Blizzard() =>
        Snowflake(0.95f).Turn(0, 0, 12) + Shape.Repeat(4, i => Snowflake(0.2f).At(0, 1.12f, -0.1f).Turn(0, 0, 45 + i * 90));

    public static Shape ThornPatch()
    {
        (float X, float Y, float Z, float Radius)[] line =
            [(0.15f, 0, 0, 0.13f), (0.5f, 0.35f, 0, 0.12f), (0.82f, 0.7f, 0, 0.1f), (0.8f, 1.1f, 0, 0.08f),
                (0.55f, 1.25f, 0, 0.06f), (0.45f, 1.05f, 0, 0.02f)];
        // Integer division gives two thorns to each of points 1 to 4, leaving out root and tip.
        // For i = 5 that is point 3, at 2 * 38 - 50 - 80 = -54 degrees. The line needs at least
        // five points.
        var vine = Tube(Forest, 5, line) + Shape.Repeat(8, i =>
            Cone(Straw, 0.06f, 0.3f, 4).Turn(0, 0, i / 2 * 38 - 50 + (i % 2 == 0 ? 80 : -80))
                .At(line[1 + i / 2].X, line[1 + i / 2].Y, 0));
        var rose = Shape.Repeat(3, i => Star(i == 1 ? Rose : Scarlet, 0.4f - i * 0.12f, 0.16f, 5, 0.8f).Turn(0, 0, i * 36)
            .At(0, 0, i * 0.07f));
        // Paint comes after Scale but before Turn, so 0.3 is a height on the shrunken, still
        // upright vine.
        return Dome(Bark, 0.8f, 0.2f).Jitter(0.1f) + vine.Paired()
            + vine.Scale(0.6f).Paint(Leaf, at => at.Y < 0.3f).Turn(0, -35, -15).At(0, 0, 0.3f).Paired()
            + Shaft(Forest, 0, 0.8f, 0.07f) + rose.At(0, 0.8f, 0.2f);
    }

    public static Shape PlagueCloud() =>
        Cloud(Acid, Forest).Scale(1.05f, 1.3f, 1) + Skull(Ivory, Plum, 0.42f).At(0, 0.1f, 0.5f)
        + Shape.Repeat(5, i => Ball(i % 2 == 0 ? Violet : Acid, 0.09f + i % 3 * 0.03f, 6)
            .At((i - 2) * 0.4f, i % 2 == 0 ? -0.72f : 0.9f, 0.2f));

    /// <summary>Strikes downwards through the origin.</summary>
    public static Shape Bolt(float length) =>
        Extrude(Spark, 0.08f, (0.02f, 0.5f), (-0.24f, 0.5f), (-0.06f, 0.12f), (-0.26f, 0.12f), (0.14f, -0.5f), (0.02f, -0.08f),
            (0.22f, -0.08f))
            .Paint(facet => facet.Normal.Z > 0.9f ? Spark : Flame).Scale(length).Glowing();

    /// <summary>
    /// Built with arms of length 1 and scaled last, so the radius is the reach of an arm and
    /// thickness shrinks along with it.
    /// </summary>
    public static Shape Snowflake(float radius)
    {
        var arm = Blade(Ice, 0.14f, (0, 0.6f), (0, 0), (0.1f, 0.62f), (0, 1), (-0.1f, 0.62f))
            + Blade(Snow, 0.08f, (0.12f, 0.62f), (0, 0.42f), (0.3f, 0.72f), (0, 0.6f)).Paired();
        return (Shape.Repeat(6, i => arm.Turn(0, 0, i * 60)) + Star(Sky, 0.3f, 0.24f, 6, 0.7f)).Scale(radius);
    }

    public static Shape Sunburst(float radius) =>
        (Star(Gold, 1, 0.3f, 8, 0.6f) + Dome(Flame, 0.42f, 0.3f, 7).Turn(90, 0, 0).At(0, 0, 0.05f).Glowing()).Scale(radius);

    /// <summary>
    /// All the balls start in the underside colour and FadeUp blends in the top colour over their
    /// sum. Only the last ball is paired; the unequal middle ones keep the cloud from being
    /// symmetrical.
    /// </summary>
    static Shape Cloud(Color top, Color underside) =>
        (Ball(underside, 0.55f, 9).At(0.05f, 0.12f, 0) + Ball(underside, 0.42f).At(0.55f, -0.04f, 0.05f)
            + Ball(underside, 0.45f).At(-0.5f, 0, 0)
            + Ball(underside, 0.27f, 7).At(0.88f, -0.14f, 0).Paired()).FadeUp(top);
}
