/*
 * Builds three war machines, each from a foot, a carriage and a head that aims. A public method
 * models the head about the origin, then hands the parts to Mount, which moves the head to its
 * pivot and gives each part its bone. The tip is not moved along with it, so it is written in the
 * same head-centred coordinates. Turntable and Wheel supply the round parts, and nothing is kept
 * between calls.
 */
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>The engines of war. Their feet are round, so that a whole machine can turn to aim.</summary>
static class Machines
{
    public static Figure Ballista()
    {
        var pivot = new Vector3(0, 0.85f, 0);
        // Only one arm is modelled; Paired adds its mirror image below. The linen tube runs from
        // the arm's end at x 0.86 to x 0, so the two halves meet there as one bowstring.
        var arm = Tube(Royal, 5, (0, 0, 0.42f, 0.11f), (0.4f, 0, 0.38f, 0.1f), (0.75f, 0, 0.14f, 0.07f), (0.86f, 0, 0, 0.06f))
            + Ball(Gold, 0.1f, 6).At(0.86f, 0, 0) + Tube(Linen, 3, (0.86f, 0.02f, 0, 0.025f), (0, 0.12f, -0.48f, 0.025f))
            + Cylinder(Straw, 0.11f, 0.36f, 6).At(0.24f, -0.18f, 0.42f) + Cylinder(Gold, 0.13f, 0.05f, 6).At(0.24f, 0.17f, 0.42f);
        var stock = Box(Oak, 0.26f, 0.18f, 1.35f, 0.04f).Jitter() + arm.Paired()
            + Weapons.Arrow(Scarlet).Scale(2.3f, 1.55f, 2.3f).Turn(90, 0, 0).At(0, 0.16f, 0.28f)
            + Wheel(0.2f).At(0.18f, 0, -0.52f).Paired();
        var trestle = Extrude(Leather, 0.1f, (-0.36f, 0.2f), (0.36f, 0.2f), (0.12f, 0.92f), (-0.12f, 0.92f)).Turn(0, 90, 0)
            .At(0.19f, 0, 0).Paired()
            + Cylinder(Gold, 0.07f, 0.56f, 6).Turn(0, 0, 90).At(0.28f, 0.8f, 0)
            + (Weapons.Shield(Royal, Gold, (0.22f, 0.2f), (0.22f, -0.05f), (0, -0.24f))
                + Weapons.OnShield(Star(Snow, 0.11f, 0.04f))).Turn(-14, 0, 0).At(0, 0.44f, 0.2f);
        return Mount(Attack.Launch, Turntable(Oak, Iron), trestle, pivot, stock.Turn(-10, 0, 0), new(0, 0.3f, 0.9f));
    }

    public static Figure StormCoil()
    {
        var pivot = new Vector3(0, 1.5f, 0);
        // The four rings narrow as they climb: i = 0 gives radius 0.34 at height 0.6, i = 3 gives
        // 0.205 at 1.11.
        var column = Lathe(Navy, 8, (0.46f, 0.2f), (0.38f, 0.44f), (0.17f, 0.52f), (0.12f, 1.3f))
            + Shape.Repeat(4, i => Ring(Copper, 0.34f - i * 0.045f, 0.17f).At(0, 0.6f + i * 0.17f, 0))
            + (Tube(Gold, 4, (0, 0.2f, 0.52f, 0.07f), (0, 0.62f, 0.62f, 0.045f))
                + Ball(Ice, 0.1f, 6).Glowing().At(0, 0.68f, 0.63f)).Around(4).Turn(0, 45, 0);
        var orb = Ball(Sky, 0.29f, 9).FadeUp(Snow).Jitter(0.08f).Glowing()
            + Tube(Gold, 4, (0, -0.34f, 0.05f, 0.06f), (0, -0.18f, 0.36f, 0.06f), (0, 0.12f, 0.42f, 0.045f), (0, 0.38f, 0.26f, 0))
                .Around(4).Turn(0, 60, 0)
            + Spells.Bolt(0.5f).Turn(0, 0, 115).At(0.58f, 0.2f, 0).Paired();
        return Mount(Attack.Discharge, Turntable(Stone, Gold), column, pivot, orb, Vector3.Zero);
    }

    public static Figure WyrmCannon()
    {
        var pivot = new Vector3(0, 0.8f, 0);
        // The profile is lathed upright, then laid along Z, so its height of 0.4 becomes the front
        // end, just behind the dragon's head at z 0.48.
        var barrel = Lathe(Navy, 8, (0.1f, -0.72f), (0.34f, -0.56f), (0.37f, -0.2f), (0.29f, 0.4f)).Turn(90, 0, 0)
            + Ring(Gold, 0.37f, 0.12f, 8).Turn(90, 0, 0).At(0, 0, -0.3f)
            + Shape.Repeat(3, i => Cone(Gold, 0.1f, 0.22f, 4).Turn(-25, 0, 0).At(0, 0.31f, -0.5f + i * 0.25f))
            + Dragons.Head(Gold, Copper, Ivory, Scarlet, squint: 1, gape: 26).Scale(0.95f).At(0, 0.06f, 0.48f)
            + Ball(Flame, 0.15f, 6).Glowing().At(0, -0.15f, 0.84f);
        var carriage = Box(Leather, 0.76f, 0.42f, 0.9f, 0.06f).At(0, 0.42f, -0.08f)
            + Wheel(0.38f).At(0.46f, 0.55f, -0.1f).Paired();
        return Mount(Attack.Launch, Turntable(Stone, Navy), carriage, pivot, barrel.Turn(-12, 0, 0).At(0, 0.05f, 0),
            new(0, 0.15f, 1.05f));
    }

    /// <summary>
    /// Only the head is moved here: a carriage must come modelled at its final height, and a caller
    /// that added the pivot itself would lift the head twice.
    /// </summary>
    static Figure Mount(Attack attack, Shape foot, Shape carriage, Vector3 pivot, Shape head, Vector3 tip) =>
        new(Gait.Mounted, attack, new(Bone.Root, default, foot), new(Bone.Body, new(0, 0.2f, 0), carriage),
            new(Bone.Head, pivot, head.At(pivot)))
        {
            Tip = tip,
        };

    static Shape Turntable(Color color, Color rim) =>
        Lathe(color, 10, (0.72f, 0), (0.72f, 0.1f), (0.6f, 0.12f), (0.56f, 0.22f)).Paint(rim, at => at.Y < 0.1f).Jitter();

    /// <summary>
    /// Modelled at about unit size, so that Scale turns the argument into the rough outer radius.
    /// The last turn swings the axle from Y to X, with the gold hub facing outward.
    /// </summary>
    static Shape Wheel(float radius) =>
        (Cylinder(Oak, 0.9f, 0.2f, 10).Jitter(0.1f) + Ring(Iron, 0.95f, 0.3f).At(0, 0.1f, 0)
            + Cone(Gold, 0.3f, 0.42f).At(0, 0.1f, 0)).Scale(radius).Turn(0, 0, -90);
}
