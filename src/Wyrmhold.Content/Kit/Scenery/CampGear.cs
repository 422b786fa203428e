using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>What people leave standing about. Each thing stands on the origin and faces +z.</summary>
public static class CampGear
{
    /// <summary>A striped round tent with a pennant, 1.6 in radius and 3.2 tall.</summary>
    public static Shape Tent(Color cloth)
    {
        const int panels = 10;
        return Shape.Merge(
            Lathe(cloth, panels, (1.45f, 0), (1.3f, 1.15f), (1.6f, 1.1f), (0.6f, 1.9f), (0, 2.6f)).Paint(Plaster, IsStripe),
            Flat(Gloom, (-0.45f, 0), (0.45f, 0), (0, 1.05f)).Turn(-7, 0, 0).At(0, 0, 1.41f),
            Cylinder(Timber, 0.04f, 0.8f, 4).At(0, 2.5f, 0),
            Pennant(Gilt).Scale(0.6f).At(0, 3.05f, 0));

        static bool IsStripe(Vector3 at) => Maths.RoundToInt(MathF.Atan2(at.X, at.Z) / MathF.Tau * panels) % 2 != 0;
    }

    /// <summary>A length of fence along x, 2 long.</summary>
    public static Shape Fence() =>
        (Box(Plank.Darker(0.15f), 0.17f, 1, 0.17f).At(0.85f, 0.35f, 0).Paired()
        + Shape.Repeat(2, rail => Box(Plank, 2.1f, 0.13f, 0.08f).Turn(0, 0, rail * 4 - 2).At(0, 0.3f + rail * 0.32f, 0)))
            .Jitter(0.06f);

    /// <summary>Sharpened stakes along x, 2 long.</summary>
    public static Shape Palisade(Color wood) => Shape.Repeat(5, i =>
        Lathe(wood, 5, (0.21f, -0.2f), (0.2f, 1.1f + i % 2 * 0.3f), (0, 1.6f + i % 2 * 0.3f))
            .Paint(Plank, at => at.Y > 1.15f + i % 2 * 0.3f)
            .Turn(8, 0, (2 - i) * 3).At(i * 0.42f - 0.84f, 0, 0)).Jitter(0.07f);

    public static Shape Barrel() =>
        Lathe(Plank, 8, (0.3f, 0), (0.37f, 0.2f), (0.38f, 0.28f), (0.38f, 0.52f), (0.37f, 0.6f), (0.3f, 0.8f))
            .Jitter(0.06f).Paint(Iron, at => at.Y is > 0.2f and < 0.28f or > 0.52f and < 0.6f);

    public static Shape Crate() => (Box(Plank, 0.7f, 0.7f, 0.7f, 0.07f)
        .Paint(facet => Vector3.Abs(facet.Normal) is { X: < 0.9f, Y: < 0.9f, Z: < 0.9f } ? Timber : Plank)).At(0, 0.35f, 0);

    /// <summary>A pile of barrels and crates, 1 in radius.</summary>
    public static Shape Supplies() =>
        Crate().Turn(0, 20, 0).At(-0.4f, 0, 0) + Crate().Scale(0.7f).Turn(0, 55, 0).At(-0.4f, 0.7f, 0)
            + Barrel().At(0.5f, 0, 0.15f);

    public static Shape Haystack() =>
        Lathe(Straw, 7, (0.75f, 0), (0.7f, 0.6f), (0.4f, 1.1f), (0, 1.35f)).Roughen(0.04f).Jitter(0.07f);

    /// <summary>Logs in a ring of stones, with a painted flame unless live fire is to be put there.</summary>
    public static Shape Campfire(bool burning = true) => Shape.Merge(
        Rock(Slate, 0.17f, 1, 5).At(0, 0.07f, 0.55f).Around(7),
        Cylinder(Timber, 0.08f, 0.6f, 4).Turn(-55, 0, 0).At(0, 0, 0.42f).Around(4),
        burning ? Fire(Flame).At(0, 0.1f, 0) : Shape.Empty);

    /// <summary>A bowl of fire on a stand, 1.7 tall.</summary>
    public static Shape Brazier(Color fire) =>
        Lathe(Iron, 6, (0.3f, 0), (0.1f, 0.25f), (0.1f, 0.75f), (0.42f, 1.05f)) + Fire(fire).At(0, 1, 0);

    /// <summary>A lamp on a post, 2 tall.</summary>
    public static Shape Lantern() => Shape.Merge(
        Box(Timber, 0.14f, 2, 0.14f).At(0, 0.95f, 0),
        Box(Timber, 0.1f, 0.1f, 0.7f).At(0, 1.85f, 0.25f),
        Lathe(Lamplight, 4, (0.14f, 0), (0.21f, 0.32f)).At(0, 1.3f, 0.5f).Glowing(),
        Cone(Iron, 0.28f, 0.2f, 4).At(0, 1.62f, 0.5f));

    public static Shape Signpost() =>
        Box(Timber, 0.13f, 1.5f, 0.13f).At(0, 0.7f, 0) + Shape.Repeat(2, i =>
            Extrude(Plank.Lighter(0.15f), 0.07f, (-0.35f, -0.13f), (0.45f, -0.13f), (0.65f, 0), (0.45f, 0.13f), (-0.35f, 0.13f))
                .Turn(0, i * 160, 0).At(0, 1.25f - i * 0.35f, 0));

    /// <summary>A hanging banner on a pole, 2.8 tall.</summary>
    public static Shape Standard(Color cloth, Color emblem) =>
        Cylinder(Timber, 0.06f, 2.7f, 5) + Cone(emblem, 0.11f, 0.3f, 4).At(0, 2.7f, 0)
        + Box(Timber, 1, 0.08f, 0.08f).At(0, 2.5f, 0.05f) + Banner(cloth, emblem).At(0, 2.5f, 0.11f);

    /// <summary>A cloth that hangs 1.4 down from the origin.</summary>
    public static Shape Banner(Color cloth, Color emblem) =>
        Extrude(cloth, 0.04f, (-0.4f, 0), (0.4f, 0), (0.4f, -1.1f), (0, -1.4f), (-0.4f, -1.1f))
        + Blade(emblem, 0.14f, (0, 0), (0, 0.32f), (0.22f, 0), (0, -0.32f), (-0.22f, 0)).At(0, -0.6f, 0);

    /// <summary>A swallow-tailed flag that flies from the origin towards +x, 1.3 long.</summary>
    public static Shape Pennant(Color cloth) =>
        Flat(cloth, (0, 0.35f), (0.55f, 0.32f), (1.3f, 0.25f), (0.9f, 0), (1.3f, -0.25f), (0.55f, -0.32f), (0, -0.35f))
            .Warp(at => at.WithZ(MathF.Sin(at.X * 4) * 0.12f)).TwoSided();

    /// <summary>A two-wheeled cart with a load of hay, 1.4 in radius.</summary>
    public static Shape Cart() => Shape.Merge(
        (Box(Plank, 1.15f, 0.45f, 1.6f) + Dome(Straw, 0.62f, 0.5f, 6).Scale(0.9f, 1, 1.25f).At(0, 0.2f, 0).Jitter()
            + Box(Timber, 0.08f, 0.08f, 1.2f).At(0.4f, -0.15f, 1.3f).Paired()).Turn(13, 0, 0).At(0, 0.65f, 0),
        Cylinder(Timber, 0.48f, 0.12f, 8).Turn(0, 0, 90).At(0.72f, 0.45f, -0.1f).Paired());

    /// <summary>A heap of coins, 0.9 in radius.</summary>
    public static Shape Hoard(int seed = 0) =>
        (Lathe(Gilt, 7, (0.9f, 0), (0.5f, 0.3f), (0, 0.6f)).Roughen(0.07f, seed)
        + Cylinder(Gilt.Lighter(0.2f), 0.14f, 0.2f, 6).At(0.95f, 0, 0).Around(3)).Jitter(0.16f, seed)
            .Paint(facet => facet.Color.WithAlpha(0.5f));

    public static Shape Snowman() => Shape.Merge(
        Ball(Snow, 0.55f, 7).At(0, 0.42f, 0),
        Ball(Snow, 0.38f, 7).At(0, 1.15f, 0),
        Ring(Brick, 0.3f, 0.17f, 6).At(0, 0.9f, 0),
        Cone(Flame, 0.07f, 0.35f, 4).Turn(90, 0, 0).At(0, 1.15f, 0.32f),
        Box(Gloom, 0.08f, 0.08f, 0.08f).At(0.13f, 1.28f, 0.3f).Paired(),
        Lathe(Iron, 6, (0.36f, 0), (0.22f, 0.06f), (0.24f, 0.36f)).At(0, 1.43f, 0));

    static Shape Fire(Color fire) =>
        Lathe(fire, 5, (0.2f, 0), (0.32f, 0.2f), (0, 0.8f)).Roughen(0.04f)
            .FadeUp(Color.Lerp(fire, Lamplight, 0.9f).Lighter(0.3f)).Glowing();
}
