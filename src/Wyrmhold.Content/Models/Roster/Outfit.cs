/*
 * Describes the six sets of equipment for one hero as shapes, with the body kept apart from
 * helmet, weapon, shield, accessory and boot. Sets holds functions rather than finished outfits,
 * so a set is built when its function is called, and anew on each call. Each function starts from
 * Varek, which gives the common body and face, and adds capes, shoulders or wings through a with
 * expression. The body stays a Biped that has not been assembled. The order of Sets carries
 * meaning, because it is looked up by number: a new set belongs at the end.
 */
using static Wyrmhold.Content.Models.Clothes;
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Models.Headwear;
using static Wyrmhold.Content.Models.Weapons;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>One matching set of Varek's equipment. Every body has the same joints, so pieces of any sets go together.</summary>
/// <param name="Body">Varek himself, bare-headed and empty-handed.</param>
/// <param name="Helmet">About the centre of his head, over his hair.</param>
sealed record Outfit(Biped Body, Shape Helmet, Shape Weapon, Shape Shield, Shape Accessory, Shape Boot)
{
    /// <summary>
    /// The colour of his hair and its fringe, which belong to the body and so stay the same in
    /// every set.
    /// </summary>
    static readonly Color Chestnut = Color.Hex("#8A4B26");

    /// <summary>By the number that ends an equipment id.</summary>
    public static IReadOnlyList<Func<Outfit>> Sets { get; } = [Squire, Ranger, Knight, Frost, Sun, Wyrm];

    /// <summary>
    /// The pendant is a wooden disc with a four-leaved clover. One leaf is laid flat and moved out
    /// by 0.115, so that Around can copy it about the upright axis; the second quarter turn stands
    /// the clover up again, and z 0.1 sets it on the disc, which is 0.08 thick.
    /// </summary>
    static Outfit Squire() => new(
        Varek(Linen, Fair, Bark, Leather, Tunic(Royal, Linen) + Belt(Leather, Gold)
            + Collar(Scarlet)) with
        { Cape = Cloak(Scarlet, 0.42f) },
        Cap(Steel, Leather, 0.3f).At(0, 0.1f, -0.01f) + Feather(Scarlet, 0.52f).Scale(1.2f, 1, 1).Turn(-25, 0, -22)
            .At(0.33f, 0.26f, 0.08f) + Ball(Gold, 0.05f, 5).At(0.35f, 0.27f, 0.16f),
        Sword(Silver, Oak, 0.58f),
        RoundShield(Oak, Iron, 0.27f).Jitter(0.07f) + OnShield(Dome(Steel, 0.09f, 0.07f, 7).Turn(90, 0, 0).At(0, 0, -0.03f)),
        Pendant(Leather, Cylinder(Oak, 0.3f, 0.08f, 10).Turn(90, 0, 0)
            + Ball(Acid, 0.095f, 0.095f, 0.04f, 7).Turn(-90, 0, 0).At(0, 0, 0.115f).Around(4).Turn(90, 0, 0).At(0, 0, 0.1f)),
        TallBoot(Leather, Oak));

    /// <summary>
    /// The blade's outline is lopsided, bulging to x 0.13 on one side while the other stays near
    /// -0.05, which gives it a single curved edge.
    /// </summary>
    static Outfit Ranger() => new(
        Varek(Forest, Leather, Forest, Bark, Tunic(Leather, Leaf) + Belt(Bark, Copper) + Strap(Bark) + Collar(Leaf, 0.2f)
            + Pouch(Oak).At(0.24f, 0.42f, 0.16f))
            with
        { Cape = Cloak(Forest, 0.6f) },
        Hood(Forest, Leaf).Scale(1.04f) + Spike(Forest, 0.42f, -32, 0).Scale(2, 1, 1.2f)
            + Feather(Scarlet, 0.48f).Turn(-25, 0, -25).At(0.36f, 0.24f, 0.08f),
        Hilt(Leaf, 0.13f) + Edge(Silver, 0.7f, (0.04f, 0), (0.13f, 0.6f), (-0.04f, 1), (-0.05f, 0.6f), (-0.05f, 0)),
        RoundShield(Forest, Leather, 0.3f) + OnShield(Feather(Acid, 0.38f).Scale(1.4f, 1, 1).At(0, -0.19f, 0)),
        Feather(Leaf, 1).Scale(1.7f, 1, 1.5f).Turn(0, 0, 30) + Feather(Forest, 0.75f).Scale(1.7f, 1, 1).Turn(0, 0, -30)
            + Ring(Copper, 0.15f, 0.09f).Turn(90, 0, 0).At(0, 0.14f, 0.08f)
            + Ball(Gold, 0.12f, 7).At(0, 0.14f, 0.08f),
        TallBoot(Bark, Leaf) + Feather(Leaf, 0.2f).Turn(-30, 90, 0).At(0.14f, 0.3f, 0));

    /// <summary>
    /// The shield's outline is given for the right half only, from the top at x 0 round to the
    /// point at x 0. On the signet ring, the dome sits at 0.12, the height of the gold cylinder
    /// under it, and the two are turned together so that they stay joined.
    /// </summary>
    static Outfit Knight() => new(
        Varek(Steel, Silver, Iron, Silver, Cuirass(Silver, Royal) + Tabard(Royal) + Belt(Navy, Gold, 0.33f)
            + Star(Gold, 0.08f, 0.05f).At(0, 0.72f, 0.26f))
            with
        { Shoulders = Pauldron(Silver, Royal), Cape = Cloak(Royal) },
        Helm(Silver, Steel) + Plume(Royal).At(0, 0.1f, 0),
        Sword(Silver, Gold, 0.82f) + Gem(Royal, 0.06f).At(0, 0.14f, 0.04f),
        Weapons.Shield(Royal, Silver, (0, 0.36f), (0.28f, 0.3f), (0.25f, -0.1f), (0, -0.4f))
            + OnShield(Star(Gold, 0.16f, 0.06f).At(0, 0.03f, 0)),
        Ring(Silver, 0.32f, 0.16f, 12).Turn(62, 0, 0)
            + (Cylinder(Gold, 0.27f, 0.12f) + Dome(Royal, 0.21f, 0.14f).At(0, 0.12f, 0)).Turn(35, 0, 0).At(0, 0.26f, 0.1f),
        TallBoot(Silver, Royal) + Dome(Steel, 0.1f, 0.06f, 6).Turn(90, 0, 0).At(0, 0.28f, 0.1f));

    /// <summary>
    /// The helmet's crystals fan out from -50 to 50 degrees, because each is lifted by 0.44 before
    /// it is turned. The middle one is longest at 0.44 and the outer ones are 0.34. In the pendant,
    /// the crystal hangs from height 0.26, inside a silver cap that spans 0.22 to 0.32 and hides
    /// its blunt end.
    /// </summary>
    static Outfit Frost() => new(
        Varek(Navy, Snow, Navy, Snow, Cuirass(Sky, Navy) + Round(Snow, (0.35f, 0.27f), (0.33f, 0.36f)) + FurCollar(Snow)
            + Gem(Ice, 0.08f).At(0, 0.66f, 0.24f))
            with
        {
            Shoulders = Pauldron(Ice, Snow)
                + Crystal(Sky, 0.26f, 0.06f).Turn(0, 0, -50).At(0.12f, 0.04f, 0),
            Cape = Cloak(Ice)
        },
        Helm(Sky, Navy) + Tilted(Ring(Snow, 0.45f, 0.18f).Roughen(0.012f)).At(0, 0.1f, 0)
            + Shape.Repeat(5, i => Crystal(Sky, 0.44f - Math.Abs(i - 2) * 0.05f, 0.08f).At(0, 0.44f, 0)
                .Turn(-5, 0, (i - 2) * 25)),
        Hilt(Navy, 0.15f) + Edge(Sky, 0.85f, (0.05f, 0), (0.15f, 0.2f), (0.08f, 0.3f), (0.13f, 0.62f), (0, 1), (-0.13f, 0.62f),
            (-0.08f, 0.3f), (-0.15f, 0.2f), (-0.05f, 0)).FadeUp(Snow),
        RoundShield(Navy, Ice, 0.33f, 6) + OnShield(Spells.Snowflake(0.24f)),
        Pendant(Silver, Crystal(Sky, 0.72f, 0.22f).Turn(0, 0, 180).At(0, 0.26f, 0)
            + Cylinder(Silver, 0.14f, 0.1f, 6).At(0, 0.22f, 0)),
        TallBoot(Sky, Navy) + Ring(Snow, 0.13f, 0.14f, 8).Roughen(0.012f).At(0, 0.4f, 0));

    /// <summary>
    /// The feathers at the temples are turned before they are moved, so all three on a side spring
    /// from one point, at 25, 50 and 75 degrees from upright, and shorten from 0.46 to 0.32.
    /// </summary>
    static Outfit Sun() => new(
        Varek(Snow, Gold, Snow, Gold, Cuirass(Gold, Snow) + Belt(Snow, Scarlet) + Spells.Sunburst(0.13f).At(0, 0.72f, 0.25f))
            with
        { Shoulders = Pauldron(Gold, Snow).Scale(1.15f), Cape = Cloak(Snow, 0.78f) },
        Tilted(Crown(Gold, Scarlet, 0.4f, 8)).At(0, 0.09f, 0)
            + Shape.Repeat(3, i => Feather(Snow, 0.46f - i * 0.07f).Turn(0, 15, -25 - i * 25).At(0.38f, 0.16f, 0)).Paired(),
        Sword(Spark.Lighter(0.45f), Gold, 0.88f, 0.11f) + Spells.Sunburst(0.17f).At(0, 0.16f, 0.03f),
        RoundShield(Snow, Gold, 0.31f) + Star(Gold, 0.43f, 0.05f, 10, 0.66f).At(0, 0, 0.1f) + OnShield(Spells.Sunburst(0.2f)),
        Pendant(Gold, Spells.Sunburst(0.44f).At(0, -0.05f, 0)),
        TallBoot(Gold, Snow) + Shape.Repeat(3, i =>
            Feather(Snow, 0.24f).Turn(-35 - i * 25, 0, 0).Scale(0.4f, 1, 1).At(0.14f, 0.24f, 0)));

    /// <summary>
    /// Wings take the place of a cape, which stays empty as Varek left it. The helmet's crest leans
    /// from 20 degrees forward to 64 degrees back. The three claws on the boot are turned by 100
    /// degrees, a little past level, so they point forward and slightly down.
    /// </summary>
    static Outfit Wyrm() => new(
        Varek(Soot, Wine, Soot, Scarlet, Cuirass(Scarlet, Soot).Jitter(0.12f) + Belt(Soot, Gold, 0.31f)
            + Gem(Spark, 0.08f).At(0, 0.72f, 0.25f))
            with
        { Shoulders = SpikedPauldron(Scarlet, Ivory).Scale(1.15f), Wing = BatWing(Wine, Soot, 0.7f).Turn(0, 25, 10) },
        Helm(Scarlet, Soot).Jitter(0.1f) + Horns(Ivory, 1.15f, y: 0.32f)
            + Shape.Repeat(4, i => Spike(Gold, 0.24f, 20 - i * 28, 0).At(0, 0.24f, -0.04f))
            + Flat(Spark, (0, 0), (0.13f, 0.07f), (0.12f, -0.02f)).Glowing().Turn(-30, 20, 0).At(0.07f, 0.37f, 0.345f).Paired(),
        Hilt(Soot, 0.1f) + Horns(Scarlet, 0.55f, 0.04f, 0.12f) + Gem(Spark, 0.06f).At(0, 0.14f, 0.04f)
            + Edge(Flame, 0.92f, (0.07f, 0), (0.16f, 0.3f), (0.1f, 0.34f), (0.17f, 0.6f), (0.1f, 0.63f), (0.11f, 0.8f),
                (-0.07f, 1), (-0.08f, 0.55f), (-0.07f, 0)).FadeUp(Ivory),
        Weapons.Shield(Scarlet, Soot, (0, 0.32f), (0.2f, 0.3f), (0.36f, 0.46f), (0.33f, 0.05f), (0.2f, -0.25f), (0, -0.45f))
            .Jitter(0.08f) + OnShield(DragonEye(0.17f)),
        Pendant(Soot, DragonEye(0.36f) + Star(Scarlet, 0.5f, 0.12f, 6, 0.72f).At(0, 0, -0.06f)),
        TallBoot(Scarlet, Soot).Jitter(0.1f)
            + Shape.Repeat(3, i => Cone(Ivory, 0.04f, 0.14f, 4).Turn(100, 0, 0).At((i - 1) * 0.07f, 0.06f, 0.23f)));

    /// <summary>
    /// The four colours go to the Biped in the same order, and the attack is a slash whichever
    /// weapon the set brings. Helmet and boots are not part of this body, so it must look complete
    /// without them.
    /// </summary>
    static Biped Varek(Color sleeves, Color hands, Color legs, Color feet, Shape torso)
    {
        var face = new Face(Fair);
        return new Biped(Attack.Slash, sleeves, hands, legs, feet)
        {
            Size = 1.05f,
            ClipPrefix = "varek|",
            Head = face.Person(Royal, Chestnut, 0.35f) + face.Smile + Hair(Chestnut) + Fringe(Chestnut, 0.08f),
            Torso = torso,

            // Present even when nothing hangs on them, so that one set of clips fits every body.
            Cape = Shape.Empty,
            Wing = Shape.Empty,
            Tip = new(0, 0.6f, 0),
        };
    }

    /// <summary>Open-faced, with plates over the cheeks and the neck.</summary>
    static Shape Helm(Color plate, Color trim) =>
        Cap(plate, trim, 0.33f).Scale(1.04f).At(0, 0.08f, 0)
        + Lathe(plate, 10, (0.44f, -0.24f), (0.47f, -0.02f), (0.44f, 0.2f))
            .Without(at => at.Z > 0.15f || at.Y is < -0.23f or > 0.19f).TwoSided().At(0, 0, -0.03f)
        + Gem(Gold, 0.09f).Paint(Gold).Turn(-12, 0, 0).At(0, 0.31f, 0.41f);

    /// <summary>
    /// The jewel is modelled about the origin and has to reach up to the chain. Squashing the
    /// upright ring to 0.85 leaves it 0.255 high on either side of 0.52, so its lowest point is
    /// near 0.265; a jewel that ends well below that would hang loose.
    /// </summary>
    static Shape Pendant(Color chain, Shape jewel) => jewel
        + Ring(chain, 0.3f, 0.06f, 10).Turn(90, 0, 0).Scale(1, 0.85f, 1).At(0, 0.52f, -0.04f);

    /// <summary>
    /// Built at radius 1 and scaled at the end: 0.36 gives an eye 0.72 wide and 0.54 high. Glowing
    /// is applied before the slit pupil is added, so the pupil stays dark.
    /// </summary>
    static Shape DragonEye(float radius) =>
        (Dome(Gold, 1, 0.3f, 10).Turn(90, 0, 0).Scale(1, 0.75f, 1).Glowing()
            + Gem(Ink, 0.68f).Scale(0.35f, 1, 0.2f).At(0, 0, 0.28f)).Scale(radius);

    /// <summary>
    /// The parts overlap in height to leave no gaps: the sole ends at 0.04, the foot spans 0.02 to
    /// 0.18, the leg 0.1 to 0.34 and the cuff 0.3 to 0.41. The cuff's profile turns back inward at
    /// the top, which gives the rim some thickness.
    /// </summary>
    static Shape TallBoot(Color color, Color cuff) =>
        Box(color, 0.22f, 0.16f, 0.38f, 0.06f).At(0, 0.1f, 0.07f) + Box(Soot, 0.22f, 0.04f, 0.38f, 0.015f).At(0, 0.02f, 0.07f)
        + Lathe(color, 8, (0.105f, 0.1f), (0.125f, 0.34f))
        + Lathe(cuff, 8, (0.135f, 0.3f), (0.155f, 0.41f), (0.11f, 0.41f), (0.1f, 0.36f));
}
