using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>Houses and works. Each stands on the origin with its door towards +z.</summary>
public static class Buildings
{
    /// <summary>Where a <see cref="Windmill"/> carries its <see cref="Sails"/>.</summary>
    public static readonly Vector3 SailHub = new(0, 3.1f, 1.15f);

    /// <summary>Half-timbered, 2 in radius and 3 tall.</summary>
    public static Shape Cottage(Color roof, Color? walls = null) => Shape.Merge(
        Box(Slate, 2.7f, 0.5f, 2.3f),
        Extrude(walls ?? Plaster, 2.1f, (-1.25f, 0), (1.25f, 0), (1.25f, 1.5f), (0, 2.6f), (-1.25f, 1.5f)),
        Box(Timber, 0.18f, 1.5f, 0.18f).At(1.22f, 0.75f, 1.02f).Paired(),
        Box(Timber, 2.6f, 0.14f, 2.2f).At(0, 1.45f, 0),
        Shape.Repeat(3, row => Box(roof.Darker(row * 0.05f), 0.8f, 0.16f, 2.6f).Turn(0, 0, -36)
            .At(0.28f + row * 0.53f, 2.6f - row * 0.47f, 0))
            .Paired(),
        Box(Slate, 0.45f, 1.2f, 0.45f).At(-0.65f, 2.55f, -0.4f),
        Door(Timber).Scale(0.7f).At(-0.4f, 0.2f, 1.06f),
        Window().At(0.6f, 0.85f, 1.06f),
        Window().Scale(0.8f).At(0, 1.85f, 1.06f),
        Window().Turn(0, 90, 0).At(1.26f, 0.85f, 0).Paired());

    /// <summary>The tower alone, 1.4 in radius and 4.4 tall.</summary>
    public static Shape Windmill(Color roof) => Shape.Merge(
        Lathe(Plaster, 8, (1.4f, 0), (1.3f, 0.5f), (0.85f, 3)).Paint(Slate, at => at.Y < 0.5f).Jitter(0.04f),
        Lathe(roof, 8, (1.1f, 2.9f), (0.8f, 3.6f), (0, 4.4f)).Jitter(),
        Door(Timber).Scale(0.7f).Turn(-9, 0, 0).At(0, 0, 1.32f),
        Box(Timber, 0.25f, 0.25f, 0.9f).At(SailHub - Vector3.Forward * 0.3f));

    /// <summary>Four sails in the x-y plane, round the origin.</summary>
    public static Shape Sails() => Shape.Repeat(4, i =>
        (Box(Timber, 0.1f, 2.1f, 0.1f).At(0, 1.05f, 0) + Box(Ivory, 0.55f, 1.5f, 0.04f).At(0.32f, 1.3f, 0)).Turn(0, 0, i * 90));

    /// <summary>1 in radius and 2.1 tall.</summary>
    public static Shape Well(Color roof) => Shape.Merge(
        Lathe(Slate, 8, (0.75f, 0), (0.75f, 0.6f), (0.52f, 0.6f), (0.52f, 0.3f)).Jitter(0.08f)
            .Paint(Heraldic, at => at.Y is > 0.29f and < 0.31f),
        Box(Timber, 0.12f, 1.3f, 0.12f).At(0.62f, 1.1f, 0).Paired(),
        Extrude(roof, 1.7f, (-0.65f, 0), (0.65f, 0), (0, 0.5f)).Turn(0, 90, 0).At(0, 1.65f, 0));

    /// <summary>
    /// A round tower with battlements and a pointed roof; the roof rises 2.6 times the radius above the height.
    /// </summary>
    public static Shape Turret(Color roof, float radius, float height) => Shape.Merge(
        Lathe(Masonry, 8, (radius * 1.15f, -0.2f), (radius, 0.7f), (radius * 0.95f, height - 0.6f),
                (radius * 1.2f, height - 0.4f), (radius * 1.2f, height))
            .Paint(Masonry.Darker(0.2f), at => at.Y < 0.7f).Jitter(0.04f),
        Lathe(roof, 8, (radius * 1.4f, 0), (radius * 0.65f, radius), (0, radius * 2.6f)).FadeUp(roof.Lighter(0.2f)).Jitter()
            .At(0, height, 0),
        Ball(Gilt, 0.13f, 5).At(0, height + radius * 2.6f, 0),
        Window().Scale(0.55f, 0.9f, 1).At(0, height - 1.1f, radius * 0.92f).Around(4));

    /// <summary>A wall along x with battlements.</summary>
    public static Shape Rampart(float length, float height)
    {
        var merlons = (int)(length / 0.75f);
        return Shape.Merge(
            Box(Masonry, length, height, 0.7f).At(0, height / 2, 0),
            Box(Masonry.Darker(0.2f), length, 0.7f, 0.85f).At(0, 0.2f, 0),
            Shape.Repeat(merlons, i => Box(Masonry.Lighter(0.15f), 0.42f, 0.36f, 0.3f)
                .At((i - (merlons - 1) / 2f) * 0.75f, height + 0.18f, 0.22f)));
    }

    /// <summary>A round-headed door leaf, 1 wide and 1.5 tall.</summary>
    public static Shape Door(Color wood) =>
        Extrude(wood, 0.08f, (-0.5f, 0), (0.5f, 0), (0.5f, 1), (0.3f, 1.38f), (0, 1.5f), (-0.3f, 1.38f), (-0.5f, 1));

    /// <summary>A lit pane, centred on the origin.</summary>
    public static Shape Window() => Box(Timber, 0.54f, 0.58f, 0.05f) + Disc(Lamplight, 0.26f, 0.3f, 4).At(0, 0, 0.035f).Glowing();
}
