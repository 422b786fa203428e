using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>Rocks, crystals and ruins. Each stands on the origin; another seed gives another specimen.</summary>
public static class Stones
{
    /// <summary>A rock with a smaller one at its foot. <paramref name="cover"/> is the moss or snow on top.</summary>
    public static Shape Boulder(Color stone, int seed = 0, Color? cover = null) =>
        (Rock(stone, 0.7f, seed, 6).Scale(1.1f, 0.85f, 0.9f).At(0, 0.25f, 0)
            + Rock(stone, 0.34f, seed + 1, 5).At(0.75f, 0.1f, -0.35f))
        .Paint(facet => facet.Normal.Y > 0.82f && cover is { } top ? top : facet.Color);

    public static Shape Pebbles(Color stone, int seed = 0) => Shape.Repeat(2, i =>
        Lathe(stone, 4, (0.2f - i * 0.07f, 0), (0.11f - i * 0.04f, 0.14f - i * 0.04f)).Roughen(0.03f, seed + i)
            .At(i * 0.33f, 0, i * 0.1f));

    /// <summary>A cluster of spikes, about 3 tall.</summary>
    public static Shape Spire(Color stone, int seed = 0) => Shape.Repeat(3, i =>
    {
        var size = 1 - i * 0.3f;
        return Lathe(stone, 5, (0.75f, -0.4f), (0.45f, 1.2f), (0.1f, 3)).Roughen(0.11f, seed + i).Scale(size)
            .At(i * 0.45f, 0, 0).Turn(0, i * 140, 0);
    }).FadeUp(stone.Lighter(0.25f)).Jitter(0.05f, seed);

    /// <summary>Six-sided columns of uneven height, as cooled lava leaves them.</summary>
    public static Shape Columns(Color stone, int seed = 0) => Shape.Repeat(4, i =>
        Cylinder(stone, 0.5f, 2.5f - i * 0.5f, 6).Paint(facet => facet.Normal.Y > 0.9f ? stone.Lighter(0.16f) : stone)
            .At(i == 0 ? 0 : 0.85f, -0.4f, 0).Turn(0, 30 + (i + seed) * 60, 0)).Jitter(0.06f, seed);

    /// <summary>Shards that shine by themselves, about 1.5 tall.</summary>
    public static Shape Crystals(Color glow, int seed = 0) => Shape.Repeat(4, i =>
        Lathe(glow, 5, (0.14f, -0.2f), (0.25f, 1.05f), (0, 1.5f)).Scale(1 - i * 0.16f)
            .Turn(i == 0 ? 4 : 34, i * 115 + seed * 40, 0))
        .Paint(facet => Color.Lerp(
            glow.Darker(0.35f), glow.Lighter(0.5f), 0.35f + facet.Normal.Y * 0.55f - facet.Normal.X * 0.3f))
        .Glowing();

    /// <summary>A flat-topped crag, 2.6 in radius, whose top is at <paramref name="height"/>.</summary>
    public static Shape Crag(Color stone, Color top, float height, int seed = 0) =>
        Lathe(stone, 9, (2.7f, -0.3f), (2.35f, height * 0.5f), (2.3f, height - 0.25f), (2.0f, height))
            .Warp(at => at + new Vector3(Shape.Noise(at, seed), 0, Shape.Noise(at, seed + 1)) * 0.27f)
            .Jitter(0.07f, seed).Paint(top, at => at.Y > height - 0.25f);

    /// <summary>A little volcano with a pool of fire in its mouth.</summary>
    public static Shape Vent(Color stone, Color fire, int seed = 0) =>
        Lathe(stone, 8, (2.2f, -0.2f), (1.35f, 0.9f), (0.95f, 1.8f), (0.7f, 1.75f), (0.5f, 1.3f)).Roughen(0.1f, seed)
            .Jitter(0.08f)
        + Cone(fire, 0.7f, 0.15f, 8).At(0, 1.55f, 0).Jitter(0.15f).Glowing()
        + Tube(fire, 4, (0, 1.7f, -0.8f, 0.17f), (0.15f, 0.95f, -1.3f, 0.13f), (-0.1f, 0, -2, 0.2f)).Glowing();

    /// <summary>A fluted pillar, broken off at <paramref name="height"/>.</summary>
    public static Shape Pillar(Color stone, float height, int seed = 0) =>
        Box(stone.Darker(0.08f), 1.05f, 0.6f, 1.05f)
        + Lathe(stone, 8, (0.42f, 0.3f), (0.36f, height))
            .Warp(at => at.Y > 0.4f ? at + Vector3.Up * Shape.Noise(at, seed) * 0.18f : at)
            .Jitter(0.05f, seed);

    /// <summary>An arch and a fallen pillar, 2.3 in radius.</summary>
    public static Shape Ruin(Color stone, int seed = 0) => Shape.Merge(
        Pillar(stone, 2.3f, seed).At(1, 0, 0.5f).Paired(),
        Box(stone.Lighter(0.05f), 3.1f, 0.5f, 0.95f, 0.08f).At(0, 2.4f, 0.5f),
        Pillar(stone, 1.1f, seed + 1).At(-1.6f, 0, -1.1f),
        Cylinder(stone, 0.35f, 1.4f, 8).Turn(0, 25, 90).At(1.5f, 0.28f, -1.4f));

    /// <summary>A ring of standing stones round a shining one, 2.2 in radius.</summary>
    public static Shape Henge(Color stone, Color glow) =>
        Shape.Repeat(6, i => Box(stone, 0.75f, 1.9f - i % 3 * 0.35f, 0.45f).Taper(0.7f).Roughen(0.07f, i).At(0, 0.6f, 1.8f)
            .Turn(0, i * 60 + 30, 0))
            .Jitter(0.06f)
        + Cylinder(stone.Darker(0.1f), 0.7f, 0.25f, 7) + Crystals(glow).Scale(0.7f).At(0, 0.25f, 0);

    /// <summary>The ribs and skull of some great beast, 2.4 in radius.</summary>
    public static Shape Carcass() => Shape.Merge(
        Tube(Ivory, 4, (-2.3f, 0.05f, 0.4f, 0), (-1.2f, 0.9f, 0, 0.12f), (0.3f, 1.35f, 0, 0.15f), (1.4f, 0.5f, 0, 0.12f)),
        Shape.Repeat(4, i => Tube(Ivory, 4, (0, 1.25f, 0, 0.1f), (0.75f, 0.9f, 0, 0.1f), (0.85f, 0, 0, 0.04f)).Paired()
            .Scale(0.72f + i % 3 * 0.14f + i / 3 * 0.12f).Turn(0, 90, 0).At(-1.05f + i * 0.55f, 0, 0)),
        Skull().Scale(1.1f).Turn(0, 130, 0).At(1.8f, 0.35f, -0.1f));

    /// <summary>A horned skull about 1 across, centred on the origin and facing +z.</summary>
    public static Shape Skull(Color? eyes = null) => Shape.Merge(
        Box(Ivory, 0.85f, 0.65f, 0.7f, 0.17f),
        Box(Ivory, 0.5f, 0.35f, 0.5f).At(0, -0.3f, 0.22f),
        Disc(eyes ?? Gloom, 0.13f, 0.13f, 5).At(0.19f, 0.02f, 0.36f).Paired().Glowing(),
        Tube(Ivory.Darker(0.1f), 4, (0.35f, 0.15f, 0, 0.15f), (0.8f, 0.35f, 0, 0.11f), (0.85f, 0.9f, 0.1f, 0)).Paired());
}
