using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>A head about its own centre, and the features that are stuck onto its front.</summary>
sealed record Face(Color Skin, float Width = 0.39f, float Height = 0.35f, float Depth = 0.36f)
{
    /// <summary>Between painted layers: enough for a distant camera to tell them apart.</summary>
    const float Layer = 0.005f;

    public Shape Skull => Ball(Skin, Width, Height, Depth, 11);

    public Shape Ears => Ball(Skin, 0.06f, 0.08f, 0.05f, 5).At(Width, -0.04f, 0).Paired();

    public Shape Cheeks => Stick(Disc(Color.Lerp(Skin, Blush, 0.7f), 0.055f, 0.032f, 6), 0.25f, -0.145f, -0.004f).Paired();

    public Shape Smile => Mouth((-0.06f, 0.016f), (0, -0.002f), (0.06f, 0.016f), (0.035f, -0.02f), (-0.035f, -0.02f));

    public Shape Smirk => Mouth((-0.075f, 0.03f), (0, 0.002f), (0.05f, 0.002f), (0.01f, -0.02f), (-0.045f, -0.008f));

    public Shape Laugh => Stick(
        Layered(
            Flat(Wine, (-0.08f, 0.035f), (0.08f, 0.035f), (0.055f, -0.03f), (0, -0.052f), (-0.055f, -0.03f)),
            Flat(Snow, (-0.068f, 0.033f), (0.068f, 0.033f), (0.06f, 0.008f), (-0.06f, 0.008f))),
        0, -0.185f);

    public static Shape Layered(params Shape[] layers) => Shape.Repeat(layers.Length, i => layers[i].At(0, 0, i * Layer));

    /// <summary>A right eye, flat and facing +z. A squint above 0 scowls; below 0 it looks sleepy or sad.</summary>
    public static Shape Eye(Color iris, Color white, float squint = 0)
    {
        var eye = Layered(
            Disc(Ink, 0.094f, 0.116f, 10).At(0.002f, 0.008f, 0),
            Disc(white, 0.084f, 0.1f, 10),
            Disc(iris, 0.06f, 0.08f).At(-0.016f, -0.004f, 0),
            Disc(Ink, 0.036f, 0.052f, 6).At(-0.018f, 0.004f, 0));
        if (squint != 0)
            eye = eye.Warp(point => point with { Y = MathF.Min(point.Y, Lid(point)) });
        return eye + Disc(Color.White, 0.021f, 0.023f, 5).Glowing().At(0.008f, squint == 0 ? 0.04f : 0.014f, 4 * Layer);

        // The dark rim is the lowest layer, and stays a little above the lid.
        float Lid(Vector3 point) => 0.1f - MathF.Abs(squint) * 0.05f + point.X * squint * 0.42f + (point.Z == 0 ? 0.022f : 0);
    }

    /// <summary>Lays something that faces +z on the skin at a point seen from the front.</summary>
    public Shape Stick(Shape feature, float x, float y, float lift = 0.002f)
    {
        var z = Depth * MathF.Sqrt(MathF.Max(0, 1 - x * x / (Width * Width) - y * y / (Height * Height)));
        var normal = Vector3.Normalize(new(x / (Width * Width), y / (Height * Height), z / (Depth * Depth)));
        return feature.At(0, 0, lift).Turn(Quaternion.Look(normal)).At(x, y, z);
    }

    /// <summary>The skull with the ears, eyes, brows, nose and cheeks of a friendly person.</summary>
    public Shape Person(Color iris, Color brows, float squint = 0) =>
        Skull + Ears + Eyes(iris, squint) + Brows(brows, squint * 20 - 5) + Nose(0.035f) + Cheeks;

    public Shape Eyes(Color iris, float squint = 0, float size = 1, float y = -0.02f) =>
        Pair(Eye(iris, Snow, squint).Scale(size, size, 1), y);

    /// <summary>Yellow and slanted.</summary>
    public Shape WildEyes(Color iris, float size = 1, float y = 0, float squint = 1) =>
        Pair(Eye(iris, Spark.Lighter(0.35f), squint).Scale(size, size, 1), y);

    public Shape HappyEyes => Pair(
        Flat(Ink, (-0.085f, -0.025f), (-0.045f, 0.04f), (0.045f, 0.04f), (0.085f, -0.025f), (0.03f, 0.008f), (-0.03f, 0.008f)),
        -0.02f);

    public Shape GlowingEyes(Color light, float size = 1, float y = 0) => Pair(
        Flat(light, (-0.07f, 0.005f), (0.075f, 0.06f), (0.07f, -0.02f), (0.01f, -0.055f), (-0.05f, -0.04f)).Scale(size)
            .Glowing(), y);

    /// <param name="frown">Degrees by which the inner ends dip.</param>
    public Shape Brows(Color color, float frown, float thickness = 0.03f, float y = 0.125f) =>
        Pair(Box(color, 0.13f + thickness, thickness, thickness).Turn(0, 0, frown), y);

    public Shape Nose(float radius, float y = -0.1f) =>
        Stick(Ball(Color.Lerp(Skin, Blush, 0.35f), radius, 6), 0, y, radius * 0.2f);

    public Shape Mouth(params (float X, float Y)[] outline) => Stick(Flat(Wine.Darker(0.3f), outline), 0, -0.19f);

    /// <summary>A wide grin with two fangs.</summary>
    public Shape Fangs(float width = 0.15f, float y = -0.18f) => Stick(
        Layered(
            Flat(Wine.Darker(0.4f), (-width, 0.045f), (0, 0.02f), (width, 0.045f), (width * 0.55f, -0.05f),
                (-width * 0.55f, -0.05f)),
            Flat(Snow, (width * 0.25f, 0.027f), (width * 0.75f, 0.039f), (width * 0.48f, -0.035f)).Paired()),
        0, y);

    /// <summary>A jutting lower jaw with tusks.</summary>
    public Shape Jaw(float tusk = 0.18f) =>
        (Box(Skin.Darker(0.08f), 0.5f, 0.2f, 0.34f, 0.07f) + Box(Wine.Darker(0.4f), 0.34f, 0.02f, 0.1f).At(0, 0.1f, 0.07f)
            + Cone(Ivory, 0.05f, tusk, 5).Turn(8, 0, -12).At(0.16f, 0.08f, 0.12f).Paired()).At(0, -Height * 0.72f, Depth * 0.58f);

    /// <param name="rise">Degrees by which they point up.</param>
    public Shape PointedEars(float length, float rise = 20) =>
        (Blade(Skin, 0.08f, (0.06f, 0), (-0.04f, -0.08f), (length * 0.45f, -0.08f), (length, 0.05f), (0.05f, 0.1f),
            (-0.04f, 0.06f))
            + Flat(Color.Lerp(Skin, Blush, 0.6f), (0.04f, -0.04f), (length * 0.7f, 0.02f), (0.06f, 0.05f)).At(0, 0, 0.042f))
        .Turn(0, 10, rise).At(Width - 0.02f, 0, 0).Paired();

    /// <summary>Sticks a right eye or brow in its place, and its mirror image opposite.</summary>
    public Shape Pair(Shape feature, float y) => Stick(feature, Width * 0.39f, y).Paired();
}
