/*
 * Builds the dragons on two different skeletons that share one head, one tail and the bat wing.
 * Cinder is a two-legged Biped dressed in dragon parts, while Wyvern and ElderWyrm go through
 * Flying, which makes limbs for body, head, tail and wings only. ElderWyrm differs from Wyvern by
 * its colours, its size and the extra shapes it hands over for head and body. Head and Tail are
 * drawn about their own origins, so whoever uses them must scale them first and move them
 * afterwards.
 */
using static Wyrmhold.Content.Models.Clothes;
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>Dragons of every age.</summary>
static class Dragons
{
    /// <summary>About the centre of the skull, as large as a person's.</summary>
    /// <param name="gape">Degrees by which the jaw hangs open.</param>
    public static Shape Head(Color scales, Color throat, Color horns, Color iris, float squint, float gape, float snout = 1)
    {
        // Muzzle and jaw are drawn about their back ends, so the jaw's turn acts as a hinge and
        // the snout scale lengthens them forwards from the face. The horns follow at a gentler
        // rate in height: a snout of 0.7 scales their height by 0.88 and their length by 0.7.
        var face = new Face(scales);
        var muzzle = Box(scales, 0.46f, 0.22f, 0.46f, 0.08f).At(0, 0, 0.17f)
            + Ball(scales.Darker(0.55f), 0.035f, 4).At(0.1f, 0.085f, 0.35f).Paired()
            + Shape.Repeat(2, i => Cone(Snow, 0.04f, 0.11f, 4).Turn(180, 0, 0).At(0.16f - i * 0.03f, -0.08f, 0.18f + i * 0.13f))
                .Paired();
        var jaw = Box(throat, 0.38f, 0.11f, 0.46f, 0.04f).Paint(facet => facet.Normal.Y > 0.9f ? Wine : facet.Color)
            .At(0, 0, 0.2f);
        return face.Skull.Jitter(0.03f)
            + face.Stick(Face.Eye(iris, squint > 0 ? Spark.Lighter(0.4f) : Snow, squint).Scale(1.15f, 1.15f, 1), 0.185f, 0.09f)
                .Paired()
            + (muzzle.At(0, 0.01f, 0) + jaw.Turn(gape, 0, 0).At(0, -0.14f, -0.06f)).Scale(1, 1, snout).At(0, -0.13f, 0.2f)
            + Tube(horns, 5, (0.18f, 0.24f, -0.04f, 0.09f), (0.27f, 0.44f, -0.16f, 0.07f), (0.28f, 0.56f, -0.42f, 0))
                .Scale(1, 0.6f + snout * 0.4f, snout).Paired()
            + Blade(throat, 0.06f, (0.05f, 0), (0, 0.1f), (0.26f, 0.2f), (0.15f, 0.04f), (0.26f, -0.04f), (0, -0.12f))
                .Turn(0, 30, 0).At(0.34f, 0, -0.06f).Paired();
    }

    /// <summary>
    /// A short snout, no squint and a head scaled to 1.12 keep it childlike. The tail is shrunk
    /// before it is moved, so its root stays at the hips.
    /// </summary>
    public static Figure Cinder()
    {
        var scales = Color.Hex("#F0603A");
        return new Biped(Attack.Breathe, scales, scales, scales, scales)
        {
            Size = 0.9f,
            HeadSize = 1.12f,
            Girth = 1.1f,
            Brawn = 0.8f,
            Head = Head(scales, Straw, Ivory, Royal, squint: 0, gape: 10, snout: 0.7f)
                + Shape.Repeat(3, i => Headwear.Spike(Gold, 0.2f, 14 - i * 32, 0)),
            Torso = Belly(scales).Paint(Straw, at => at.Z > 0.19f) + Collar(Royal) + Ball(Gold, 0.07f, 6).At(0, 0.79f, 0.27f),
            Wing = BatWing(Gold, scales, 0.72f).Turn(0, 22, 12),
            Tail = Tail(scales, Gold).Scale(0.75f).At(0, 0.45f, -0.15f),
            Tip = new(0, 0.15f, 0.55f),
        }.Assemble();
    }

    /// <summary>
    /// Adds nothing to head or body, so it shows the plain shape that Flying gives; changes there
    /// show here and on ElderWyrm alike.
    /// </summary>
    public static Figure Wyvern() =>
        Flying(Color.Hex("#4E9E58"), Straw, Violet, Shape.Empty, Shape.Empty, span: 1.15f, size: 1.05f);

    public static Figure ElderWyrm()
    {
        var regalia = Headwear.Crown(Gold, Acid, 0.26f).Turn(-8, 0, 0).At(0, 0.29f, 0.03f)
            + Headwear.Horns(Ivory, 1.1f, y: 0.1f).At(0, 0, -0.1f)
            + Shape.Repeat(3, i => Cone(Ivory, 0.06f, 0.3f, 4).Turn(160, 0, (i - 1) * 20).At((i - 1) * -0.1f, -0.36f, 0.3f));
        var scales = Color.Hex("#5A2B5E");
        var whiskers = Tube(Gold, 3, (0.2f, -0.1f, 0.5f, 0.035f), (0.45f, -0.12f, 0.5f, 0.03f), (0.6f, -0.45f, 0.4f, 0)).Paired();
        // Each spike is set at the back of the crown and then swung about the head's axis from
        // -120 to 120 degrees in steps of 40, which leaves the space under the chin free for the
        // beard.
        var mane = Shape.Repeat(7, i =>
            Cone(Ivory, 0.11f, 0.42f, 4).Turn(-35, 0, 0).At(0, 0.26f, -0.12f).Turn(0, 0, (i - 3) * 40));
        // Drawn where it stands on the body, not about a joint: the forelegs have no limbs of
        // their own and hold the gem still between them.
        var foreleg = Tube(scales, 5, (0.24f, 1, 0.1f, 0.15f), (0.42f, 0.8f, 0.24f, 0.1f), (0.36f, 0.86f, 0.5f, 0.1f))
            + Shape.Repeat(3, i => Cone(Ivory, 0.04f, 0.2f, 4).Turn(110, (i - 1) * 30, 0).At(0.36f, 0.86f, 0.54f))
            + SpikedPauldron(Gold, Ivory).Scale(1.25f).At(0.24f, 1.08f, 0.14f);
        var hoard = foreleg.Paired() + Headwear.Gem(Spark, 0.16f).Turn(20, 0, 0).At(0, 0.9f, 0.38f);
        return Flying(scales, Flame.WithAlpha(0.4f), Rust, regalia + whiskers + mane, hoard, span: 1.35f, size: 1.58f);
    }

    /// <summary>
    /// The belly colour also goes to the jaw and the frills, and the wing colour to the spines and
    /// the tail's barb. Whatever is put on the head shrinks with it by 0.9; what is put on the body
    /// does not.
    /// </summary>
    static Figure Flying(Color scales, Color belly, Color wings, Shape onHead, Shape onBody, float span, float size)
    {
        var (middle, neck, shoulder) = (new Vector3(0, 0.85f, 0), new Vector3(0, 1.25f, 0.26f), new Vector3(0.2f, 1.05f, -0.05f));
        // Facets that look forwards, and rather down than up, get the belly colour: one facing
        // straight ahead scores 1 and passes, one tipped up to a normal of (0, 0.3, 0.95) scores
        // 0.77 and fails. The legs are part of this shape and so never swing.
        var body = Tube(scales, 8, (0, 0.55f, -0.3f, 0.16f), (0, 0.68f, -0.14f, 0.34f), (0, 0.95f, 0.06f, 0.33f),
            (0, 1.2f, 0.2f, 0.19f), (0, 1.4f, 0.3f, 0.17f))
                .Paint(facet => facet.Normal.Z - facet.Normal.Y * 0.6f > 0.85f ? belly : facet.Color).Jitter()
            + Shape.Repeat(3, i => Cone(wings, 0.1f, 0.26f, 4).Turn(-55, 0, 0).At(0, 1.24f - i * 0.16f, 0.02f - i * 0.19f))
            + (Tube(scales, 5, (0.22f, 0.68f, -0.1f, 0.16f), (0.3f, 0.46f, 0.06f, 0.11f), (0.28f, 0.3f, -0.02f, 0.08f))
                + Shape.Repeat(3, i => Cone(Ivory, 0.04f, 0.17f, 4).Turn(125, (i - 1) * 30, 0).At(0.28f, 0.32f, 0.02f))).Paired();
        var head = (Head(scales, belly, Ivory, Scarlet, squint: 1, gape: 18, snout: 1.1f) + onHead).Scale(0.9f).At(neck)
            .At(0, 0.22f, 0.12f);
        // The pivots must match where the shapes are placed, as with the tail, whose root and
        // pivot are both (0, 0.6, -0.26); otherwise a limb would swing loose from its joint.
        Limb[] limbs =
        [
            new(Bone.Body, middle, body + onBody),
            new(Bone.Head, neck, head),
            new(Bone.Tail, new(0, 0.6f, -0.26f), Tail(scales, wings).At(0, 0.6f, -0.26f)),
            .. Limb.Pair(Bone.RightWing, Bone.LeftWing, shoulder, BatWing(wings, scales, span).Turn(48, 8, 0).At(shoulder)),
        ];
        return new(Gait.Flapping, Attack.Breathe.Aloft(0.25f), limbs)
        {
            Size = size,
            Tip = new(0, 0.05f, 0.7f),
            Likeness = new(new(0, 0.14f, 0.2f), 0.42f)
        };
    }

    /// <summary>Curls back and up from the origin to a barb.</summary>
    public static Shape Tail(Color scales, Color barb) =>
        Tube(scales, 5, (0, 0, 0, 0.17f), (0, -0.14f, -0.35f, 0.13f), (-0.12f, -0.08f, -0.7f, 0.08f),
            (-0.24f, 0.18f, -0.85f, 0.04f))
        + Blade(barb, 0.08f, (0, 0.08f), (0, 0.3f), (0.15f, 0), (0, 0.03f), (-0.15f, 0)).Turn(0, 0, 20).At(-0.23f, 0.14f, -0.85f);
}
