/*
 * Builds low-poly plants by merging primitives from Solids, tinted with SceneryColors and the
 * caller's own colours. Oak, Birch, Pine and Stump stand on Trunk, and leafy crowns come from
 * Foliage. A plant of several clumps gives them seed, seed + 1 and so on, so that they differ.
 * Parts are modelled upright at the origin and then moved, so the order of Turn, Scale and At
 * matters.
 */
using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>Trees and what grows under them. Each stands on the origin; another seed gives another specimen.</summary>
public static class Plants
{
    /// <summary>A broad crown on a short trunk, about 3.3 tall.</summary>
    public static Shape Oak(Color leaves, int seed = 0) =>
        Trunk(Bark, 0.3f, 1.5f)
        + Foliage(leaves, 1.15f, seed, 7).Scale(1, 0.9f, 1).At(0, 2.25f, 0)
        + Foliage(leaves.Darker(0.06f), 0.75f, seed + 1).At(0.8f, 1.7f, 0.2f)
        + Foliage(leaves.Lighter(0.05f), 0.65f, seed + 2).At(-0.65f, 1.65f, -0.5f);

    /// <summary>A slim tree with a pale trunk, about 3.6 tall.</summary>
    public static Shape Birch(Color leaves, int seed = 0) =>
        Trunk(Ivory, 0.18f, 1.5f) + Foliage(leaves, 0.85f, seed, 7).Scale(1, 1.5f, 1).At(0, 2.35f, 0);

    /// <summary>Three tiers of needles, about 3.7 tall.</summary>
    public static Shape Pine(Color needles, int seed = 0, bool snowy = false) =>
        Trunk(Bark, 0.22f, 0.8f) + Shape.Repeat(3, tier =>
        {
            // Tiers shrink as they rise: radius 1.2, 0.93, 0.66 and height 1.55, 1.45, 1.35.
            var (radius, height) = (1.2f - tier * 0.27f, 1.55f - tier * 0.1f);
            // Under snow the cone is cut at 0.28 of its height, where its radius is down to 0.72,
            // so the slope stays the same.
            var boughs = Lathe(
                needles.Lighter(tier * 0.05f), 6, (radius, 0), (radius * (snowy ? 0.72f : 0), height * (snowy ? 0.28f : 1)));
            // It starts just below the cut and is a little wider than it, 0.76 against 0.72, so no
            // gap shows.
            if (snowy) boughs += Cone(Snow, radius * 0.76f, height * 0.75f).At(0, height * 0.26f, 0);
            // Half a side's turn sets corners over flats. Tiers overlap, being taller than the
            // 0.85 step; the last tip is at 0.6 + 1.7 + 1.35 = 3.65.
            return boughs.Turn(0, tier * 30, 0).At(0, 0.6f + tier * 0.85f, 0);
        }).Roughen(0.06f, seed).Jitter(0.04f, seed);

    /// <summary>Bare, crooked branches, about 2.8 tall.</summary>
    public static Shape DeadTree(Color wood, int seed = 0) => Shape.Merge(
        Tube(wood, 5, (0, -0.2f, 0, 0.36f), (0.05f, 0.6f, 0, 0.2f), (-0.15f, 1.6f, 0.1f, 0.15f), (0.1f, 2.8f, 0, 0)),
        Tube(wood, 4, (0, 1, 0, 0.14f), (0.7f, 1.5f, -0.2f, 0.1f), (0.85f, 2.3f, -0.2f, 0)),
        Tube(wood, 4, (-0.1f, 1.4f, 0, 0.12f), (-0.75f, 1.8f, 0.3f, 0.08f), (-0.9f, 2.4f, 0.2f, 0))).Roughen(0.05f, seed);

    public static Shape Bush(Color leaves, int seed = 0) =>
        Foliage(leaves, 0.55f, seed).At(0, 0.3f, 0) + Foliage(leaves.Lighter(0.08f), 0.38f, seed + 1).At(0.5f, 0.2f, -0.15f);

    /// <summary>
    /// Blades lean out 120 degrees apart, at 1, 0.85 and 0.7 of the height.
    /// </summary>
    public static Shape Tuft(Color grass, float height = 0.4f) => Shape.Repeat(3, blade =>
        Cone(grass.Lighter(blade * 0.05f), 0.09f, height * (1 - blade * 0.15f), 3).Turn(22, blade * 120, 0));

    /// <summary>A few blossoms close to the ground.</summary>
    public static Shape Flowers(Color petals, int seed = 0) => Shape.Repeat(4, i =>
        Cone(petals, 0.11f, 0.08f, 4).At(0.14f + i * 0.1f, 0.1f + i % 2 * 0.07f, 0).Turn(0, i * 137 + seed * 50, 0));

    /// <summary>Leaves that lie where they fell.</summary>
    public static Shape FallenLeaves(Color leaves, int seed = 0) => Shape.Repeat(5, i =>
        Disc(leaves, 0.16f, 0.11f, 4).Turn(-80, i * 60, 0).At(0.15f + i * 0.13f, 0.04f, 0).Turn(0, i * 137 + seed * 50, 0))
            .Jitter(0.12f);

    public static Shape Reeds(Color stalks) =>
        Tuft(stalks, 0.9f) + Cylinder(Timber, 0.055f, 0.25f, 4).At(0, 0.7f, 0) + Cone(stalks, 0.04f, 1.1f, 3);

    /// <summary>A spotted toadstool, 1 tall.</summary>
    public static Shape Mushroom(Color cap, bool glows = false)
    {
        var top = Dome(cap, 0.6f, 0.42f, 7).Jitter();
        var spots = Cone(cap.Lighter(0.85f), 0.11f, 0.05f, 5).Turn(17, 0, 0).At(0, 0.345f, 0.25f).Around(3);
        var head = (top + spots).At(0, 0.58f, 0);
        // The stalk reaches 0.62, a little into the cap that starts at 0.58. It never glows.
        return Lathe(Ivory, 5, (0.2f, 0), (0.13f, 0.62f)) + (glows ? head.Glowing() : head);
    }

    public static Shape Stump() => Trunk(Bark, 0.4f, 0.45f).Paint(Plank, at => at.Y > 0.44f);

    /// <summary>
    /// The cut ends are painted while the log is upright, because the test reads y; after the turn
    /// it would miss them. The shift by 0.75 then centres the 1.5 length on the origin.
    /// </summary>
    public static Shape Log() =>
        Cylinder(Bark, 0.25f, 1.5f, 6).Paint(Plank, at => at.Y is < 0.01f or > 1.49f).Turn(0, 0, 90).At(0.75f, 0.2f, 0);

    public static Shape Pumpkin() =>
        Ball(Color.Hex("#EE8422"), 0.33f, 0.26f, 0.33f, 7).Jitter(0.08f).At(0, 0.2f, 0)
            + Cone(Timber, 0.06f, 0.2f, 4).At(0, 0.42f, 0);

    // It reaches below the ground, so that it does not float on a slope.
    static Shape Trunk(Color bark, float radius, float height) =>
        Lathe(bark, 5, (radius * 1.15f, -0.3f), (radius * 0.65f, height));

    static Shape Foliage(Color leaves, float radius, int seed, int sides = 6) =>
        Rock(leaves.Darker(0.1f), radius, seed, sides).FadeUp(leaves.Lighter(0.1f)).Jitter(0.04f, seed);
}
