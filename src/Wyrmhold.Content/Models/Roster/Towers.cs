/*
 * Describes each defender as a Biped: the constructor takes the attack and colours, the
 * initializer hangs shapes on head, torso and hands, and Assemble turns it all into a Figure.
 * UnitModels calls these methods by id, once for the normal figure and again under Solids.Coarsely
 * for the distant one, whose limbs it matches by bone, so repeated calls must describe the same
 * body. Figures that throw leave Tip unset; the others set it to a point on what they hold, and it
 * has to move with that item. The shared faces are the only state.
 */
using static Wyrmhold.Content.Models.Clothes;
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Models.Headwear;
using static Wyrmhold.Content.Models.Weapons;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>The defenders who stand on a pad.</summary>
static class Towers
{
    /// <summary>
    /// Shared by seven figures, so a new colour here changes all their faces. The colours handed to
    /// each Biped are separate and have to be changed along with it; Nix and Tusk make faces of
    /// their own.
    /// </summary>
    static readonly Face Pale = new(Fair);
    static readonly Face Ruddy = new(Tanned);
    static readonly Face Dark = new(Bronzed);

    public static Figure Wren()
    {
        var hair = Color.Hex("#D9722E");
        // The crown tapers to nothing while bending back to z -0.3. The Warp touches only the navy
        // brim: points beyond z 0.3 move out by a quarter, so the front edge goes from 0.49 to
        // about 0.61 and forms a peak.
        var hat = Tube(Royal, 8, (0, 0, 0, 0.43f), (0, 0.2f, -0.06f, 0.3f), (0, 0.4f, -0.3f, 0))
            + Lathe(Navy, 8, (0.42f, -0.02f), (0.49f, 0.13f), (0.38f, 0.06f))
                .Warp(at => at with { Z = at.Z > 0.3f ? at.Z * 1.25f : at.Z })
            + Feather(Gold, 0.62f).Turn(-20, -20, -28).At(0.33f, 0.06f, 0.08f);
        return new Biped(Attack.Shoot, Linen, Fair, Bark, Leather)
        {
            Head = Pale.Person(Leaf, hair) + Pale.Smile + Hair(hair) + Fringe(hair) + Tilted(hat).At(0, 0.09f, 0)
                + Braid(hair, Royal),
            Torso = Tunic(Royal, Gold) + Belt(Leather, Gold) + Strap(Leather) + Quiver(Snow),
            Left = Bow(Oak, Gold, 0.55f),
            Tip = new(0, 0, 0.1f),
        }.Assemble();
    }

    public static Figure Hazel()
    {
        var hair = Color.Hex("#3FA58C");
        // The buckle is tipped back by 22 degrees to follow the slope of the hat and sits at z
        // 0.37, on its front.
        var hat = Brim(Plum, 0.68f) + PointedHat(Plum, Acid, 0.72f, -0.42f)
            + Box(Gold, 0.16f, 0.14f, 0.04f).Turn(-22, 0, 0).At(0, 0.11f, 0.37f);
        // The staff bends out to x 0.2 and curls back over to x -0.06, and the flame burns inside
        // that crook. Tip at 0.68 lies within the flame, so crook, flame and Tip belong together.
        return new Biped(Attack.Cast, Plum, Fair, Soot, Soot)
        {
            Head = Pale.Person(Violet, hair, 0.4f) + Pale.Smirk + Hair(hair) + Fringe(hair, -0.07f) + LongHair(hair)
                + Tilted(hat).Turn(-6, 0, 5).At(0, 0.06f, 0),
            Torso = Robe(Violet, Plum) + Belt(Soot, Gold) + Collar(Plum) + Flask(Acid, 0.07f).At(-0.2f, 0.42f, 0.24f),
            Right = Tube(Bark, 5, (0, -0.5f, 0, 0.03f), (0.03f, 0.1f, 0, 0.04f), (0, 0.42f, 0, 0.04f), (0.2f, 0.6f, 0, 0.045f),
                (0.15f, 0.85f, 0, 0.04f), (-0.06f, 0.88f, 0, 0))
                + Fire(Leaf, Acid, 0.32f).At(0.02f, 0.54f, 0.02f),
            Tip = new(0, 0.68f, 0),
        }.Assemble();
    }

    public static Figure Pip()
    {
        var hair = Color.Hex("#F2C94C");
        // The first spike of hair stands upright and the other six lean 36 degrees, one every 60
        // degrees; i = 6 lands on 360 and fills the direction the upright one left open. Both
        // feathers share one root and differ only in angle. The strap is mirrored, so it crosses
        // the chest the other way from Wren's. The slingshot is scaled and tilted as a whole,
        // keeping its bands on the fork.
        return new Biped(Attack.Throw, Snow, Fair, Fair, Leather)
        {
            Size = 0.88f,
            HeadSize = 1.06f,
            Head = Pale.Person(Royal, Oak) + Pale.Laugh + Hair(hair) + Band(Scarlet).At(0, 0.02f, 0)
                + Feather(Scarlet, 0.3f).Turn(0, 0, 110).At(-0.38f, 0.17f, -0.1f)
                + Feather(Scarlet, 0.3f).Turn(0, 0, 65).At(-0.38f, 0.17f, -0.1f)
                + Shape.Repeat(7, i => Spike(hair, 0.34f, i == 0 ? 0 : 36, i * 60)).Jitter()
                + Pale.Stick(Box(Linen, 0.12f, 0.045f, 0.01f).Turn(0, 0, 25), 0.24f, -0.15f),
            Torso = Tunic(Snow, Royal).Paint(Royal, at => at.Y < 0.55f) + Strap(Leather).Mirrored() + Collar(Royal, 0.13f)
                + Pouch(Oak, 0.2f).At(0.3f, 0.42f, -0.16f),
            Right = (Shaft(Oak, 0.12f, 0.2f, 0.04f)
                + Tube(Oak, 5, (0, 0.17f, 0, 0.04f), (0.13f, 0.3f, 0, 0.04f), (0.15f, 0.5f, 0, 0.035f)).Paired()
                + Tube(Scarlet, 3, (0.15f, 0.46f, 0, 0.025f), (0, 0.4f, -0.08f, 0.035f)).Paired()).Scale(1.25f).Turn(0, 0, -10),
            Left = Rock(Stone, 0.13f, 3, 6).At(0, 0.12f, 0.06f),
        }.Assemble();
    }

    public static Figure Kestrel()
    {
        var hair = Color.Hex("#4A2C2A");
        // The Warp folds up one side of the brim. Max leaves everything right of x -0.36 flat and
        // lets the fold start without a step; the outer edge at x -0.66 rises by 0.3 * 1.2 = 0.36.
        // The plume starts at the front and sweeps over the crown to end in a point behind it.
        var hat = Brim(Navy, 0.66f).Warp(at => at with { Y = at.Y + MathF.Max(0, -at.X - 0.36f) * 1.2f })
            + Dome(Navy, 0.39f, 0.34f, 8).At(0, 0.04f, 0)
            + Lathe(Gold, 8, (0.41f, 0.05f), (0.39f, 0.13f))
            + Tube(Snow, 5, (-0.2f, 0.14f, 0.3f, 0.02f), (-0.24f, 0.4f, 0.14f, 0.12f), (-0.16f, 0.52f, -0.14f, 0.15f),
                (0.05f, 0.42f, -0.5f, 0.1f), (0.16f, 0.22f, -0.66f, 0));
        // The stock is drawn in profile in x and y, and the Turn of -90 about y lays its x along
        // z. Its straight edge at x -0.05 thereby meets the barrel at z -0.05. The flared mouth
        // ends near y 1, where Tip is; a longer barrel needs a higher Tip.
        return new Biped(Attack.Fire, Snow, Leather, Navy, Bark)
        {
            Head = Ruddy.Person(Oak, hair, 0.6f) + Moustache(hair, 0.1f)
                + Ruddy.Stick(Cone(hair, 0.05f, 0.14f, 4).Turn(170, 0, 0), 0, -0.25f)
                + Hair(hair) + LongHair(hair, 0.36f) + Tilted(hat).Turn(-4, 0, -6).At(0, 0.04f, 0),
            Torso = Tunic(Royal, Snow) + Belt(Bark, Gold) + Strap(Gold) + Collar(Snow),
            Cape = Cloak(Navy, 0.5f),
            Right = Extrude(Leather, 0.08f, (-0.05f, 0.5f), (0.04f, 0.5f), (0.06f, -0.1f), (0.13f, -0.36f), (-0.06f, -0.38f))
                .Turn(0, -90, 0)
                + Lathe(Iron, 6, (0.045f, 0.05f), (0.04f, 0.88f)).At(0, 0, -0.05f)
                + (Lathe(Gold, 6, (0.045f, 0.86f), (0.1f, 1.02f), (0.04f, 0.99f))
                    + Cylinder(Gold, 0.075f, 0.05f, 6).At(0, 0.42f, 0.02f)).At(0, 0, -0.05f),
            Tip = new(0, 1, -0.05f),
        }.Assemble();
    }

    /// <summary>
    /// The flames of the hair are raised first and turned afterwards, so they fan out from the
    /// middle of the head at -38, 0 and 38 degrees, leaning back by 14, with the middle one
    /// tallest. FadeUp colours only the fringe. The ring is not paired, so it hangs at one ear.
    /// </summary>
    public static Figure Ember() => new Biped(Attack.Throw, Scarlet, Bronzed, Soot, Wine)
    {
        Head = Dark.Person(Gold, Wine, 0.5f) + Dark.Laugh + Hair(Scarlet) + Fringe(Scarlet).FadeUp(Flame)
            + Shape.Repeat(3, i => Fire(Spark, Scarlet, i == 1 ? 0.72f : 0.58f).At(0, 0.14f, 0).Turn(-14, 0, (i - 1) * 38))
            + Ring(Gold, 0.06f, 0.03f, 6).Turn(90, 0, 0).At(0.4f, -0.16f, 0.03f),
        Torso = Robe(Scarlet, Gold) + Belt(Navy, Gold) + Collar(Gold, 0.13f),
        Shoulders = Blade(Gold, 0.2f, (0.06f, 0), (-0.05f, -0.04f), (0.16f, -0.09f), (0.28f, 0.14f), (0, 0.1f)),
        Right = Fire(Flame, Spark, 0.55f).At(0.04f, 0.1f, 0.03f),
        Left = Fire(Flame, Spark, 0.22f).At(0, 0.1f, 0.03f),
    }.Assemble();

    public static Figure Nix()
    {
        var face = new Face(Snow);
        // Rises to y 0.5, then droops to a thin end at x 0.68, y 0.28. The bells in the head below
        // are placed by hand just under that end and must follow it.
        var horn = Tube(Royal, 6, (0.12f, 0.2f, 0, 0.25f), (0.34f, 0.48f, 0, 0.17f), (0.58f, 0.5f, 0.03f, 0.1f),
            (0.68f, 0.28f, 0.06f, 0.02f));
        // The with expression copies the shared throw and replaces its stance, so the other
        // throwers keep theirs.
        return new Biped(Attack.Throw with { Stance = new() { Right = new(65, 32, 0, 12), Left = new(50, 32, 0, 12) } }, Gold,
            Snow, Royal, Scarlet)
        {
            // The second horn is painted after mirroring, so only that one turns gold. In the
            // tunic, > binds tighter than ==, so gold goes where both tests agree: above 0.52 on
            // the +x side and below it on the other, which quarters the costume. The three knives
            // fan out at 14, -16 and -46 degrees, each 0.02 further forward so that their faces do
            // not coincide.
            Head = face.Skull + face.Eyes(Teal) + face.Laugh + face.Stick(Ball(Scarlet, 0.055f, 6), 0, -0.09f, 0.02f)
                + face.Stick(Gem(Royal, 0.06f).Scale(1, 1, 0.2f), 0.22f, -0.17f).Paired()
                + Hair(Navy) + Band(Scarlet) + horn + horn.Mirrored().Paint(Gold)
                + Ball(Silver, 0.085f, 6).At(0.69f, 0.22f, 0.06f).Paired(),
            Torso = Tunic(Royal, Scarlet).Paint(Gold, at => at.X > 0 == at.Y > 0.52f)
                + Star(Snow, 0.4f, 0.16f, 8, 0.62f).Turn(90, 0, 0).At(0, 0.86f, 0),
            Right = Shape.Repeat(3, i => Knife(Silver, Scarlet).Turn(0, 0, 14 - i * 30).At(0, 0, i * 0.02f)),
            Left = Knife(Silver, Scarlet),
        }.Assemble();
    }

    public static Figure Isolde()
    {
        var hair = Color.Hex("#DDEBFA");
        // Six crystals at 60 degree steps close the star, and the gem covers the point where they
        // meet.
        var flake = Shape.Repeat(6, i => Crystal(Sky, 0.27f, 0.06f).Turn(0, 0, i * 60)) + Gem(Snow, 0.09f);
        // The crown's crystals measure 0.26, 0.34, 0.42, 0.34 and 0.26. They are lifted before
        // being turned, so they spread from -44 to 44 degrees about the head instead of standing
        // side by side. On the brooch the second At adds a small offset to Breastbone. The flake
        // and Tip share the height 0.7.
        return new Biped(Attack.Cast, Sky, Fair, Navy, Snow)
        {
            Head = Pale.Person(Sky, Steel, -0.3f) + Pale.Smile + Hair(hair) + Fringe(hair, 0.1f) + LongHair(hair, 0.7f)
                + Shape.Repeat(5, i => Crystal(Sky, 0.42f - Math.Abs(i - 2) * 0.08f, 0.075f).At(0, 0.3f, 0.14f)
                    .Turn(0, 0, (i - 2) * 22)),
            Torso = Robe(Royal, Snow).FadeUp(Sky) + FurCollar(Snow) + Belt(Snow, Ice)
                + Gem(Ice, 0.07f).At(Breastbone).At(0, -0.04f, 0.02f),
            Cape = Cloak(Ice, 0.8f),
            Right = Shaft(Silver, 0.5f, 0.5f, 0.03f) + flake.At(0, 0.7f, 0),
            Tip = new(0, 0.7f, 0),
        }.Assemble();
    }

    public static Figure Borin()
    {
        var beard = Color.Hex("#D4622A");
        // The iron hoops of the keg are painted between heights 0.12 and 0.2 and between 0.36 and
        // 0.44, which are also corners of its profile, so each hoop fills a whole band of facets.
        // Change profile and Paint together. Paint runs before the keg is moved onto the back, so
        // the heights count from its own bottom. The moustache is a lighter shade so that it
        // stands out from the beard.
        return new Biped(Attack.Throw, Navy, Leather, Bark, Soot)
        {
            Size = 0.92f,
            Girth = 1.3f,
            Brawn = 1.12f,
            Head = Ruddy.Skull + Ruddy.Eyes(Royal, size: 0.85f) + Ruddy.Brows(beard, -10, 0.055f, 0.1f) + Ruddy.Nose(0.08f)
                + Beard(beard, 0.5f, 0.34f) + Moustache(beard.Lighter(0.12f), 0.05f) + Cap(Iron, Leather).At(0, 0.04f, 0)
                + Goggles(Gold, Ice).Turn(-32, 0, 0).At(0, 0.31f, 0.27f)
                + Cylinder(Leather, 0.15f, 0.1f, 7).Turn(0, 0, -90).At(0.36f, -0.02f, 0).Paired(),
            Torso = Belly(Royal) + Belt(Bark, Gold, 0.345f)
                + Lathe(Oak, 8, (0.16f, 0), (0.21f, 0.12f), (0.22f, 0.2f), (0.22f, 0.36f), (0.21f, 0.44f), (0.16f, 0.56f))
                    .Paint(Iron, at => at.Y is (> 0.12f and < 0.2f) or (> 0.36f and < 0.44f)).Scale(0.9f, 1, 0.8f)
                        .At(0, 0.45f, -0.4f),
            Right = Bomb(0.22f).At(0.04f, 0.24f, 0.04f),
        }.Assemble();
    }

    /// <summary>
    /// The hood takes the place of Hair; the fringe is shrunk and the long hair widened to fit with
    /// it. The halo floats free of the head at y 0.6. Star and glowing ball are raised as one group
    /// to 0.72, the height of Tip.
    /// </summary>
    public static Figure Lumen() => new Biped(Attack.Cast, Snow, Bronzed, Snow, Gold)
    {
        Head = Dark.Skull + Dark.HappyEyes + Dark.Smile + Dark.Cheeks + Dark.Nose(0.035f) + Hood(Snow, Gold)
            + Fringe(Bark, 0).Scale(0.94f)
            + LongHair(Royal, 0.55f).Scale(1.1f, 1, 1).At(0, 0, -0.06f)
            + Ring(Spark, 0.3f, 0.07f).Glowing().Turn(-18, 0, 0).At(0, 0.6f, -0.06f),
        Torso = Robe(Snow, Gold) + Tabard(Royal) + Collar(Royal) + Star(Gold, 0.1f, 0.06f, 4).At(Breastbone).At(0, -0.05f, 0.04f),
        Right = Shaft(Gold, 0.5f, 0.55f, 0.03f)
            + (Star(Gold, 0.28f, 0.08f, 8, 0.55f) + Ball(Spark.Lighter(0.5f), 0.12f, 7).Glowing()).At(0, 0.72f, 0),
        Tip = new(0, 0.72f, 0),
    }.Assemble();

    public static Figure Tusk()
    {
        var hide = Color.Hex("#A9714F");
        // The hide colour also goes to the Biped and the belly, so that head, limbs and body
        // match.
        var face = new Face(hide, Width: 0.42f);
        // The snout is built upwards and then turned to point along +z. Scale comes before that
        // Turn, so the 0.8 on z ends up flattening its height. The nostrils are not turned; they
        // sit at z 0.175, just in front of the snout's end at 0.17, or they would be buried.
        var snout = Lathe(Blush, 7, (0.17f, 0), (0.15f, 0.17f)).Scale(1.1f, 1, 0.8f).Turn(90, 0, 0)
            + Disc(Wine, 0.03f, 0.05f, 5).At(0.06f, 0, 0.175f).Paired();
        // The bristles step by 28 degrees from 22 to -90, forming one crest over the head. The
        // hammer's gold band is 0.39 across against 0.36 for the stone, so it shows around it, and
        // only the stone is jittered. Both turn together, centred at the height of Tip.
        return new Biped(Attack.Smash, hide, hide, Navy, Soot)
        {
            Size = 1.05f,
            Girth = 1.4f,
            Brawn = 1.35f,
            Stature = 1.1f,
            Stoop = 0.08f,
            Gait = Gait.Lumbering,
            Head = face.Skull + face.Eyes(Bark, 0.7f, 0.85f, 0.07f) + face.Brows(Bark, 18, 0.05f, 0.18f)
                + face.PointedEars(0.24f, 45).At(0, 0.14f, 0)
                + snout.At(0, -0.12f, 0.28f)
                + Tube(Ivory, 5, (0.14f, -0.24f, 0.28f, 0.06f), (0.28f, -0.2f, 0.36f, 0.055f), (0.34f, 0.02f, 0.38f, 0)).Paired()
                + Shape.Repeat(5, i => Spike(Bark, 0.3f, 22 - i * 28, 0)),
            Torso = Belly(hide).Paint(Tanned, at => at.Z > 0.16f) + Rags(Royal, 0.33f) + Belt(Bark, Gold, 0.35f),
            Shoulders = Pauldron(Royal, Gold),
            Right = Shaft(Bark, 0.25f, 0.7f, 0.05f) + (Box(Stone, 0.36f, 0.36f, 0.62f, 0.06f).Jitter()
                + Box(Gold, 0.39f, 0.39f, 0.12f, 0.04f)).Turn(0, 35, 0).At(0, 0.74f, 0),
            Tip = new(0, 0.74f, 0),
        }.Assemble();
    }

    public static Figure Rook()
    {
        var hair = Color.Hex("#F0C34E");
        // The stance is replaced on a copy of the shared throw, with this figure's own angles for
        // an axe in each hand.
        return new Biped(Attack.Throw with { Stance = new() { Right = new(72, 2, 0, 2), Left = new(60, 8, 0, 4) } }, Fair,
            Leather, Bark, Stone)
        {
            // Girth and Brawn thicken the figure without touching Size, which scales the whole
            // rig. The left axe is mirrored so that the pair is symmetrical; a change of scale has
            // to be made to both.
            Girth = 1.15f,
            Brawn = 1.15f,
            Head = Pale.Person(Royal, hair, 0.8f) + Hair(hair) + Beard(hair, 0.24f) + Moustache(hair.Lighter(0.15f), -0.1f)
                + Cap(Steel, Gold).At(0, 0.04f, 0) + Horns(Ivory, 1.05f, y: 0.27f)
                + Pale.Stick(Box(Gold, 0.06f, 0.22f, 0.04f), 0, 0.09f, 0.04f),
            Torso = Tunic(Royal, Snow) + Belt(Bark, Gold) + FurCollar(Oak),
            Right = Axe(Silver).Scale(1.1f),
            Left = Axe(Silver).Scale(1.1f).Mirrored(),
        }.Assemble();
    }

    public static Figure Fizz()
    {
        var hair = Color.Hex("#F58FC0");
        // No Eyes are added: the ink discs in the goggles serve as pupils. They are in the same
        // brackets as the goggles, so they grow with the lenses, and the group is moved to the
        // face only after scaling. Each bun is paired together with its spike.
        return new Biped(Attack.Throw, Snow, Teal, Navy, Bark)
        {
            Size = 0.9f,
            HeadSize = 1.05f,
            Head = Pale.Skull + Pale.PointedEars(0.2f, 10) + Pale.Laugh + Pale.Nose(0.045f) + Pale.Cheeks + Hair(hair)
                + Lathe(Leather, 10, (0.41f, -0.03f), (0.41f, 0.06f))
                + (Goggles(Copper, Acid) + Disc(Ink, 0.035f, 0.045f, 6).At(0.14f, 0, 0.11f).Paired()).Scale(1.15f)
                    .At(0, 0.03f, 0.31f)
                + (Rock(hair, 0.21f, 1, 6).At(0.38f, 0.3f, -0.08f) + Spike(hair, 0.3f, 25, 50)).Paired()
                + Spike(hair, 0.36f, 10, 0),
            Torso = Robe(Snow, Teal) + Collar(Teal, 0.13f) + Belt(Leather, Copper) + Flask(Rose, 0.06f).At(0.17f, 0.46f, 0.27f)
                + Flask(Sky, 0.06f).At(-0.17f, 0.46f, 0.27f),
            Right = Flask(Acid, 0.19f).At(0.03f, 0.24f, 0.03f),
            Left = Flask(Violet, 0.1f).At(0, 0.14f, 0.05f),
        }.Assemble();
    }

    public static Figure Marlin()
    {
        var oilskin = Color.Hex("#FACC2E");
        var fish = Blade(Sky, 0.1f, (0.05f, 0), (0.24f, 0), (0.1f, 0.09f), (-0.12f, 0.025f), (-0.23f, 0.1f), (-0.23f, -0.1f),
            (-0.12f, -0.025f), (0.1f, -0.09f));
        // The navy band follows the crown about 0.01 outside it: at height 0.15 the crown is
        // roughly 0.37 wide and the band 0.385. A change to the crown's profile needs the same
        // change here, or the band sinks in.
        var hat = Lathe(oilskin, 10, (0.58f, -0.08f), (0.58f, -0.05f), (0.39f, 0.08f), (0.33f, 0.3f), (0.16f, 0.38f))
            + Lathe(Navy, 10, (0.41f, 0.07f), (0.385f, 0.15f));
        // The jersey has seven rings 0.095 apart from y 0.34, which make six stripes. Paint
        // recovers the stripe's number from the height: 0.4 gives 0 and turns Royal, while 0.5
        // gives 1 and stays Snow. Both numbers must match those of the rings, or the colours no
        // longer follow the bands. The fish is added to the hat inside Tilted, so it leans with
        // it.
        return new Biped(Attack.Throw, Navy, Tanned, Navy, oilskin)
        {
            Girth = 1.12f,
            Head = Ruddy.Skull + Ruddy.Ears + Ruddy.Eyes(Teal, -0.5f, 0.9f) + Ruddy.Brows(Snow, -12, 0.05f, 0.1f)
                + Ruddy.Nose(0.065f) + Hair(Silver)
                + Ring(Snow, 0.27f, 0.2f, 8).Roughen(0.02f).Turn(32, 0, 0).At(0, -0.19f, 0.03f) + Ruddy.Smile.At(0, 0.01f, 0.01f)
                + Tilted(hat + fish.Turn(-15, 20, 15).At(0.08f, 0.24f, 0.36f)).Turn(-8, 0, 0).At(0, 0.06f, 0),
            Torso = Round(Snow, [.. Enumerable.Range(0, 7).Select(i => (i == 6 ? 0.18f : 0.3f, 0.34f + i * 0.095f))])
                .Paint(Royal, at => (int)((at.Y - 0.34f) / 0.095f) % 2 == 0),
            Right = Net(0.33f).Turn(0, 10, 20).At(0.12f, 0.3f, 0.04f),
            Left = Shaft(Oak, 0.5f, 0.55f, 0.028f) + Cone(Silver, 0.045f, 0.3f, 4).At(0, 0.52f, 0)
                + Tube(Silver, 4, (0, 0.52f, 0, 0.03f), (0.11f, 0.56f, 0, 0.035f), (0.12f, 0.76f, 0, 0)).Paired(),
        }.Assemble();
    }

    public static Figure Orrin()
    {
        // Each star goes higher and nearer the axis, from 0.31 to 0.19, as the hat narrows. The
        // final Turn then carries them around it to 35, 3 and -29 degrees, in a spiral.
        var stars = Shape.Repeat(3, i => Star(Spark, 0.07f, 0.03f).Glowing().Turn(-28, 0, 0)
            .At(0, 0.24f + i * 0.11f, 0.31f - i * 0.06f).Turn(0, 35 - i * 32, 0));
        // The outline runs around the outer edge and returns along the inner one, leaving the
        // hollow open towards -x, where the star on the staff is placed.
        var moon = Blade(Gold, 0.12f, (0.17f, 0), (-0.1f, 0.24f), (0.1f, 0.23f), (0.24f, 0.09f), (0.24f, -0.09f), (0.1f, -0.23f),
            (-0.1f, -0.24f), (0.04f, -0.14f), (0.09f, 0), (0.04f, 0.14f));
        // The stars join the hat before Tilted, so they stay on its surface. Moon and star are
        // tipped as one group and raised to 0.74, where Tip is.
        return new Biped(Attack.Cast, Navy, Fair, Navy, Gold)
        {
            Head = Pale.Skull + Pale.Ears + Pale.Eyes(Royal, -0.6f, 0.85f) + Pale.Brows(Snow, -14, 0.06f, 0.1f) + Pale.Nose(0.06f)
                + Hair(Snow)
                + Beard(Snow, 0.68f, 0.27f) + Moustache(Silver, -0.12f)
                + Tilted(PointedHat(Navy, Gold, 0.82f, 0.3f) + stars).At(0, 0.04f, 0),
            Torso = Robe(Navy, Gold) + Collar(Royal),
            Cape = Cloak(Royal, 0.78f),
            Right = Shaft(Bark, 0.5f, 0.52f, 0.03f)
                + (moon + Star(Ice, 0.13f, 0.08f).Glowing().At(-0.07f, 0, 0)).Turn(0, 0, -20).At(0, 0.74f, 0),
            Tip = new(0, 0.74f, 0),
        }.Assemble();
    }

    public static Figure Bramble()
    {
        var hair = Color.Hex("#5A3524");
        // Skep serves as both the hat and the hive on the staff. The hive starts at y 0.3 and,
        // after the stretch of 1.35, is about 0.31 tall, so Tip at 0.45 is near its middle. Its
        // dark entrance is inside the stretched group and lies at z 0.2, on the straw's surface.
        // The belly's dark stripe covers only heights between 0.48 and 0.64.
        return new Biped(Attack.Cast, Linen, Gold, Bark, Leather)
        {
            Girth = 1.15f,
            Head = Dark.Person(Bark, hair) + Dark.Smile + Hair(hair) + Rock(hair, 0.19f, 2, 6).At(0.38f, -0.16f, -0.08f).Paired()
                + Tilted(Brim(Straw, 0.66f) + Skep(0.4f)
                    + Star(Snow, 0.13f, 0.05f, 6, 0.6f).Turn(-20, 0, 0).At(-0.2f, 0.15f, 0.36f)
                    + Ball(Flame, 0.045f, 4).At(-0.2f, 0.16f, 0.39f)).Turn(-6, 0, 0).At(0, 0.04f, 0)
                + Bee.Turn(0, 60, 0).At(-0.6f, 0.52f, 0.15f),
            Torso = Belly(Gold).Paint(Bark, at => at.Y is > 0.48f and < 0.64f) + Collar(Royal),
            Right = Shaft(Oak, 0.3f, 0.35f, 0.03f)
                + (Skep(0.2f).Paint(Gold) + Disc(Ink, 0.05f, 0.05f, 6).At(0, 0.07f, 0.2f)).Scale(1, 1.35f, 1).At(0, 0.3f, 0)
                + Bee.Scale(0.8f).Turn(0, -50, 0).At(0.12f, 0.8f, 0.1f),
            Tip = new(0, 0.45f, 0),
        }.Assemble();
    }

    /// <summary>A beehive of coiled straw.</summary>
    static Shape Skep(float radius) =>
        Lathe(Straw, 8, (0.9f, 0), (1.03f, 0.2f), (0.82f, 0.4f), (0.88f, 0.58f), (0.56f, 0.76f), (0.58f, 0.92f), (0, 1.15f))
            .Scale(radius);
}
