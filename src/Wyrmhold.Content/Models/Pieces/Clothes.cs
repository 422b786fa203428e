/*
 * Builds clothing for the upper body as shapes already set at the height where they are worn, so a
 * figure is dressed by adding them together. Most torsos and belts go through Round, which turns a
 * profile of radii and heights into an eight-sided body and flattens it from front to back.
 * Pauldrons, pouches and wings are instead made about their own origin, for the caller to place.
 * Heights and radii have to agree between pieces, or one layer sinks into another.
 */
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>Torsos and what hangs on them, in place on a <see cref="Biped"/> of ordinary build.</summary>
static class Clothes
{
    /// <summary>A torso is this deep for its width.</summary>
    const float Flatness = 0.82f;

    /// <summary>Where a badge sits on the chest.</summary>
    public static readonly Vector3 Breastbone = new(0, 0.72f, 0.22f);

    /// <summary>
    /// The profile runs from bottom to top. Flattening changes only z: a radius of 0.32 stays 0.32
    /// to the side but becomes about 0.26 to the front.
    /// </summary>
    public static Shape Round(Color color, params (float Radius, float Y)[] profile) =>
        Lathe(color, 8, profile).Scale(1, 1, Flatness);

    /// <summary>
    /// The second ring lies at 0.38, the height where the hem colour stops, so the colours meet
    /// along an edge. Move both together; Robe does the same at 0.21.
    /// </summary>
    public static Shape Tunic(Color color, Color hem) =>
        Round(color, (0.32f, 0.32f), (0.3f, 0.38f), (0.26f, 0.52f), (0.28f, 0.76f), (0.17f, 0.93f))
            .Paint(hem, at => at.Y < 0.38f);

    public static Shape Robe(Color color, Color hem) =>
        Round(color, (0.42f, 0.12f), (0.38f, 0.21f), (0.25f, 0.54f), (0.27f, 0.76f), (0.17f, 0.93f))
            .Paint(hem, at => at.Y < 0.21f);

    public static Shape Belly(Color color) =>
        Round(color, (0.22f, 0.34f), (0.33f, 0.48f), (0.33f, 0.64f), (0.27f, 0.82f), (0.14f, 0.95f));

    /// <summary>
    /// The plate begins at the height where the skirt ends but 0.01 narrower, so its lower edge is
    /// tucked inside and leaves no gap.
    /// </summary>
    public static Shape Cuirass(Color plate, Color skirt) =>
        Round(skirt, (0.33f, 0.3f), (0.26f, 0.52f))
        + Round(plate, (0.25f, 0.52f), (0.31f, 0.72f), (0.29f, 0.84f), (0.17f, 0.94f));

    /// <summary>
    /// The radius must exceed that of the torso beneath: a tunic is about 0.274 wide at 0.47, so
    /// the default 0.285 just clears it. The buckle is centred between the strap's edges and moves
    /// forward with the radius.
    /// </summary>
    public static Shape Belt(Color strap, Color buckle, float radius = 0.285f) =>
        Round(strap, (radius, 0.47f), (radius, 0.56f)) + Box(buckle, 0.12f, 0.11f, 0.04f).At(0, 0.515f, radius * 0.78f);

    /// <summary>A ragged skirt of hide.</summary>
    public static Shape Rags(Color color, float radius = 0.3f) =>
        (Round(color, (radius + 0.03f, 0.36f), (radius, 0.5f))
            + Blade(color, 0.04f, (0, 0), (-0.12f, 0.03f), (0.12f, 0.03f), (0, -0.16f)).At(0, 0.36f, radius).Around(8)
                .Scale(1, 1, Flatness))
        .Jitter(0.08f);

    /// <summary>Runs over one shoulder.</summary>
    public static Shape Strap(Color color) => Lathe(color, 8, (0.33f, -0.035f), (0.33f, 0.035f)).Scale(1, 1, 0.78f).Turn(0, 0, 40)
        .At(0, 0.69f, 0);

    /// <summary>Hangs down the front.</summary>
    public static Shape Tabard(Color color, float width = 0.24f) =>
        Extrude(color, 0.04f, (-width / 2, 0.58f), (width / 2, 0.58f), (width / 2, 0.06f), (0, 0), (-width / 2, 0.06f))
            .Turn(-6, 0, 0).At(0, 0.26f, 0.275f);

    public static Shape Collar(Color color, float thickness = 0.17f) => Ring(color, 0.2f, thickness, 8).At(0, 0.88f, 0);

    public static Shape FurCollar(Color color) => Ring(color, 0.24f, 0.25f, 9).Roughen(0.025f).At(0, 0.86f, -0.01f).Jitter(0.06f);

    /// <summary>
    /// The warp flattens the cone into a sheet behind the back, lets it drift further back towards
    /// the hem and brings its sides forward around the body. At length 0.7 the hem is at 0.2, where
    /// the middle is shifted by -0.16 - 0.72 * 0.3 = -0.376. A length of 0.16 or less would lift
    /// the hem to the middle ring or above it.
    /// </summary>
    public static Shape Cloak(Color color, float length = 0.7f) =>
        Lathe(color, 8, (0.42f, 0.9f - length), (0.3f, 0.74f), (0.16f, 0.92f))
            .Warp(at => at with { Z = at.Z * 0.22f - 0.16f - (0.92f - at.Y) * 0.3f + MathF.Abs(at.X) * 0.18f }).Jitter(0.04f);

    /// <summary>For <see cref="Biped.Shoulders"/>.</summary>
    public static Shape Pauldron(Color plate, Color rim) =>
        (Dome(plate, 0.15f, 0.13f, 7) + Cylinder(rim, 0.165f, 0.035f, 7).At(0, -0.03f, 0)).Turn(0, 0, -35).At(0.06f, -0.02f, 0);

    public static Shape SpikedPauldron(Color plate, Color spike) =>
        Pauldron(plate, plate.Darker(0.25f)) + Cone(spike, 0.06f, 0.22f, 5).Turn(0, 0, -55).At(0.13f, 0.05f, 0);

    /// <summary>
    /// The three feathers are spread around the upright case first, and the whole is tilted
    /// afterwards; turning earlier would spread them around the wrong axis.
    /// </summary>
    public static Shape Quiver(Color fletching) =>
        (Lathe(Leather, 6, (0.08f, -0.25f), (0.11f, 0.25f))
            + Headwear.Feather(fletching, 0.3f).Turn(12, 0, 0).At(0, 0.24f, 0.04f).Around(3))
        .Turn(-8, 0, -42).At(0.2f, 0.78f, -0.3f);

    /// <summary>
    /// Drawn at unit size and then scaled, so radius is the widest point: 0.11 gives a pouch from
    /// -0.11 to 0.132 in height.
    /// </summary>
    public static Shape Pouch(Color color, float radius = 0.11f) =>
        Lathe(color, 6, (0.5f, -1), (1, -0.4f), (0.85f, 0.4f), (0.35f, 0.85f), (0.6f, 1.2f)).Scale(radius);

    /// <summary>A right wing of skin between fingers, about its root.</summary>
    public static Shape BatWing(Color skin, Color fingers, float span) =>
        (Extrude(skin, 0.015f, (0, 0), (0.42f, 0.42f), (1, 0.26f), (0.8f, 0.08f), (0.8f, -0.2f), (0.56f, -0.1f), (0.42f, -0.32f),
            (0.24f, -0.16f), (0, -0.24f))
            + Tube(fingers, 4, (0, 0, 0, 0.055f), (0.42f, 0.43f, 0, 0.055f), (1.04f, 0.26f, 0, 0))
            + Tube(fingers, 3, (0.42f, 0.42f, 0, 0.035f), (0.82f, -0.22f, 0, 0.012f))
            + Tube(fingers, 3, (0.42f, 0.42f, 0, 0.035f), (0.42f, -0.34f, 0, 0.012f))
            + Cone(Ivory, 0.04f, 0.14f, 4).At(0.42f, 0.45f, 0)).Scale(span);
}
