/*
 * Builds the figures of wild and magical enemies by adding coloured shapes together. Each public
 * method fills in a Biped with a head, a torso and whatever else sets the creature apart, and
 * Assemble turns that into the finished Figure. The two yetis share YetiOf and the two mushroom
 * folk share ToadstoolCap, while the golem starts from a frame made elsewhere. Changes to a shared
 * body are made through a with expression, which has to come before Assemble. Y points up and
 * faces look along +Z.
 */
using static Wyrmhold.Content.Models.Clothes;
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Models.Headwear;
using static Wyrmhold.Content.Models.Weapons;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>The enemies that the woods, the snow and the fire bring forth.</summary>
static class Monsters
{
    public static Figure Shroomling()
    {
        var face = new Face(Linen, Width: 0.34f);
        return new Biped(Attack.Bite, Linen, Linen, Linen, Oak)
        {
            Size = 0.78f,
            Stature = 0.65f,
            Brawn = 0.8f,
            Head = face.Skull + face.Eyes(Violet, 0.9f, y: -0.05f) + face.Fangs(0.08f, -0.21f)
                + ToadstoolCap(Violet, Acid, 0.66f),
            Torso = Belly(Linen) + Rags(Leaf, 0.32f),
            Tip = new(0, 0.3f, 0.4f),
        }.Assemble();
    }

    public static Figure RotcapQueen()
    {
        var face = new Face(Color.Hex("#D9E3B0"), Width: 0.35f);
        var cap = Color.Hex("#B8336A");
        // Seven drips hang under the rim, with lengths that cycle through 0.22, 0.31 and 0.4. Each
        // is set at z 0.74 first and turned about Y afterwards, so the turn carries it round the
        // cap. The angles run from 60 to 300 degrees, which leaves the 120 degrees in front of the
        // face open.
        var drips = Shape.Repeat(7, i => Cone(Acid, 0.05f, 0.22f + i % 3 * 0.09f, 4).Glowing().Turn(180, 0, 0).At(0, 0.02f, 0.74f)
            .Turn(0, 60 + i * 40, 0));
        // The gown reaches down to height 0.02 and takes the place of legs, so Leg is empty and
        // the gait is the floating one. The tip at 0.5 lies inside the glowing dome, which starts
        // at 0.42 and is 0.17 high.
        return new Biped(Attack.Cast, face.Skin, face.Skin, Plum, Plum)
        {
            Size = 1.62f,
            Stature = 1.15f,
            Head = face.Skull + face.WildEyes(Violet, 1.05f, -0.03f) + face.Smirk + LongHair(Forest, 0.55f).Scale(0.9f, 1, 1)
                + ToadstoolCap(cap, Linen, 0.8f) + Tilted(drips)
                + Crown(Gold, Acid, 0.25f).Turn(-6, 0, 0).At(0, 0.62f, -0.06f),
            Torso = Round(Plum, (0.58f, 0.02f), (0.5f, 0.22f), (0.22f, 0.56f), (0.26f, 0.76f), (0.15f, 0.93f)).Jitter(0.08f)
                + Round(cap, (0.5f, 0.28f), (0.42f, 0.44f), (0.22f, 0.58f))
                + Star(Linen, 0.38f, 0.14f, 9, 0.7f).Turn(90, 0, 0).At(0, 0.86f, 0),
            Leg = Shape.Empty,
            Gait = Gait.Floating,
            Right = Shaft(Bark, 0.5f, 0.42f) + Dome(Acid, 0.2f, 0.17f, 7).Glowing().At(0, 0.42f, 0),
            Tip = new(0, 0.5f, 0),
        }.Assemble();
    }

    public static Figure Yeti() =>
        YetiOf(Snow, Horns(Plum, 0.9f, y: 0.24f) + Shape.Repeat(3, i => Spike(Snow, 0.25f, 22, i * 120))).Assemble();

    public static Figure FrostJarl()
    {
        var fur = Color.Hex("#BFD3EA");
        // A beard of five icicles, longest in the middle: the lengths are 0.28, 0.37, 0.46, 0.37
        // and 0.28. The turn of 168 degrees points them down, a little off the vertical.
        var icicles = Shape.Repeat(5, i => Crystal(Sky, 0.46f - Math.Abs(i - 2) * 0.09f, 0.075f).Turn(168, 0, (i - 2) * 8)
            .At((i - 2) * -0.11f, -0.27f, 0.3f));
        var yeti = YetiOf(fur, Horns(Ivory, 1.25f, y: 0.15f) + Crown(Gold, Ice, 0.33f).At(0, 0.29f, 0) + icicles);
        // Whatever is not named here, such as the girth, the gait and the tip, comes from YetiOf.
        // The torso is added to the yeti's own, so the fur stays, whereas the shoulders are
        // replaced outright and lose their tufts.
        return (yeti with
        {
            Attack = Attack.Smash,
            Size = 1.78f,
            Torso = yeti.Torso + Rags(Plum, 0.34f) + Belt(Soot, Gold, 0.36f),
            Shoulders = Pauldron(Navy, Gold).Scale(1.15f)
                + Shape.Repeat(2, i => Crystal(Sky, 0.3f, 0.06f).Turn(0, 0, -25 - i * 35).At(0.1f, 0.04f, 0)),
            Cape = Cloak(Plum),
            Right = Shaft(Soot, 0.3f, 0.9f, 0.05f) + AxeHead(Ice).FadeUp(Sky).Scale(1.5f).Turn(0, -20, 0).At(0, 0.7f, 0)
                + Crystal(Sky, 0.3f, 0.07f).At(0, 0.86f, 0),
        }).Assemble();
    }

    public static Figure Wraith()
    {
        var shroud = Color.Hex("#5B4A94");
        var face = new Face(Ink);
        var scythe = Shaft(Soot, 0.5f, 0.95f, 0.03f)
            + Blade(Ice, 0.07f, (0.16f, 0.03f), (-0.05f, -0.06f), (0.3f, -0.05f), (0.58f, -0.3f), (0.42f, 0.04f), (0.16f, 0.13f),
                (-0.05f, 0.08f)).Turn(0, -30, 0).At(0, 0.88f, 0);
        // The tube that forms the body shrinks to radius 0 at its lower end, trailing back to z
        // -0.5, so there are no legs to show. The face is ink-dark, which leaves the glowing eyes
        // to stand out under the hood.
        return new Biped(Attack.Slash, shroud, Ivory, shroud, shroud)
        {
            Gait = Gait.Floating,
            Head = face.Skull + face.GlowingEyes(Color.Hex("#7DFFD8"), 1.25f) + Hood(shroud, Violet)
                + Spike(shroud, 0.45f, -25, 0).Scale(1.8f, 1, 1.2f),
            Torso = Tube(Teal, 7, (-0.1f, 0.16f, -0.5f, 0), (0, 0.2f, -0.2f, 0.13f), (0, 0.42f, -0.03f, 0.25f),
                (0, 0.75f, 0, 0.28f), (0, 0.93f, 0, 0.16f)).FadeUp(shroud)
                + Rags(shroud, 0.3f).At(0, 0.3f, 0),
            Leg = Shape.Empty,
            Cape = Cloak(Plum, 0.55f),
            Right = scythe,
        }.Assemble();
    }

    public static Figure FireImp()
    {
        var face = new Face(Color.Hex("#D93A35"), Width: 0.41f);
        return new Biped(Attack.Throw, face.Skin, face.Skin, face.Skin, Soot)
        {
            Size = 0.72f,
            HeadSize = 1.12f,
            Girth = 0.85f,
            Head = face.Skull + face.WildEyes(Flame, 1.15f, 0.01f) + face.Fangs(0.19f) + face.PointedEars(0.24f, 25)
                + Horns(Soot, 0.85f, 0.2f, 0.27f)
                + Fire(Flame, Spark, 0.4f).At(0, 0.28f, 0),
            Torso = Belly(face.Skin).Paint(Flame, at => at.Z > 0.19f) + Rags(Soot, 0.32f),
            Wing = BatWing(Plum, Soot, 0.75f).Turn(0, 20, 8),
            Tail = Dragons.Tail(face.Skin, Soot).Scale(0.7f).At(0, 0.45f, -0.15f),
            Right = Fire(Flame, Spark, 0.42f).At(0, 0.1f, 0.03f),
        }.Assemble();
    }

    public static Figure MagmaGolem()
    {
        var basalt = Color.Hex("#4A3F48");
        var golem = Golems.Frame(basalt, Golems.Molten);
        // The eyes and the jagged mouth lie at z 0.35, just in front of the box, whose half depth
        // is 0.33; any further back and the stone would swallow them. Only the eye is paired, as
        // the mouth's outline already spans both sides.
        var head = Box(basalt, 0.7f, 0.58f, 0.66f, 0.13f).Roughen(0.015f).Jitter(0.1f)
            + (Flat(Spark, (0.04f, 0.04f), (0.23f, 0.14f), (0.21f, 0), (0.08f, -0.03f)).Paired()
                + Flat(Flame, (-0.18f, -0.18f), (-0.1f, -0.09f), (-0.05f, -0.14f), (0, -0.08f), (0.05f, -0.14f), (0.1f, -0.09f),
                    (0.18f, -0.18f))).Glowing().At(0, 0, 0.35f)
            + Lathe(basalt, 6, (0.3f, 0.26f), (0.2f, 0.42f)) + Fire(Scarlet, Spark, 0.5f).At(0, 0.36f, 0);
        return (golem with
        {
            Size = 1.3f,
            Head = head,
            Torso = golem.Torso + Gem(Spark, 0.11f).At(0, 0.6f, 0.29f),
            Shoulders = Shape.Repeat(2, i => Cone(Soot, 0.07f, 0.26f, 4).Turn(0, 0, -10 - i * 40).At(0.1f + i * 0.04f, 0.1f, 0)),
        }).Assemble();
    }

    static Shape ToadstoolCap(Color color, Color spots, float radius)
    {
        var top = new Face(color, radius, radius, 0.5f);
        // The Face here is no face but a curved surface of the cap's size, used to seat the spots.
        // They stand 40 degrees apart, alternating between 0.86 and 0.52 of the radius; as nine is
        // odd, the last and the first are both outer ones.
        var dots = Shape.Repeat(9, i => top.Stick(Disc(spots, 0.1f, 0.09f, 6), radius * (i % 2 == 0 ? 0.86f : 0.52f), 0, 0)
            .Turn(0, 0, i * 40 + 10));
        // The spots were laid out facing +Z, so they are turned to face up before they join the
        // dome.
        return Tilted(Dome(color, radius, 0.5f, 12).Paint(Oak, at => at.Y < 0.01f) + dots.Turn(-90, 0, 0)).Turn(-4, 0, 0);
    }

    /// <summary>
    /// Returns the Biped unassembled, so that a caller can still change it. The hood's back is
    /// flattened at z -0.4 before it is roughened, so the flat part gets an uneven surface too.
    /// </summary>
    static Biped YetiOf(Color fur, Shape headwear)
    {
        var face = new Face(Color.Hex("#7F8FD6"));
        // Moving each tuft out before turning it swings it round the head's centre, to -80, -106
        // and -132 degrees; the other order would leave all three at one spot.
        var ruff = Shape.Repeat(3, i => Cone(fur, 0.13f, 0.26f, 4).At(0, 0.36f, 0.05f).Turn(0, 0, -80 - i * 26)).Paired();
        return new Biped(Attack.Pound, fur, face.Skin, fur, face.Skin)
        {
            Size = 1.25f,
            Girth = 1.5f,
            Stature = 1.25f,
            Brawn = 1.6f,
            HeadSize = 1.05f,
            Stoop = 0.16f,
            Gait = Gait.Lumbering,
            Tip = Vector3.Zero,
            Head = face.Skull + face.WildEyes(Navy, 0.85f, 0.04f) + face.Fangs(0.17f, -0.15f)
                + face.Stick(Ball(Navy, 0.055f, 0.035f, 0.035f, 5), 0, -0.05f)
                + Hood(fur, fur).Warp(at => at with { Z = MathF.Max(at.Z, -0.4f) }).Roughen(0.02f) + ruff + headwear,
            Torso = Belly(fur).Roughen(0.012f).Jitter().Paint(Ice, at => at.Z > 0.2f) + Rags(fur, 0.27f).At(0, 0.04f, 0),
            Shoulders = Rock(fur, 0.14f, 2, 6).At(0.07f, -0.02f, 0)
                + Shape.Repeat(3, i => Cone(fur, 0.07f, 0.18f, 4).Turn(0, 0, -50 - i * 28)
                    .At(0.12f + i * 0.03f, 0.03f - i * 0.11f, 0)),
        };
    }
}
