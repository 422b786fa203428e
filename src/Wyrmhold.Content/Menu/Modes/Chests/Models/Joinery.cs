using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>
/// The boxes, lids and fittings that chests are put together from. All are of one size, so that one clip opens them.
/// </summary>
static class Joinery
{
    public const float Width = 2, Depth = 1.36f, Height = 0.95f;

    /// <summary>Where the straps run, to either side of the middle.</summary>
    const float StrapX = 0.62f;

    public const float Front = Depth / 2;

    /// <summary>The height of the top of a rounded or pitched lid.</summary>
    public const float Crest = Height + 0.66f;

    /// <summary>An open box of planks, with posts on its corners and a rim.</summary>
    public static Shape Coffer(Color wood, Color metal)
    {
        var planks = Shape.Repeat(3, row =>
            Frame(row == 1 ? wood.Darker(0.1f) : wood, Width, Depth, 0.29f, 0.12f).At(0, 0.22f + row * 0.28f, 0));
        var posts = Box(metal, 0.24f, Height, 0.24f, 0.04f).At(Width / 2 - 0.07f, Height / 2, Front - 0.07f);
        return planks
            + Box(metal, Width + 0.14f, 0.16f, Depth + 0.14f, 0.05f).At(0, 0.08f, 0)
            + Frame(metal, Width + 0.12f, Depth + 0.12f, 0.13f, 0.2f).At(0, Height - 0.07f, 0)
            + (posts + posts.At(0, 0, 0.14f - Depth)).Paired()
            + Ring(metal.Darker(0.15f), 0.19f, 0.08f, 8).Turn(0, 0, 80).At(Width / 2 + 0.06f, 0.48f, 0).Paired()
            + Hoard();
    }

    /// <summary>Four walls about an empty middle.</summary>
    public static Shape Frame(Color color, float width, float depth, float height, float thickness)
    {
        var across = Box(color, width, height, thickness, 0.035f).At(0, 0, (depth - thickness) / 2);
        return across + across.Turn(0, 180, 0)
            + Box(color, thickness, height, depth - thickness, 0.035f).At((width - thickness) / 2, 0, 0).Paired();
    }

    /// <summary>The shining heap inside.</summary>
    public static Shape Hoard() =>
        Box(Spark, Width - 0.2f, 0.1f, Depth - 0.2f).At(0, Height - 0.16f, 0).Glowing()
        + Shape.Repeat(6, i => Rock(Spark, 0.3f, i).Scale(1, 0.5f, 1)
            .At((i % 3 - 1) * 0.5f, Height - 0.08f, i / 3 * 0.44f - 0.22f))
            .Paint(Gold).FadeUp(Spark.Lighter(0.3f)).Jitter(0.1f).Glowing();

    public static Shape RoundLid(Color wood, Color metal) => Lid(wood, metal,
    [
        .. Enumerable.Range(0, 8).Select(i => MathF.SinCos(MathF.PI * i / 7))
        .Select(turn => (turn.Cos * Front, turn.Sin * 0.64f)),
    ]);

    public static Shape PitchedLid(Color wood, Color metal) =>
        Lid(wood, metal, [(Front, 0), (Front, 0.24f), (0.3f, 0.62f), (-0.3f, 0.62f), (-Front, 0.24f), (-Front, 0)]);

    public static Shape FlatLid(Color wood, Color metal) =>
        Lid(wood, metal, [(Front, 0), (Front, 0.26f), (0.56f, 0.38f), (-0.56f, 0.38f), (-Front, 0.26f), (-Front, 0)]);

    /// <summary>Bands down the front that continue those of the lid.</summary>
    public static Shape Straps(Color metal) =>
        Box(metal, 0.22f, Height - 0.1f, 0.1f, 0.03f).At(StrapX, Height / 2, Front).Paired();

    public static Shape Rivets(Color color) =>
        Shape.Repeat(3, i => Ball(color, 0.06f, 6).At(StrapX, 0.27f + i * 0.22f, Front + 0.05f)).Paired();

    public static Shape Feet(Color color) =>
        Shape.Repeat(2, i => Ball(color, 0.24f, 0.17f, 0.24f).At(Width / 2 - 0.04f, 0.12f, (i * 2 - 1) * (Front - 0.02f)))
            .Paired();

    /// <summary>Puts something that faces +z where the lid meets the box.</summary>
    public static Shape OnSeam(this Shape clasp) => clasp.At(0, Height - 0.08f, Front + 0.12f);

    public static Shape Keyhole(Color metal) => Box(metal, 0.48f, 0.54f, 0.16f, 0.07f)
        + (Disc(Ink, 0.085f, 0.085f) + Flat(Ink, (0, 0), (0.07f, -0.21f), (-0.07f, -0.21f))).At(0, 0.06f, 0.085f);

    public static Shape Padlock(Color metal) =>
        Keyhole(metal).Scale(1.15f, 0.95f, 1.2f).At(0, -0.14f, 0) + Ring(Steel, 0.18f, 0.1f).Turn(90, 0, 0).At(0, 0.16f, 0);

    public static Shape Medal(Color color, float radius) =>
        Lathe(color, 10, (radius, -0.06f), (radius, 0.04f), (radius * 0.8f, 0.09f)).Turn(90, 0, 0);

    public static Shape Jewel(Color color, float radius) =>
        Blade(color, radius * 1.3f, (0, 0), (0, radius * 1.2f), (radius, 0), (0, -radius * 1.2f), (-radius, 0));

    public static Shape Heater(Color color, float size) =>
        Extrude(color, 0.12f / size, (-0.5f, 0.5f), (0, 0.62f), (0.5f, 0.5f), (0.46f, -0.2f), (0, -0.66f), (-0.46f, -0.2f))
            .Scale(size);

    /// <param name="section">The outline of the lid seen from its end.</param>
    static Shape Lid(Color wood, Color metal, (float X, float Y)[] section)
    {
        var strap = Extrude(metal, 0.22f, section).Scale(1.08f, 1.09f, 1).Turn(0, 90, 0).At(StrapX, 0.01f, 0);
        var boards = Extrude(wood, Width, section).Turn(0, 90, 0)
            .Paint(facet => (int)MathF.Floor(facet.Normal.Z * 2.6f + 0.5f) % 2 == 0 ? wood : wood.Darker(0.1f));
        return (boards.At(0, 0.01f, 0) + strap.Paired()
            + Frame(metal, Width + 0.12f, Depth + 0.12f, 0.13f, 0.2f).At(0, 0.07f, 0)).At(0, Height, 0);
    }
}
