/*
 * Builds figures for five animals from coloured primitive solids, each method drawing a head,
 * body, leg or wing about its own origin and passing them to a shared assembler. FourLegs serves
 * the wolf, rat and beetle; Winged serves the bat and the owl. The assembler moves the pieces to
 * their joints, mirrors right limbs to the left, and chooses the attack, the tip and the ball that
 * portraits are framed on. Order matters throughout: a Turn after an At swings a piece around the
 * origin, while a Turn before it only tilts the piece in place.
 */
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>The animals, on four legs, six, or the wing.</summary>
static class Beasts
{
    /// <summary>
    /// Paw's length equals the shoulder height given to FourLegs, here 0.5 for both: the toes reach
    /// exactly 0.5 below the leg's origin, so the feet meet the ground at 0. Change one and the
    /// other must follow.
    /// </summary>
    public static Figure DireWolf()
    {
        var fur = Color.Hex("#6F6A8F");
        var pale = Color.Hex("#CFCBE0");
        var face = new Face(fur);
        // The lower jaw's top is painted wine while it still faces straight up, and only then is
        // the jaw tilted open. The cheek tufts are lifted 0.3 and then swung round the head's
        // centre, so the first, at -100 degrees, lands near (0.30, -0.05).
        var head = face.Skull.Jitter() + face.WildEyes(Scarlet, 1, 0.07f) + Snout(pale, Ink, 0.36f)
            + Box(pale, 0.22f, 0.08f, 0.3f, 0.03f).Paint(facet => facet.Normal.Y > 0.9f ? Wine : facet.Color).Turn(20, 0, 0)
                .At(0, -0.3f, 0.38f)
            + Cone(Snow, 0.035f, 0.13f, 4).Turn(180, 0, 0).At(0.08f, -0.19f, 0.5f).Paired()
            + PrickedEars(fur, pale, 0.4f)
            + Shape.Repeat(2, i => Cone(pale, 0.13f, 0.28f, 4).At(0, 0.3f, 0.04f).Turn(0, 0, -100 - i * 26)).Paired();
        var body = Tube(fur, 7, (0, 0.56f, -0.55f, 0.13f), (0, 0.56f, -0.38f, 0.23f), (0, 0.6f, 0.15f, 0.3f),
            (0, 0.68f, 0.38f, 0.2f)).Jitter()
            + Shape.Repeat(4, i => Cone(Plum, 0.14f, 0.32f - i * 0.04f, 4).Turn(-40, 0, 0)
                .At(0, 0.84f - i * 0.04f, 0.16f - i * 0.16f))
            + Rock(pale, 0.21f, 1, 6).At(0, 0.52f, 0.3f);
        var tail = Tube(fur, 5, (0, 0, 0, 0.06f), (0, 0.12f, -0.22f, 0.14f), (0, 0.3f, -0.36f, 0.11f), (0, 0.5f, -0.4f, 0))
            .Paint(pale, at => at.Y > 0.3f);
        return FourLegs(Gait.FourLegged, body, head.Scale(0.85f), new(0, 0.85f, 0.52f), Paw(fur, pale, 0.5f),
            new(0.18f, 0.5f, 0.3f), tail, size: 1.05f);
    }

    /// <summary>A hunched rust-red rat in a purple rag, its back crusted with glowing sores, and a big head for its size.</summary>
    public static Figure PlagueRat()
    {
        var fur = Color.Hex("#A4583A");
        var belly = Color.Hex("#E3B08A");
        var rag = Color.Hex("#7B4AB0");
        var face = new Face(fur, Width: 0.42f, Height: 0.36f, Depth: 0.4f);
        // The dark wedge straddles the ear's rim, 0.27 from the centre of a disc of radius 0.26,
        // and so reads as a nick. The pink lining sits at 0.056, just in front of the 0.05 thick
        // ear, or it would be buried.
        var ear = (Cylinder(fur, 0.26f, 0.05f).Turn(90, 0, 0) + Disc(Rose, 0.18f, 0.18f).At(0, 0, 0.056f)
                + Cone(Ink, 0.06f, 0.09f, 3).Turn(0, 0, 40).At(0.2f, 0.18f, 0))
            .Turn(0, 15, -10).At(0.36f, 0.36f, -0.06f);
        var teeth = Box(Snow, 0.06f, 0.12f, 0.04f, 0.01f).At(0.033f, -0.24f, 0.5f).Paired();
        var whiskers = Shape.Repeat(3, i => Tube(Ink, 3, (0.1f, -0.14f, 0.52f, 0.012f), (0.5f, -0.04f - i * 0.09f, 0.5f, 0.006f)))
            .Paired();
        var head = face.Skull.Jitter(0.03f) + face.Pair(Face.Eye(Acid, Spark.Lighter(0.35f), 0.9f).Scale(1.3f, 1.3f, 1), 0.06f)
            + face.Brows(Bark, 24, 0.035f, 0.17f)
            + Snout(belly, Rose, 0.34f) + ear.Paired() + teeth + whiskers
            + Box(rag, 0.5f, 0.1f, 0.46f, 0.03f).Turn(-12, 0, 0).At(0, 0.27f, -0.06f)
            + Tube(rag, 4, (0.05f, 0.27f, -0.3f, 0.05f), (0.1f, 0.18f, -0.48f, 0.04f), (0.14f, 0.04f, -0.52f, 0));
        // Odd and even sores take opposite flanks: i % 2 * 64 - 32 gives -32 or 32 degrees, which
        // puts them about 0.2 to either side of the spine, while z runs from 0.08 back to -0.4.
        var sores = Shape.Repeat(5, i => Ball(Acid, 0.12f - i % 2 * 0.035f, 5).Glowing().At(0, 0.38f, 0)
            .Turn(0, 0, i % 2 * 64 - 32).At(0, 0.5f, 0.08f - i * 0.12f));
        // The belly colour is chosen before the ball is moved, so the limits 0.34 and 0 count from
        // the ball's own centre and not from the ground.
        var body = Ball(fur, 0.42f, 0.4f, 0.56f, 9).Paint(belly, at => at.Y < 0.34f && at.Z > 0).At(0, 0.52f, -0.1f).Jitter()
            + Shape.Repeat(3, i => Cone(Bark, 0.1f, 0.22f, 4).Turn(-50, 0, 0).At(0, 0.86f - i * 0.05f, 0.02f - i * 0.18f))
            + sores
            + Ring(rag, 0.3f, 0.09f, 8).Turn(70, 0, 0).At(0, 0.62f, 0.32f);
        var tail = Tube(Rose, 5, (0, 0, 0, 0.08f), (0.12f, -0.05f, -0.38f, 0.065f), (-0.1f, 0.2f, -0.66f, 0.05f),
            (-0.02f, 0.55f, -0.7f, 0.03f), (0.12f, 0.7f, -0.56f, 0));
        return FourLegs(Gait.Scuttling, body, head.Scale(1.05f), new(0, 0.68f, 0.5f), Paw(fur, Rose, 0.34f),
            new(0.27f, 0.34f, 0.28f), tail, size: 0.82f);
    }

    /// <summary>A rust-red beetle under a plum shell with steel studs, a great curved horn and pincers out in front.</summary>
    public static Figure IronBeetle()
    {
        var shellColour = Color.Hex("#6A3E96");
        var face = new Face(Soot);
        var head = face.Skull + face.WildEyes(Flame, 1.25f, -0.02f)
            + Tube(Rust, 5, (0, 0.18f, 0.2f, 0.17f), (0, 0.46f, 0.5f, 0.13f), (0, 0.86f, 0.54f, 0.08f), (0, 1.06f, 0.36f, 0))
            + Tube(Rust, 4, (0.1f, 0.74f, 0.52f, 0.06f), (0.3f, 0.96f, 0.42f, 0)).Paired()
            + Tube(Gold, 4, (0.22f, -0.2f, 0.2f, 0.09f), (0.3f, -0.25f, 0.48f, 0.07f), (0.08f, -0.26f, 0.66f, 0)).Paired();
        // The studs are raised to the shell's surface, tipped 38 degrees sideways, then spread
        // along it by the second turn: 32, -2 and -36 degrees run from front to back.
        var shell = Dome(shellColour, 0.56f, 0.6f, 10).Scale(1, 1, 1.15f).Jitter(0.07f)
            .Paint(facet => facet.Normal.Y > 0.85f ? shellColour.Lighter(0.18f) : facet.Color)
            + Ring(Rust, 0.56f, 0.13f).Scale(1, 1, 1.15f)
            + Shape.Repeat(3, i => Cone(Silver, 0.09f, 0.2f, 4).At(0, 0.55f, 0).Turn(0, 0, -38).Turn(32 - i * 34, 0, 0)).Paired();
        var leg = Tube(Rust.Darker(0.2f), 4, (-0.1f, 0, 0, 0.07f), (0.22f, 0.08f, 0, 0.07f), (0.34f, -0.3f, 0, 0.025f));
        // The middle legs belong to the body because the skeleton has bones for only four; they
        // ride along without swinging. At z -0.06 they stand between the front pair at 0.3 and the
        // hind pair at -0.38.
        var body = shell.At(0, 0.3f, -0.1f) + leg.At(0.44f, 0.3f, -0.06f).Paired();
        return FourLegs(Gait.Scuttling, body, head.Scale(0.8f), new(0, 0.4f, 0.58f), leg, new(0.38f, 0.3f, 0.3f), Shape.Empty,
            size: 0.9f);
    }

    /// <summary>
    /// Its little feet are part of the body, since Winged makes no leg limbs. The flapping gait
    /// also makes Winged hold the attack 0.5 aloft.
    /// </summary>
    public static Figure CaveBat()
    {
        var face = new Face(Color.Hex("#6C4AA0"));
        var head = face.Skull + face.WildEyes(Scarlet, 1.15f, 0.03f, 0.7f) + face.Fangs(0.13f)
            + face.Stick(Ball(Rose, 0.06f, 0.045f, 0.04f, 5), 0, -0.08f)
            + PrickedEars(face.Skin, Rose, 0.52f);
        var body = Ball(face.Skin, 0.22f, 0.26f, 0.2f, 7).Paint(Rose, at => at.Z > 0.12f).At(0, 0.6f, -0.05f)
            + Cone(Soot, 0.05f, 0.16f, 4).Turn(180, 0, 0).At(0.1f, 0.4f, -0.05f).Paired();
        return Winged(Gait.Flapping, body, head, new(0, 1.05f, 0.04f),
            Clothes.BatWing(Color.Hex("#B0559C"), Plum, 1.1f).Turn(48, 5, 0), new(0.16f, 0.72f, -0.08f), size: 0.95f);
    }

    /// <summary>The owl who keeps the records and explains the rules.</summary>
    public static Figure Quill()
    {
        var brown = Color.Hex("#A06B3E");
        var face = new Face(brown, Width: 0.45f, Height: 0.37f, Depth: 0.38f);
        var eye = Face.Layered(Disc(Linen, 0.2f, 0.2f, 12), Disc(Snow, 0.145f, 0.145f, 12),
            Disc(Gold, 0.11f, 0.115f, 12).At(-0.012f, 0, 0), Disc(Ink, 0.075f, 0.08f, 10).At(-0.015f, 0, 0),
                Disc(Snow, 0.03f, 0.03f, 6).Glowing().At(0.015f, 0.04f, 0))
            + Ring(Copper, 0.16f, 0.035f, 12).Turn(90, 0, 0).At(0, 0, 0.035f);
        // The tassel's cord lies at 0.18, just clear of the board's top at 0.17, and passes the
        // board's edge before it drops.
        var cap = Cylinder(Navy, 0.24f, 0.13f) + Box(Royal, 0.58f, 0.04f, 0.58f).Turn(0, 40, 0).At(0, 0.15f, 0)
            + Tube(Gold, 4, (0, 0.18f, 0, 0.02f), (-0.34f, 0.18f, 0.14f, 0.015f), (-0.37f, 0.08f, 0.15f, 0.02f),
                (-0.37f, -0.04f, 0.15f, 0.05f));
        var head = face.Skull.Jitter(0.04f) + face.Pair(eye, 0)
            + face.Stick(Cone(Flame, 0.07f, 0.17f, 4).Turn(125, 0, 0), 0, -0.1f, 0.02f)
            + Headwear.Feather(Bark, 0.34f).Turn(0, 0, -52).At(0.27f, 0.2f, 0.14f).Paired() + cap.Turn(-4, 0, 8).At(0, 0.3f, 0);
        // Each pair of barbs sits 0.1 higher and 0.006 further back than the one below, so
        // overlapping feathers don't share a plane.
        var pen = Shape.Repeat(4, i => Headwear.Feather(Snow, 0.26f).Turn(0, 0, -32).At(0, 0.06f + i * 0.1f, i * -0.006f))
            .Paired()
            + Headwear.Feather(Snow, 0.3f).At(0, 0.4f, 0)
            + Tube(Gold, 4, (0, -0.16f, 0.02f, 0), (0, -0.05f, 0.02f, 0.03f), (0, 0.55f, 0.02f, 0.008f));
        // Toes, bow tie, scroll and pen are all added to the body, as this figure has no hands or
        // feet to carry them; they move only when the body does.
        var body = Ball(brown, 0.42f, 0.42f, 0.37f, 10).Paint(Linen, at => at.Z > 0.22f).At(0, 0.45f, 0).Jitter(0.04f)
            + Shape.Repeat(3, i => Flat(Oak, (-0.05f, 0), (0, -0.02f), (0.05f, 0), (0, -0.06f))
                .At((i - 1) * 0.13f, 0.48f - i % 2 * 0.1f, 0.365f))
            + Shape.Repeat(3, i => Ball(Flame, 0.04f, 0.04f, 0.1f, 5).At(0, 0, 0.08f).Turn(0, (i - 1) * 32, 0)
                .At(0.15f, 0.04f, 0.12f)).Paired()
            + Blade(Royal, 0.08f, (0.1f, 0), (0, 0), (0.17f, 0.08f), (0.17f, -0.08f)).At(0, 0.66f, 0.35f).Paired()
            + (Cylinder(Ivory, 0.07f, 0.46f, 7) + Cylinder(Scarlet, 0.078f, 0.06f, 7).At(0, 0.2f, 0)).Turn(10, 0, 20)
                .At(-0.33f, 0.24f, 0.27f)
            + pen.Turn(0, 0, -14).At(0.6f, 0.52f, 0.26f);
        var wing = Shape.Repeat(3, i => Headwear.Feather(i == 1 ? Leather : brown, 0.42f).Scale(1.5f, 1, 2)
            .Turn(0, -25, -125 - i * 20).At(0, 0, -i * 0.02f));
        return Winged(Gait.Upright, body, head, new(0, 1, 0.02f), wing, new(0.32f, 0.66f, 0.06f), size: 0.8f);
    }

    /// <summary>
    /// The outline is 1 tall, so the scale turns length into the ear's height; it comes before the
    /// tilt, which would otherwise be skewed. Both ears are returned, so callers must not pair them
    /// again.
    /// </summary>
    static Shape PrickedEars(Color fur, Color lining, float length) =>
        (Blade(fur, 0.16f, (0, 0.1f), (-0.16f, 0), (0.16f, 0), (0.14f, 0.5f), (0, 1), (-0.14f, 0.45f))
            + Flat(lining, (-0.08f, 0.2f), (0.08f, 0.2f), (0, 0.75f)).At(0, 0, 0.078f))
        .Scale(1, length, 1).Turn(0, 10, -22).At(0.21f, 0.22f, 0).Paired();

    /// <summary>
    /// Length is measured forward from just in front of the skull, and the nose sits 0.01 beyond
    /// the end: for 0.36 the muzzle ends at 0.6 and the nose is centred on 0.61.
    /// </summary>
    static Shape Snout(Color fur, Color nose, float length) =>
        Tube(fur, 6, (0, -0.12f, 0.22f, 0.2f), (0, -0.12f, 0.24f + length, 0.1f))
        + Ball(nose, 0.075f, 6).At(0, -0.07f, 0.25f + length);

    /// <summary>Hangs from the origin.</summary>
    static Shape Paw(Color fur, Color toes, float length) =>
        Lathe(fur, 5, (0.07f, 0.05f - length), (0.12f, 0.05f)) + Ball(toes, 0.1f, 0.07f, 0.13f, 6).At(0, 0.07f - length, 0.04f);

    /// <summary>
    /// The body is drawn in place; head, leg and tail about their own origins. The hind legs mirror the front ones.
    /// </summary>
    static Figure FourLegs(Gait gait, Shape body, Shape head, Vector3 headAt, Shape leg, Vector3 shoulder, Shape tail, float size)
    {
        // Mirrors the shoulder front to back, set 0.08 further out: a shoulder at z 0.3 gives hips
        // at -0.38.
        var hip = shoulder with { Z = -shoulder.Z - 0.08f };
        var rump = new Vector3(0, shoulder.Y + 0.1f, -0.52f);
        var toHead = new Vector3(0, 0.05f, 0.2f);
        // Front legs hang on the arm bones, which the body carries, while hind legs hang from the
        // root. The body turns about a point level with the hips, so when it rears the front legs
        // rise and the hind feet stay planted.
        Limb[] limbs =
        [
            new(Bone.Body, new(0, shoulder.Y, hip.Z), body),
            new(Bone.Head, headAt - toHead, head.At(headAt)),
            new(Bone.Tail, rump, tail.At(rump)),
            .. Limb.Pair(Bone.RightArm, Bone.LeftArm, shoulder, leg.At(shoulder)),
            .. Limb.Pair(Bone.RightLeg, Bone.LeftLeg, hip, leg.At(hip)),
        ];
        // The likeness is measured from the head's pivot, so it starts with toHead, which leads
        // back to the origin the head was drawn about.
        return new(gait, Attack.Bite, limbs)
        {
            Size = size,
            Tip = new(0, 0, 0.6f),
            Likeness = new(toHead + new Vector3(0, 0.06f, 0), 0.4f)
        };
    }

    /// <summary>
    /// Makes no limbs for arms, legs or tail; clips key only the limbs a figure has, so a walking
    /// gait's leg swings are dropped and just body, head and wings move.
    /// </summary>
    static Figure Winged(Gait gait, Shape body, Shape head, Vector3 headAt, Shape wing, Vector3 shoulder, float size)
    {
        var toHead = new Vector3(0, 0.25f, 0);
        Limb[] limbs =
        [
            new(Bone.Body, new(0, 0.5f, 0), body),
            new(Bone.Head, headAt - toHead, head.At(headAt)),
            .. Limb.Pair(Bone.RightWing, Bone.LeftWing, shoulder, wing.At(shoulder)),
        ];
        // Only a flapping creature attacks from the air; the owl stands, so its height is 0.
        var attack = Attack.Bite.Aloft(gait == Gait.Flapping ? 0.5f : 0);
        return new(gait, attack, limbs) { Size = size, Tip = new(0, 0.1f, 0.4f), Likeness = new(toHead, 0.45f) };
    }
}
