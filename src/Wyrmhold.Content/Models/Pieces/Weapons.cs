/*
 * Builds the shapes of weapons, shields and projectiles by adding simple solids together. Held
 * things put the grip at y = 0, so a handle runs below zero and the blade or head rises above it.
 * Small builders feed larger ones: Shaft goes into Hilt, Hilt and Edge into Sword, Shaft and
 * AxeHead into Axe. Transforms apply in the order written, so moving a part and then turning it
 * swings it around the grip. Several round things are drawn about one unit in radius and scaled
 * last, which makes their inner numbers shares of the radius.
 */
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>Things to hold or throw, upright about their grip. Projectiles may be made from them too.</summary>
public static class Weapons
{
    /// <summary>
    /// The cylinder grows up from its base, so lowering it by the first length leaves the grip at y
    /// = 0: 0.5 and 0.32 give a shaft from -0.5 to 0.32.
    /// </summary>
    public static Shape Shaft(Color color, float below, float above, float radius = 0.035f) =>
        Cylinder(color, radius, below + above, 5).At(0, -below, 0);

    /// <summary>
    /// The blade's corners keep to shares of the length: at 0.7 the point is at 0.15 + 0.7 = 0.85
    /// and the shoulders at about 0.7. The guard grows with the width, not the length.
    /// </summary>
    public static Shape Sword(Color blade, Color guard, float length = 0.7f, float width = 0.085f) =>
        Hilt(guard, width * 2) + Edge(blade, length, (width * 0.8f, 0), (width, 0.78f), (0, 1), (-width, 0.78f),
            (-width * 0.8f, 0));

    /// <summary>
    /// Reach is measured from the centre to one end of the guard. The middle of the guard covers
    /// heights 0.08 to 0.17, which hides the foot of an Edge at 0.15; lower either alone and a gap
    /// can open.
    /// </summary>
    public static Shape Hilt(Color guard, float reach) =>
        Shaft(Bark, 0.14f, 0.12f) + Ball(guard, 0.06f, 5).At(0, -0.16f, 0)
        + Extrude(guard, 0.08f, (-reach, 0.08f), (0, 0.06f), (reach, 0.08f), (reach, 0.17f), (0, 0.15f), (-reach, 0.17f))
            .At(0, 0.02f, 0);

    /// <summary>A blade above a hilt; the outline's heights are shares of its length.</summary>
    public static Shape Edge(Color color, float length, params (float X, float Y)[] outline) =>
        Blade(color, 0.09f, (0, 0.55f), outline).Scale(1, length, 1).At(0, 0.15f, 0);

    /// <summary>
    /// The gold guard is centred on 0.13 and 0.04 high, so its top meets the blade's foot at 0.15.
    /// The outline is wider at +x, 0.08 against 0.06, to give a belly and a back.
    /// </summary>
    public static Shape Knife(Color blade, Color grip) =>
        Shaft(grip, 0.12f, 0.13f) + Box(Gold, 0.15f, 0.04f, 0.06f).At(0, 0.13f, 0)
        + Edge(blade, 0.38f, (0.04f, 0), (0.08f, 0.5f), (0, 1), (-0.06f, 0.5f), (-0.04f, 0));

    /// <summary>
    /// Drawn about the haft, which passes through x = 0, with the cutting edge towards +x. The
    /// outline starts at -0.05 so that it encloses a haft of radius 0.035.
    /// </summary>
    public static Shape AxeHead(Color color) =>
        Blade(color, 0.11f, (0.06f, 0), (-0.05f, -0.07f), (0.1f, -0.07f), (0.22f, -0.2f), (0.32f, -0.08f), (0.33f, 0.08f),
            (0.25f, 0.21f), (0.1f, 0.08f), (-0.05f, 0.08f));

    /// <summary>
    /// At the haft the head covers heights 0.35 to 0.5, which leaves the top 0.06 of the wood
    /// showing.
    /// </summary>
    public static Shape Axe(Color head) => Shaft(Oak, 0.16f, 0.56f) + AxeHead(head).At(0, 0.42f, 0);

    /// <summary>
    /// Each stud is laid to point at +z, pushed out, then turned about the club. Seven steps of 51
    /// degrees nearly close the circle, with heights alternating between 0.52 and 0.68. Their bases
    /// at 0.13 lie inside the wood, whose radius there is over 0.15, so they don't float.
    /// </summary>
    public static Shape Club(Color wood, Color studs) =>
        Lathe(wood, 6, (0.05f, -0.16f), (0.055f, 0.15f), (0.15f, 0.5f), (0.17f, 0.72f), (0.09f, 0.82f)).Jitter(0.08f)
        + Shape.Repeat(7, i => Cone(studs, 0.045f, 0.12f, 4).Turn(90, 0, 0).At(0, 0.52f + i % 2 * 0.16f, 0.13f)
            .Turn(0, i * 51, 0));

    /// <summary>Bellies forward and outward from a left hand.</summary>
    public static Shape Bow(Color wood, Color tips, float reach = 0.5f)
    {
        // Only the upper limb is drawn. Its third point is where the string ties on, and the paint
        // starts at that height.
        var limb = Tube(wood, 4, (0, 0, 0.03f, 0.05f), (0, reach * 0.45f, -0.01f, 0.05f), (0, reach * 0.88f, -0.19f, 0.035f),
            (0, reach * 1.1f, -0.13f, 0.02f))
            .Paint(tips, at => at.Y > reach * 0.88f);
        // Mirroring the painted limb gives the lower one. The string reaches 0.88 of the reach
        // both ways, 0.44 by default, to end inside the limbs; its z of -0.2 matches their -0.19
        // there, so change these together.
        return (limb + limb.Scale(1, -1, 1) + Shaft(Linen, reach * 0.88f, reach * 0.88f, 0.011f).At(0, 0, -0.2f)).Turn(0, -25, 0);
    }

    /// <summary>Points up; 1 long.</summary>
    public static Shape Arrow(Color fletching) =>
        Shaft(Oak, 0.5f, 0.32f, 0.022f)
        + Blade(Silver, 0.07f, (0, 0.34f), (0, 0.5f), (0.085f, 0.27f), (0, 0.3f), (-0.085f, 0.27f))
        + Flat(fletching, (0, -0.44f), (0.1f, -0.52f), (0.1f, -0.34f), (0, -0.24f)).TwoSided().Around(4);

    /// <summary>Stands on y = 0 and glows.</summary>
    public static Shape Fire(Color outer, Color core, float height) =>
        (Tube(core, 6, (0, 0, 0, 0.12f), (0, 0.14f, 0, 0.3f), (0, 0.36f, 0, 0.3f), (0.08f, 0.66f, 0, 0.15f), (-0.04f, 1, 0, 0))
            .FadeUp(outer)
            + Tube(outer, 4, (0.16f, 0.12f, 0, 0.1f), (0.32f, 0.4f, 0, 0.12f), (0.33f, 0.72f, 0, 0)).Around(3).Turn(0, 20, 0))
        .Scale(height).Glowing();

    /// <summary>Stands on y = 0.</summary>
    public static Shape Crystal(Color color, float height, float radius) =>
        Lathe(color, 5, (radius * 0.45f, 0), (radius, height * 0.62f), (0, height)).FadeUp(Snow).Jitter(0.07f);

    /// <summary>
    /// Only the ball has the given radius; the fuse rises to 1.6 times that. Each part starts
    /// inside or close to the last: the cap at 0.88, the fuse at 1.1.
    /// </summary>
    public static Shape Bomb(float radius) =>
        (Ball(Soot, 1) + Cylinder(Gold, 0.32f, 0.28f, 5).At(0, 0.88f, 0)
            + Tube(Linen, 3, (0, 1.1f, 0, 0.09f), (0.1f, 1.45f, 0, 0.09f), (0.4f, 1.6f, 0, 0.08f))
            + Star(Spark, 0.45f, 0.25f, 6).Glowing().At(0.5f, 1.68f, 0)).Scale(radius);

    /// <summary>
    /// The liquid is no separate solid: the glass below 0.25 is repainted in its colour at 0.3
    /// alpha. At radius 0.1 the flask's foot is at -0.09.
    /// </summary>
    public static Shape Flask(Color liquid, float radius) =>
        (Lathe(Ice, 7, (0.55f, -0.9f), (1, -0.35f), (0.95f, 0.25f), (0.34f, 0.85f), (0.32f, 1.4f), (0.46f, 1.5f))
            .Paint(liquid.WithAlpha(0.3f), at => at.Y < 0.25f) + Cylinder(Oak, 0.27f, 0.35f, 5).At(0, 1.5f, 0)).Scale(radius);

    /// <summary>Flies towards +z; about 0.3 long.</summary>
    public static Shape Bee =>
        Lathe(Spark, 6, (0, -0.17f), (0.07f, -0.09f), (0.095f, -0.04f), (0.1f, 0.01f), (0.09f, 0.06f), (0.05f, 0.13f))
            .Paint(Ink, at => at.Y is < -0.09f or (> -0.04f and < 0.01f)).Turn(90, 0, 0)
        + (Disc(Snow, 0.05f, 0.09f, 5).TwoSided().Turn(-20, 50, -28).At(0.05f, 0.15f, 0)
            + Ball(Ink, 0.022f, 4).At(0.045f, 0.025f, 0.11f)).Paired();

    /// <summary>A weighted net spread flat, facing +z.</summary>
    public static Shape Net(float radius)
    {
        // Four strands, centred on zero, at x = -0.66, -0.22, 0.22 and 0.66.
        var strands = Shape.Repeat(4, i => Strand((i - 1.5f) * 0.44f));
        // A quarter turn about z makes the cross strands. The ring and its four weights are drawn
        // lying flat, so they alone are tipped up to face +z.
        return (strands + strands.Turn(0, 0, 90)
            + (Ring(Straw, 1, 0.12f, 8) + Ball(Flame, 0.15f, 4).At(0, 0, 0.95f).Around(4)).Turn(90, 0, 0)).Scale(radius);

        // Ends each strand on a circle of radius √0.9, about 0.95, just inside the ring: x = 0.66
        // gives ±0.68. An x beyond that radius would give NaN.
        static Shape Strand(float x) =>
            Tube(Linen, 3, (x, -MathF.Sqrt(0.9f - x * x), 0, 0.045f), (x, MathF.Sqrt(0.9f - x * x), 0, 0.045f));
    }

    /// <summary>Faces +z, a little in front of the hand that holds it.</summary>
    public static Shape RoundShield(Color face, Color rim, float radius, int sides = 10) =>
        (Lathe(face, sides, (radius * 0.9f, 0), (radius * 0.9f, 0.04f), (0, 0.09f))
            + Ring(rim, radius * 0.92f, 0.09f, sides).At(0, 0.03f, 0))
        .Turn(90, 0, 0).At(0, 0, 0.1f);

    /// <summary>A rimmed shield from the outline of its right half, drawn from the top down.</summary>
    public static Shape Shield(Color face, Color rim, params (float X, float Y)[] half)
    {
        (float X, float Y)[] outline = [.. half,
            .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];
        // The mirrored points run back from bottom to top, closing the loop, and those at x = 0
        // are not repeated. The face is shrunk towards the origin to bare the rim, so the outline
        // has to surround the origin.
        return (Extrude(rim, 0.06f, outline) + Blade(face, 0.09f, (0, 0), outline).Scale(0.82f, 0.86f, 1).At(0, 0, 0.034f))
            .At(0, 0, 0.12f);
    }

    /// <summary>Puts a boss or an emblem on the face of a shield.</summary>
    public static Shape OnShield(Shape emblem) => emblem.At(0, 0, 0.2f);

    /// <summary>Turns a shield for the left hand to face forward and outward.</summary>
    public static Shape Carried(Shape shield) => shield.Turn(0, -18, 0);

    /// <summary>The skull of a small animal or an unlucky traveller, facing +z.</summary>
    public static Shape Skull(Color bone, Color sockets, float radius) =>
        (Ball(bone, 1, 0.9f, 0.95f) + Box(bone, 1.05f, 0.6f, 0.9f, 0.12f).At(0, -0.75f, 0.3f)
            + Disc(sockets, 0.27f, 0.31f, 6).Turn(5, 24, 0).At(0.38f, -0.08f, 0.86f).Paired()
            + Flat(sockets, (0, -0.32f), (0.12f, -0.55f), (-0.12f, -0.55f)).At(0, 0, 0.9f)
            + Shape.Repeat(3, i => Disc(sockets, 0.035f, 0.17f, 4).At((i - 1) * 0.22f, -0.85f, 0.76f))).Scale(radius);
}
