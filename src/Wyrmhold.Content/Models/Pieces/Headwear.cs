using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>Hair, beards and hats that fit an ordinary <see cref="Face"/>.</summary>
static class Headwear
{
    /// <summary>Covers the crown and the back of the head.</summary>
    public static Shape Hair(Color color) =>
        Lathe(color, 10, (0.38f, -0.06f), (0.43f, 0.08f), (0.36f, 0.27f), (0.2f, 0.38f), (0, 0.41f)).Turn(-48, 0, 0)
            .Jitter(0.04f);

    /// <summary>Locks over the forehead, swept to one side.</summary>
    public static Shape Fringe(Color color, float sweep = 0.06f) => Shape.Repeat(5, i =>
        Tube(color, 4, (-sweep, 0.36f, 0.1f, 0.1f), (0, 0.27f, 0.28f, 0.115f), (sweep, i % 4 == 0 ? -0.04f : 0.13f, 0.39f, 0))
            .Turn(0, (i - 2) * 31, 0)).Jitter(0.04f);

    /// <summary>Falls behind the shoulders.</summary>
    public static Shape LongHair(Color color, float length = 0.5f) =>
        Lathe(color, 7, (0.28f, -length), (0.45f, 0.12f - length), (0.41f, 0.1f)).Scale(1, 1, 0.6f).At(0, 0, -0.17f)
            .Jitter(0.04f);

    /// <summary>A lock from the scalp to a point.</summary>
    public static Shape Spike(Color color, float length, float lean, float around) =>
        Cone(color, 0.13f, length, 4).At(0, 0.28f, 0).Turn(lean, around, 0);

    /// <summary>Hangs beside the right cheek.</summary>
    public static Shape Braid(Color color, Color tie) =>
        Tube(color, 5, (0.35f, 0, 0.04f, 0.07f), (0.39f, -0.16f, 0.12f, 0.1f), (0.36f, -0.27f, 0.17f, 0.06f),
            (0.35f, -0.36f, 0.21f, 0.09f),
            (0.33f, -0.47f, 0.25f, 0.04f), (0.32f, -0.54f, 0.26f, 0.07f), (0.31f, -0.66f, 0.27f, 0))
        .Paint(tie, at => at.Y is < -0.44f and > -0.52f);

    public static Shape Beard(Color color, float length, float width = 0.3f) =>
        Lathe(color, 7, (0, -length), (width * 0.75f, -length * 0.55f), (width * 1.1f, -0.06f), (width, 0.04f))
            .Scale(1, 1, 0.66f).Turn(-10, 0, 0).At(0, -0.22f, 0.17f).Jitter(0.05f);

    /// <param name="curl">How far the tips rise; below 0 they droop.</param>
    public static Shape Moustache(Color color, float curl = 0) =>
        Tube(color, 5, (0, -0.14f, 0.37f, 0.035f), (0.12f, -0.175f, 0.36f, 0.06f), (0.28f, -0.18f + curl, 0.32f, 0)).Paired();

    /// <summary>A cowl whose rim frames the face.</summary>
    public static Shape Hood(Color color, Color rim) =>
        Lathe(color, 10, (0, -0.68f), (0.3f, -0.38f), (0.46f, -0.12f), (0.48f, 0.12f), (0.44f, 0.22f), (0.39f, 0.27f),
            (0.34f, 0.2f))
            .Paint(rim, at => at.Y > 0.22f).Scale(1, 1, 0.94f).Turn(84, 0, 0).At(0, 0.02f, -0.01f).Jitter(0.03f);

    /// <summary>A close cap or helmet with a band at the brow.</summary>
    public static Shape Cap(Color color, Color band, float height = 0.34f) =>
        Tilted(Dome(color, 0.41f, height, 10).At(0, 0.04f, 0) + Lathe(band, 10, (0.43f, -0.03f), (0.43f, 0.07f)));

    public static Shape Band(Color color) => Tilted(Lathe(color, 10, (0.44f, 0), (0.42f, 0.09f)));

    /// <summary>Sets a hat, drawn from its brim up, on the head and pushes it back off the eyes.</summary>
    public static Shape Tilted(Shape hat) => hat.At(0, 0.13f, 0).Turn(-12, 0, 0);

    public static Shape Brim(Color color, float radius) => Lathe(color, 10, (radius, -0.02f), (radius, 0.01f), (0.38f, 0.07f));

    /// <summary>A tall cone whose tip flops over.</summary>
    public static Shape PointedHat(Color color, Color band, float height, float flop) =>
        Tube(color, 8, (0, 0.02f, 0, 0.41f), (0, height * 0.4f, 0, 0.25f), (flop * 0.25f, height * 0.8f, -0.04f, 0.13f),
            (flop * 0.7f, height * 0.92f, -0.06f, 0.07f), (flop, height * 0.72f, -0.06f, 0))
        + Lathe(band, 8, (0.42f, 0.04f), (0.36f, 0.16f));

    /// <summary>Stands on y = 0.</summary>
    public static Shape Crown(Color color, Color jewel, float radius, int points = 6) =>
        (Lathe(color, points * 2, (0.92f, 0), (1, 0.36f)).Paint(color.Darker(0.35f), at => at.Y > 0.35f)
            + Blade(color, 0.2f, (0, 0.1f), (-0.46f, 0), (0.46f, 0), (0, 0.75f)).Turn(12, 0, 0).At(0, 0.3f, 0.88f).Around(points)
            + Gem(jewel, 0.24f).At(0, 0.32f, 1)).Scale(radius);

    public static Shape Gem(Color color, float radius) =>
        Blade(color, radius * 1.2f, (0, 0), (0, radius), (radius * 0.75f, 0), (0, -radius), (-radius * 0.75f, 0)).Glowing();

    /// <summary>A pair that curve out and up from the temples.</summary>
    public static Shape Horns(Color color, float size = 1, float x = 0.33f, float y = 0.24f) =>
        Tube(color, 5, (-0.03f, 0, 0, 0.1f), (0.17f, 0.05f, 0.01f, 0.085f), (0.27f, 0.2f, 0.02f, 0.055f), (0.23f, 0.4f, 0.03f, 0))
            .Scale(size).At(x, y, 0).Paired();

    /// <summary>Stands on its quill.</summary>
    public static Shape Feather(Color color, float length) =>
        Blade(color, 0.12f, (0, 0.5f), (0, 0), (0.15f, 0.35f), (0.2f, 0.72f), (0.1f, 1), (-0.1f, 0.8f), (-0.14f, 0.4f))
            .Scale(length);

    /// <summary>A brush of horsehair from the top of a helmet down its back.</summary>
    public static Shape Plume(Color color) =>
        Tube(color, 6, (0, 0.4f, -0.02f, 0.04f), (0, 0.62f, -0.04f, 0.12f), (0, 0.7f, -0.26f, 0.16f), (0, 0.54f, -0.52f, 0.12f),
            (0, 0.22f, -0.62f, 0))
            .Jitter(0.06f);

    /// <summary>Two round lenses side by side, facing +z.</summary>
    public static Shape Goggles(Color frame, Color glass) =>
        (Cylinder(frame, 0.125f, 0.09f, 8).Turn(90, 0, 0) + Disc(glass, 0.088f, 0.088f).Glowing().At(0, 0, 0.095f)
            + Disc(Snow, 0.025f, 0.025f, 4).Glowing().At(0.03f, 0.03f, 0.1f)).Turn(0, 14, 0).At(0.13f, 0, 0).Paired();
}
