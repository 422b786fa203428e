/*
 * Builds the figures of armed enemies, mostly by filling in a Biped with shapes and calling
 * Assemble on it. GoblinOf and OgreOf hold what the two goblins and the two ogres have in common;
 * they return a Biped that is not yet assembled, so that a caller can replace parts of it through
 * a with expression. Headwear is passed in as an argument instead, because it is added to a head
 * that the shared method builds. Y points up, faces look along +Z, and many shapes are modelled on
 * one side and mirrored with Paired.
 */
using static Wyrmhold.Content.Models.Clothes;
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Models.Headwear;
using static Wyrmhold.Content.Models.Weapons;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>The enemies who carry arms: greenskins, ogres and outlaws.</summary>
static class Raiders
{
    /// <summary>
    /// The common ogre's hide; the king brings his own colour to the same body.
    /// </summary>
    static readonly Color OgreHide = Color.Hex("#B9B04F");

    public static Figure Bandit()
    {
        var face = new Face(Tanned);
        // The head is uneven on purpose, so eye and patch are stuck on one by one instead of being
        // paired. The patch's strap is a thin band tilted by 30 degrees and raised by 0.08: at x
        // -0.15 it has dropped by about 0.087, which takes it across the middle of the patch.
        return new Biped(Attack.Slash, Linen, Tanned, Plum, Bark)
        {
            Head = face.Skull + face.Ears + face.Stick(Face.Eye(Bark, Snow, 1), 0.15f, 0)
                + face.Stick(Disc(Ink, 0.1f, 0.1f), -0.15f, 0)
                + Lathe(Ink, 11, (0.385f, -0.015f), (0.385f, 0.015f)).Turn(0, 0, 30).At(0, 0.08f, 0) + face.Nose(0.055f)
                + Beard(Soot, 0.16f, 0.27f).At(0, -0.04f, -0.02f)
                + face.Stick(Box(Snow, 0.17f, 0.05f, 0.02f).Turn(0, 0, 8), 0, -0.21f, 0.05f)
                + Cap(Rust, Rust.Darker(0.2f), 0.27f)
                + Shape.Repeat(2, i => Feather(Rust, 0.36f).Turn(0, 0, 80 + i * 45).At(-0.38f, 0.12f, -0.12f))
                + Ring(Gold, 0.06f, 0.03f, 6).Turn(90, 0, 0).At(0.42f, -0.15f, 0.02f),
            Torso = Tunic(Plum, Plum).Paint(Linen, at => at.Z > 0.19f) + Belt(Rust, Gold)
                + Pouch(Straw, 0.26f).Turn(0, 0, 25).At(-0.14f, 0.78f, -0.4f),
            Right = Hilt(Copper, 0.12f)
                + Edge(Silver, 0.62f, (0.04f, 0), (0.15f, 0.68f), (-0.05f, 1), (-0.03f, 0.55f), (-0.05f, 0)),
        }.Assemble();
    }

    public static Figure Goblin()
    {
        var skin = Color.Hex("#7CC242");
        // The shared body has an empty torso, so it must be given here. The cleaver's outline
        // steps in from x 0.16 to 0.11 and out again to 0.17, which cuts a nick into its edge.
        return (GoblinOf(Attack.Slash, skin, Shape.Repeat(3, i => Spike(Rust, 0.24f, 15 - i * 28, 0))) with
        {
            Torso = Belly(skin).Scale(0.85f, 1, 0.85f) + Rags(Rust, 0.28f) + Strap(Bark),
            Right = Shaft(Bark, 0.12f, 0.16f)
                + Extrude(Steel, 0.04f, (-0.04f, 0.12f), (0.14f, 0.14f), (0.16f, 0.34f), (0.11f, 0.37f), (0.17f, 0.41f),
                    (0.19f, 0.62f), (-0.04f, 0.56f)),
        }).Assemble();
    }

    public static Figure GoblinArcher()
    {
        var skin = Color.Hex("#A3C93F");
        // The feather is added inside Tilted, so it leans together with the hat and stays attached
        // to it.
        var hood = Tilted(PointedHat(Violet, Plum, 0.6f, 0.36f).Scale(1.06f, 1, 1)
            + Feather(Scarlet, 0.45f).Turn(0, 0, 25).At(-0.3f, 0.1f, 0.16f));
        return (GoblinOf(Attack.Shoot, skin, hood) with
        {
            Torso = Tunic(Violet, Plum) + Belt(Bark, Ivory) + Collar(Plum) + Quiver(Scarlet),
            Left = Bow(Bark, Ivory, 0.55f),
            Tip = new(0, 0, 0.1f),
        }).Assemble();
    }

    public static Figure HexShaman()
    {
        var skin = Color.Hex("#4FA884");
        // The plate's outline covers both sides, but the markings are drawn for x from 0 up and
        // then paired. They lie at z 0.056, slightly more than half the plate's depth of 0.1. Eye
        // and teeth go into a second layer, apart from the paint that they lie on.
        var mask = Extrude(Ivory, 0.1f, (0, -0.46f), (0.22f, -0.3f), (0.33f, 0.1f), (0.26f, 0.38f), (-0.26f, 0.38f),
            (-0.33f, 0.1f), (-0.22f, -0.3f))
            + Face.Layered(
                Flat(Violet, (0, 0.02f), (0.3f, 0.2f), (0.29f, -0.04f), (0.12f, -0.12f), (0, -0.08f))
                    + Flat(Scarlet, (0, 0.14f), (0.1f, 0.37f), (0, 0.37f))
                    + Flat(Ink, (0, -0.2f), (0.16f, -0.17f), (0.1f, -0.32f), (0, -0.33f)),
                Disc(Acid, 0.07f, 0.06f, 6).Glowing().At(0.16f, 0.02f, 0)
                    + Flat(Snow, (0.03f, -0.19f), (0.12f, -0.18f), (0.07f, -0.28f))).Paired().At(0, 0, 0.056f);
        var face = new Face(skin);
        // The face has no eyes of its own, since the mask covers it. Seven feathers fan from -63
        // to 63 degrees in two alternating colours; odd ones sit 0.04 further forward, so that
        // overlapping neighbours do not share a plane. The staff's tip at 0.75 lies among the
        // flames above the skull.
        return new Biped(Attack.Cast, skin, skin, skin, skin)
        {
            Size = 0.92f,
            Stoop = 0.06f,
            Head = face.Skull + face.PointedEars(0.32f, -10) + mask.At(0, 0.03f, 0.32f)
                + Shape.Repeat(7, i => Feather(i % 2 == 0 ? Violet : Flame, 0.52f).At(0, 0.26f, 0.1f + i % 2 * 0.04f)
                    .Turn(0, 0, (i - 3) * 21)),
            Torso = Robe(Plum, Rust) + Rags(Straw) + FurCollar(Rust),
            Right = Shaft(Bark, 0.5f, 0.55f) + Skull(Ivory, Ink, 0.14f).At(0, 0.66f, 0)
                + Fire(Violet, Rose, 0.32f).At(0, 0.72f, -0.03f),
            Tip = new(0, 0.75f, 0),
        }.Assemble();
    }

    public static Figure ShieldOrc()
    {
        var face = new Face(Color.Hex("#4F9147"));
        // The outline gives the right half only. One large spike stands in the middle, and the two
        // small ones at heights 0.26 and -0.26 are paired, which makes four round it.
        var shield = Shield(Rust, Iron, (0.3f, 0.42f), (0.36f, 0.2f), (0.3f, -0.4f), (0, -0.46f))
            + OnShield(Cone(Silver, 0.11f, 0.22f, 5).Turn(90, 0, 0)
                + Shape.Repeat(2, i => Cone(Steel, 0.05f, 0.1f, 4).Turn(90, 0, 0).At(0.17f, 0.26f - i * 0.52f, -0.03f)).Paired());
        // The with expression makes a slash with its own timing for this figure alone; the other
        // users of Attack.Slash keep theirs.
        return new Biped(Attack.Slash with { Seconds = 0.75f, Release = 0.4f }, face.Skin, face.Skin, Bark, Iron)
        {
            Size = 1.1f,
            Girth = 1.3f,
            Brawn = 1.2f,
            HeadSize = 0.92f,
            Stoop = 0.07f,
            Gait = Gait.Lumbering,
            Head = face.Skull + face.WildEyes(Scarlet, 0.85f) + face.Jaw() + face.Nose(0.06f, -0.08f) + face.PointedEars(0.2f, 0)
                + Cap(Iron, Soot) + Shape.Repeat(3, i =>
                    Cone(Silver, 0.07f, 0.24f, 4).At(0, 0.46f, 0).Turn(-10, 0, (i - 1) * 34)),
            Torso = Cuirass(Iron, Rust) + Belt(Bark, Steel),
            Shoulders = SpikedPauldron(Iron, Ivory),
            Right = Axe(Steel).Scale(1.1f),
            Left = Carried(shield),
        }.Assemble();
    }

    public static Figure Ogre() => OgreOf(OgreHide, Cone(Ivory, 0.09f, 0.26f, 5).Turn(20, 0, 0).At(0, 0.28f, 0.12f)).Assemble();

    public static Figure OgreKing()
    {
        var hide = Color.Hex("#8FA548");
        // The moustache travels with the crown as headwear, which adds it to the head without
        // rebuilding the face.
        var ogre = OgreOf(hide, Crown(Gold, Scarlet, 0.33f).Turn(-6, 0, 8).At(-0.02f, 0.24f, 0)
            + Moustache(Rust, -0.1f).Scale(1.5f, 1.2f, 1.1f).At(0, 0.05f, 0));
        // The torso is written out anew rather than added to, because the ogre's own brings
        // rust-coloured rags and a strap. That also drops the lighter belly, while girth, stoop
        // and gait carry over.
        return (ogre with
        {
            Size = 1.72f,
            Torso = Belly(hide) + Rags(Plum, 0.33f) + Belt(Bark, Gold, 0.35f) + FurCollar(Snow).Scale(1, 1, 0.85f)
                + Cylinder(Gold, 0.1f, 0.05f).Turn(80, 0, 0).At(0, 0.52f, 0.27f),
            Shoulders = SpikedPauldron(Gold, Ivory),
            Cape = Cloak(Scarlet, 0.75f),
            Right = Club(Soot, Gold).Scale(1.25f),
        }).Assemble();
    }

    public static Figure Skeleton()
    {
        // The spine runs from height 0.42 to 0.92. The ribs widen upward, from radius 0.15 at 0.58
        // to 0.21 at 0.8, and are flattened from front to back.
        var ribs = Shaft(Ivory, 0, 0.5f, 0.05f).At(0, 0.42f, -0.06f)
            + Shape.Repeat(3, i => Ring(Ivory, 0.15f + i * 0.03f, 0.07f, 7).Scale(1, 1, 0.8f).At(0, 0.58f + i * 0.11f, 0));
        // Arm and Leg are given here so that bare bones take the place of the usual limbs. The
        // hand is a ball just past the end of the arm's tube, and must move with it if the arm
        // changes. Rust is painted on the sword only above 0.2, and only where the noise exceeds
        // 0.3, so it comes out in patches and leaves the grip alone.
        return new Biped(Attack.Slash, Ivory, Ivory, Ivory, Ivory)
        {
            Size = 0.95f,
            Head = Skull(Ivory, Ink, 0.38f).At(0, 0.06f, 0)
                + Ball(Violet.Lighter(0.35f), 0.045f, 5).Glowing().At(0.14f, 0.03f, 0.33f).Paired()
                + (Dome(Rust, 0.36f, 0.24f) + Brim(Rust.Darker(0.2f), 0.5f)).Jitter(0.1f).Turn(-14, 0, 16)
                    .At(-0.05f, 0.25f, -0.03f),
            Torso = ribs + Rags(Plum, 0.19f),
            Arm = Tube(Ivory, 4, (0, 0, 0, 0.07f), (0.04f, -0.06f, 0, 0.04f), (0.17f, -0.28f, 0, 0.04f))
                + Ball(Ivory, 0.09f, 6).At(0.19f, -0.32f, 0),
            Leg = Lathe(Ivory, 5, (0.04f, 0.05f), (0.04f, 0.2f), (0.065f, 0.25f), (0.04f, 0.3f), (0.045f, 0.44f))
                + Box(Ivory, 0.15f, 0.08f, 0.26f, 0.03f).At(0, 0.04f, 0.05f),
            Right = Sword(Stone, Rust, 0.6f).Paint(Rust, at => at.Y > 0.2f && Shape.Noise(at, 2) > 0.3f),
            Left = Carried(RoundShield(Plum, Iron, 0.22f, 7)),
        }.Assemble();
    }

    /// <summary>
    /// The torso is left empty, so each caller has to dress the goblin before Assemble. Nose and
    /// feet are darker shades of the skin passed in, so a new goblin needs only one colour.
    /// </summary>
    static Biped GoblinOf(Attack attack, Color skin, Shape headwear)
    {
        var face = new Face(skin, Width: 0.42f, Height: 0.33f);
        return new Biped(attack, skin, skin, skin, skin.Darker(0.15f))
        {
            Size = 0.8f,
            HeadSize = 1.1f,
            Stoop = 0.05f,
            Head = face.Skull + face.WildEyes(Scarlet, 1.1f, 0.02f) + face.PointedEars(0.44f, 14) + face.Fangs(0.17f)
                + face.Stick(Cone(skin.Darker(0.1f), 0.06f, 0.2f, 5).Turn(100, 0, 0), 0, -0.06f, -0.02f) + headwear,
            Torso = Shape.Empty,
        };
    }

    /// <summary>
    /// Feet, brows and belly are shades of the hide, so one colour restyles the whole ogre. The
    /// lighter shade is painted on the belly where z exceeds 0.19, before rags and strap are added,
    /// so those keep their own colours.
    /// </summary>
    static Biped OgreOf(Color hide, Shape headwear)
    {
        var face = new Face(hide);
        return new Biped(Attack.Smash, hide, hide, hide, hide.Darker(0.2f))
        {
            Size = 1.36f,
            Girth = 1.6f,
            Stature = 1.35f,
            Brawn = 1.5f,
            HeadSize = 1,
            Stoop = 0.16f,
            Gait = Gait.Lumbering,
            Head = face.Skull + face.Ears + face.WildEyes(Rust, 0.85f, 0.05f) + face.Brows(hide.Darker(0.35f), 16, 0.07f, 0.14f)
                + face.Nose(0.085f, -0.05f) + face.Jaw(0.22f) + headwear,
            Torso = Belly(hide).Paint(hide.Lighter(0.25f), at => at.Z > 0.19f) + Rags(Rust, 0.33f)
                + Strap(Bark).Scale(1.06f, 1, 1.2f),
            Right = Club(Leather, Ivory).Scale(1.15f),
        };
    }
}
