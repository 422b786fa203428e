using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>What the creatures made of boulders share.</summary>
static class Golems
{
    /// <summary>A headless heap of stones with enormous fists, each stone finished by <paramref name="weather"/>.</summary>
    public static Biped Frame(Color stone, Func<Shape, Shape> weather) => new(Attack.Pound, stone, stone, stone, stone)
    {
        Size = 1.2f,
        Girth = 1.45f,
        Stature = 1.3f,
        Brawn = 1.5f,
        HeadSize = 0.85f,
        Stoop = 0.2f,
        Gait = Gait.Lumbering,
        Tip = Vector3.Zero,
        Head = Shape.Empty,
        Torso = weather(Rock(stone, 0.36f, 4, 9).Scale(1, 0.9f, 0.9f).At(0, 0.7f, -0.03f)
            + Rock(stone, 0.24f, 5).At(0, 0.88f, -0.18f))
            + Rock(stone.Darker(0.15f), 0.22f, 6, 6).At(0, 0.44f, 0),
        Arm = weather(Rock(stone, 0.16f, 7).At(0.09f, 0.02f, 0) + Rock(stone, 0.17f, 9).At(0.2f, -0.33f, 0.02f))
            + Rock(stone.Darker(0.15f), 0.1f, 8, 5).At(0.16f, -0.15f, 0),
        Leg = Rock(stone.Darker(0.15f), 0.13f, 10, 5).At(0.03f, 0.32f, 0)
            + Box(stone, 0.26f, 0.22f, 0.32f, 0.07f).Jitter().At(0.04f, 0.11f, 0.03f),
    };

    /// <summary>Cracks a rock open: its facets shrink away from some of their corners, over glowing lava.</summary>
    public static Shape Molten(Shape rock) =>
        rock.Paint(Dyes.Flame).Glowing()
        + new Shape(rock.Facets.Select(facet =>
            facet with { A = Cooled(facet, facet.A), B = Cooled(facet, facet.B), C = Cooled(facet, facet.C) }));

    static Vector3 Cooled(Facet facet, Vector3 corner) =>
        Vector3.Lerp(corner, facet.Centre, Shape.Noise(corner, 3) > 0.1f ? 0.3f : 0) + facet.Normal * 0.006f;
}
