/*
 * Dresses seven defenders as variations on one two-legged body. Each method picks an attack and
 * base colours, fills the slots of a Biped with clothes, hair and weapons, and calls Assemble last
 * to turn that description into a figure. Six start from a fresh Biped; Mossback starts from the
 * stone frame in Golems and replaces some of its slots. Heads are drawn about the centre of the
 * skull and held things about the grip, so a part can be changed without moving the rest of the
 * body.
 */
using static Wyrmhold.Content.Models.Clothes;
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Models.Headwear;
using static Wyrmhold.Content.Models.Weapons;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>The defenders who walk the field.</summary>
static class Heroes
{
    /// <summary>
    /// Shared by Aldric, Sylva, Shade and Tam, so a change here alters all four.
    /// </summary>
    static readonly Face Pale = new(Fair);
    static readonly Face Ruddy = new(Tanned);

    public static Figure Aldric()
    {
        // Half of a turned ring: the part behind z 0 is cut away, and the thin shell left over
        // needs both sides drawn, as its inside can be seen. The turn of -28 tips it up off the
        // eyes.
        var visor = Lathe(Steel, 10, (0.45f, 0), (0.47f, 0.08f), (0.42f, 0.17f)).Without(at => at.Z < 0).TwoSided()
            .Turn(-28, 0, 0).At(0, 0.08f, 0.04f);
        // The emblem is a tower whose outline is one closed loop, its three battlements rising to
        // 0.26 with gaps down to 0.2.
        var shield = Shield(Royal, Gold, (0, 0.52f), (0.33f, 0.44f), (0.33f, -0.36f), (0, -0.5f))
            + OnShield(Extrude(Snow, 0.04f, (-0.11f, -0.22f), (0.11f, -0.22f), (0.09f, 0.08f), (0.15f, 0.12f), (0.15f, 0.26f),
                (0.08f, 0.26f), (0.08f, 0.2f),
                (0.035f, 0.2f), (0.035f, 0.26f), (-0.035f, 0.26f), (-0.035f, 0.2f), (-0.08f, 0.2f), (-0.08f, 0.26f),
                (-0.15f, 0.26f), (-0.15f, 0.12f), (-0.09f, 0.08f)));
        // The warp stops the hood at z -0.42, which flattens its back and leaves the front alone.
        // The mace's head is built about its own centre and then lifted to 0.55, so that it
        // swallows the shaft's end at 0.5.
        return new Biped(Attack.Slash, Steel, Silver, Iron, Silver)
        {
            Size = 1.08f,
            Girth = 1.25f,
            Brawn = 1.1f,
            Head = Pale.Skull + Pale.Eyes(Royal, 0.5f, 0.85f) + Pale.Nose(0.06f)
                + Moustache(Snow, 0.08f).Scale(1.25f, 1.1f, 1.02f) + Pale.Brows(Snow, 8, 0.05f, 0.1f)
                + Hood(Silver, Gold).Warp(at => at with { Z = MathF.Max(at.Z, -0.42f) }) + visor + Plume(Royal).At(0, 0.04f, 0),
            Torso = Cuirass(Silver, Royal) + Belt(Navy, Gold),
            Shoulders = Pauldron(Silver, Gold).Scale(1.15f),
            Right = Shaft(Bark, 0.15f, 0.5f)
                + (Ball(Steel, 0.13f, 6) + Cone(Gold, 0.06f, 0.12f, 4).Turn(90, 0, 0).At(0, 0, 0.1f).Around(5)
                    + Cone(Gold, 0.06f, 0.22f, 4)).At(0, 0.55f, 0),
            Left = Carried(shield).At(0.08f, 0.06f, 0),
        }.Assemble();
    }

    public static Figure Sylva()
    {
        // Only the right antler is drawn; the head pairs it. The second branch starts at (0.34,
        // 0.47), inside the first one's bend, so that no gap shows.
        var hair = Color.Hex("#F7E9B8");
        var antler = Tube(Oak, 4, (0.2f, 0.3f, 0.1f, 0.04f), (0.36f, 0.5f, 0.08f, 0.035f), (0.34f, 0.74f, 0.04f, 0))
            + Tube(Oak, 4, (0.34f, 0.47f, 0.08f, 0.03f), (0.55f, 0.58f, 0.08f, 0))
            + Feather(Leaf, 0.24f).Turn(0, 20, -60).At(0.26f, 0.27f, 0.24f);
        return new Biped(Attack.Shoot, Teal, Leather, Linen, Forest)
        {
            Stature = 1.1f,
            Girth = 0.92f,
            Head = Pale.Skull + Pale.Eyes(Teal, 0.45f) + Pale.Brows(Straw, 8) + Pale.Nose(0.03f) + Pale.Smile + Pale.Cheeks
                + Pale.PointedEars(0.3f)
                + Hair(hair) + Fringe(hair, -0.1f) + LongHair(hair, 0.6f) + antler.Paired(),
            Torso = Tunic(Snow, Gold) + Belt(Leather, Gold) + Collar(Teal, 0.2f) + Gem(Acid, 0.06f).At(0, 0.82f, 0.3f)
                + Quiver(Leaf),
            Cape = Cloak(Teal),
            Left = Bow(Snow, Gold, 0.66f),
            Tip = new(0, 0, 0.1f),
        }.Assemble();
    }

    public static Figure Brakka()
    {
        var hair = Color.Hex("#E0452B");
        // The with expression makes a copy with its own timing, so others who use Attack.Smash
        // keep theirs.
        return new Biped(Attack.Smash with { Seconds = 0.75f, Release = 0.42f }, Tanned, Leather, Tanned, Stone)
        {
            // The crest's spikes shrink from 0.44 to 0.32 as they go from 32 degrees at the front
            // to -80 at the back. The tunic is skin-coloured and painted blue only above 0.6,
            // which leaves the waist bare.
            Size = 1.05f,
            Girth = 1.1f,
            Brawn = 1.25f,
            Head = Ruddy.Skull + Ruddy.Ears + Ruddy.Eyes(Leaf, 1) + Ruddy.Brows(hair, 24, 0.04f, 0.1f) + Ruddy.Nose(0.04f)
                + Ruddy.Laugh
                + Ruddy.Stick(Shape.Repeat(2, i =>
                    Flat(Royal, (-0.07f, 0), (0.07f, 0.03f), (0.07f, -0.005f)).At(0, i * -0.045f, 0)), 0.24f, -0.14f).Paired()
                + Hair(hair) + Braid(hair, Gold).Paired()
                + Shape.Repeat(5, i => Spike(hair, 0.44f - i * 0.03f, 32 - i * 28, 0)).Scale(1.2f, 1, 1),
            Torso = Tunic(Tanned, Tanned).Paint(Royal, at => at.Y > 0.6f) + Rags(Stone) + Belt(Bark, Gold, 0.31f)
                + FurCollar(Silver),
            Right = Shaft(Bark, 0.3f, 0.85f, 0.045f)
                + (AxeHead(Silver).Scale(1.2f, 1.4f, 1).Paired() + Box(Gold, 0.14f, 0.26f, 0.14f, 0.03f)).Turn(0, 30, 0)
                    .At(0, 0.68f, 0),
        }.Assemble();
    }

    public static Figure Shade()
    {
        var cloth = Color.Hex("#3E4C85");
        // Drawn for the right hand; the left gets its mirror image, so the curve of both blades
        // stays symmetrical.
        var dagger = Shaft(Soot, 0.12f, 0.13f) + Box(Gold, 0.17f, 0.04f, 0.06f).At(0, 0.13f, 0)
            + Edge(Ice, 0.46f, (0.05f, 0), (0.09f, 0.55f), (-0.08f, 1), (-0.03f, 0.5f), (-0.05f, 0));
        // The scarf is in three pieces that must share a colour: the mask over the lower face, the
        // collar, and the loose end, which takes the cape's slot and trails off behind to one
        // side.
        return new Biped(Attack.Stab, cloth, Soot, Soot, cloth)
        {
            Size = 0.95f,
            Girth = 0.9f,
            Head = Pale.Skull + Pale.Eyes(Violet, 0.9f) + Hood(cloth, Royal) + Fringe(Silver, 0.12f).Scale(0.95f)
                + Lathe(Sky, 10, (0.2f, -0.4f), (0.37f, -0.26f), (0.395f, -0.125f)),
            Torso = Tunic(cloth, Soot) + Belt(Soot, Silver) + Strap(Leather) + Collar(Sky),
            Cape = Tube(Sky, 4, (0, 0.88f, -0.16f, 0.08f), (-0.25f, 0.84f, -0.42f, 0.1f), (-0.5f, 0.92f, -0.56f, 0.09f),
                (-0.8f, 0.8f, -0.7f, 0)),
            Right = dagger,
            Left = dagger.Mirrored(),
        }.Assemble();
    }

    public static Figure Tam()
    {
        var habit = Color.Hex("#B07A4A");
        // Stands on its own origin and is 0.32 tall to the point of its roof, so hung at 0.5 it
        // reaches 0.82, just under the staff's crook at 0.84.
        var lantern = Lathe(Acid.Lighter(0.5f), 6, (0.09f, 0), (0.13f, 0.2f)).Glowing() + Cone(Gold, 0.16f, 0.12f).At(0, 0.2f, 0)
            + Cylinder(Gold, 0.11f, 0.04f, 6).At(0, -0.03f, 0);
        // The tip is at the lantern's x and halfway up its glass, which spans 0.5 to 0.7, so the
        // two must be moved together. The upright of the leaf-green cross is 0.002 deeper than the
        // bar, which keeps their front faces from coinciding.
        return new Biped(Attack.Cast, habit, Fair, Fair, Leather)
        {
            Girth = 1.35f,
            Head = Pale.Skull + Pale.Ears + Pale.HappyEyes + Pale.Brows(Bark, -12, 0.04f, 0.1f) + Pale.Laugh + Pale.Cheeks
                + Pale.Nose(0.06f, -0.07f)
                + Ring(Bark, 0.34f, 0.17f).Roughen(0.015f).Turn(-20, 0, 0).At(0, 0.15f, -0.03f).Jitter(),
            Torso = Round(habit, (0.36f, 0.14f), (0.34f, 0.56f), (0.27f, 0.8f), (0.15f, 0.94f)) + Belt(Linen, Linen, 0.355f)
                + Collar(Royal, 0.2f)
                + (Box(Leaf, 0.13f, 0.05f, 0.03f) + Box(Leaf, 0.04f, 0.16f, 0.032f)).Turn(-14, 0, 0).At(0, 0.68f, 0.245f),
            Right = Tube(Oak, 5, (0, -0.5f, 0, 0.035f), (0, 0.75f, 0, 0.035f), (0.1f, 0.92f, 0, 0.035f), (0.24f, 0.84f, 0, 0.03f))
                + lantern.At(0.24f, 0.5f, 0),
            Left = (Box(Forest, 0.26f, 0.32f, 0.1f) + Box(Linen, 0.25f, 0.33f, 0.06f).At(-0.015f, 0, 0)
                + Gem(Gold, 0.08f).At(0, 0, 0.05f)).At(0, 0.1f, 0.1f),
            Tip = new(0.24f, 0.6f, 0),
        }.Assemble();
    }

    public static Figure Mossback()
    {
        var face = new Face(Stone);
        var moss = Color.Hex("#6FB843");
        var sapling = Shaft(Bark, 0, 0.22f) + Feather(Leaf, 0.28f).Turn(0, 0, -50).At(0, 0.18f, 0).Paired();
        // The frame comes without a head and with moss only on the stones that it passes to Mossy;
        // its darker ones stay bare.
        var frame = Golems.Frame(Stone, Mossy);

        // A sash in the keep's colours, so that the hill reads as one of ours among the grey of the enemy's golems.
        var sash = Strap(Royal).Scale(1.3f, 1.9f, 1.35f).At(0, -0.62f, -0.03f)
            + Gem(Gold, 0.1f).Turn(0, 0, 40).At(0.16f, 0.8f, 0.38f);
        var pennant = Shaft(Bark, 0, 0.62f, 0.03f)
            + Extrude(Royal, 0.03f, (0, 0.62f), (0.34f, 0.54f), (0.26f, 0.46f), (0.34f, 0.38f), (0, 0.34f))
            + Star(Gold, 0.06f, 0.035f).At(0.12f, 0.48f, 0);
        // The copy keeps the frame's arms, legs and proportions. The sash is added to the old
        // torso, since setting the torso alone would lose the boulders, and Assemble must come
        // after these changes to include them.
        return (frame with
        {
            Torso = frame.Torso + sash,
            Head = Mossy(Box(Stone, 0.74f, 0.62f, 0.68f, 0.16f).Roughen(0.015f).Jitter())
                + Dome(moss, 0.4f, 0.18f).Roughen(0.03f).At(0, 0.22f, 0).Jitter()
                + (Face.Layered(Disc(Soot, 0.11f, 0.11f), Disc(Ice, 0.07f, 0.075f).Glowing()).At(0.15f, 0.02f, 0.36f)).Paired()
                + face.Smile.Scale(1.8f, 1, 1).At(0, 0.03f, 0.06f)
                + sapling.At(-0.05f, 0.36f, 0) + pennant.Turn(0, -30, 8).At(0.22f, 0.3f, -0.12f),
            Shoulders = Toadstool(0.1f).At(0.12f, 0.14f, 0.04f),
        }).Assemble();

        // Moss grows on facets within about 57 degrees of straight up, as the stone lies when it
        // is passed in; turning it afterwards would carry the moss round with it.
        Shape Mossy(Shape rock) => rock.Paint(facet => facet.Normal.Y > 0.55f ? moss : facet.Color);
    }

    public static Figure Grimm()
    {
        // The face is layered by depth: the dark slit's front is at 0.39, the glowing eyes lie at
        // 0.396 so that they aren't hidden in it, and the steel brow stands out to 0.41 above
        // them.
        var helm = Lathe(Soot, 8, (0.42f, -0.34f), (0.39f, -0.2f), (0.42f, 0.16f), (0.3f, 0.38f), (0, 0.44f)).Jitter()
            + Extrude(Ink, 0.1f, (-0.3f, 0.11f), (0, 0.05f), (0.3f, 0.11f), (0.28f, -0.07f), (0.05f, -0.1f), (0.04f, -0.3f),
                (-0.04f, -0.3f), (-0.05f, -0.1f), (-0.28f, -0.07f)).At(0, 0, 0.34f)
            + Flat(Flame, (0.07f, 0.015f), (0.24f, 0.06f), (0.21f, -0.04f), (0.1f, -0.05f)).Glowing().At(0, 0, 0.396f).Paired()
            + Extrude(Steel, 0.1f, (-0.33f, 0.18f), (0, 0.13f), (0.33f, 0.18f), (0.32f, 0.11f), (0, 0.04f), (-0.32f, 0.11f))
                .At(0, 0, 0.36f);
        // No face is drawn, because the helm is closed. The slash is a slowed copy, so Aldric's
        // keeps its own timing.
        return new Biped(Attack.Slash with { Seconds = 0.75f, Release = 0.4f }, Soot, Iron, Soot, Iron)
        {
            Size = 1.12f,
            Girth = 1.15f,
            Stature = 1.1f,
            HeadSize = 0.92f,
            Head = helm + Horns(Steel, 1.1f, y: 0.2f) + Plume(Violet).Scale(0.9f),
            Torso = Cuirass(Soot, Plum) + Belt(Iron, Silver) + Gem(Flame, 0.08f).At(Breastbone).At(0, 0, 0.03f),
            Shoulders = SpikedPauldron(Iron, Silver).Scale(1.15f),
            Cape = Cloak(Wine, 0.78f),
            Right = Sword(Steel, Plum, 0.95f, 0.12f),
        }.Assemble();
    }

    /// <summary>
    /// Modelled with a cap of radius 1 on a stalk 1 tall, so the scale makes radius the cap's true
    /// radius: 0.1 gives a toadstool about 0.17 high.
    /// </summary>
    static Shape Toadstool(float radius) =>
        (Cylinder(Linen, 0.35f, 1, 4) + Dome(Scarlet, 1, 0.8f, 6).At(0, 0.9f, 0)).Scale(radius);
}
