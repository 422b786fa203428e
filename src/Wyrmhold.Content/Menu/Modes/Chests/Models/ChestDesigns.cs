/*
 * Models the chests, one method to a design, and lists them by id in All. A design returns a
 * ChestLook of body, lid and clasp, put together from the boxes, lids and fittings of Joinery with
 * ornaments of its own. Lengths are in Joinery's units: the box is 2 wide, 1.36 deep and 0.95
 * high, stands on y = 0 and faces +z. Ornaments are mostly modelled about their own origin and
 * then moved into place, so in a chain of Scale, Turn and At the order matters. The three pieces
 * must stay separate, because the lid and the clasp move on their own when a chest opens.
 */
using static Wyrmhold.Content.Models.Dyes;
using static Wyrmhold.Content.Models.Joinery;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>What each chest looks like, by its id.</summary>
static class ChestDesigns
{
    /// <summary>
    /// Where ornaments stand on a flat lid: 0.95 + 0.4 = 1.35, a hair above its boards, whose top
    /// is at 0.95 + 0.01 + 0.38 = 1.34.
    /// </summary>
    const float FlatTop = Height + 0.4f;

    /// <summary>
    /// Holds functions rather than looks, so a chest is modelled only when its function is called,
    /// and anew on each call. The id also names the baked picture, as in "Chest/box001". An id
    /// entered twice would not fail: the later line would silently replace the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<ChestLook>> All { get; } = new Dictionary<string, Func<ChestLook>>
    {
        ["box001"] = SilverChest,
        ["box002"] = Crate,
        ["box003"] = Strongbox,
        ["box004"] = QuestChest,
        ["box005"] = StarChest,
        ["box006"] = JestersChest,
        ["box007"] = RecruitsChest,
        ["box008"] = SquiresChest,
        ["box009"] = RoyalChest,
        ["box010"] = ArmouryChest,
        ["box011"] = Basket,
        ["box012"] = Present,
        ["box013"] = WelcomeChest,
        ["box014"] = DestinyChest,
    };

    /// <summary>
    /// The medal's face ends 0.09 in front of its middle, so the jewel is set at 0.1 to stand clear
    /// of it.
    /// </summary>
    static ChestLook SilverChest() => new(
        Coffer(Sky.Darker(0.2f), Silver) + Straps(Silver) + Rivets(Royal),
        RoundLid(Sky.Darker(0.2f), Silver),
        (Medal(Silver, 0.36f) + Jewel(Royal, 0.21f).At(0, 0, 0.1f)).OnSeam());

    /// <summary>
    /// Four coins are stacked on the lid. Each is 0.07 thick and sits 0.075 above the last, and i %
    /// 2 shifts every other one by 0.05, so that the pile looks uneven.
    /// </summary>
    static ChestLook Crate() => new(
        Coffer(Oak, Leather) + Box(Leather, 1.8f, 0.16f, 0.08f, 0.02f).Turn(0, 0, 18).At(0, 0.48f, Front).Paired(),
        FlatLid(Oak, Leather) + Shape.Repeat(4, i =>
            Cylinder(Gold, 0.2f, 0.07f, 10).At(0.05f * (i % 2) - 0.1f, FlatTop + i * 0.075f, 0.1f)),
        Keyhole(Copper).Scale(0.85f).OnSeam());

    /// <summary>
    /// The studs on the lid share the 0.62 of the straps and lie at z = -0.2, 0 and 0.2, within the
    /// flat ridge of the pitched lid. Centred on Crest, they are half sunk into the strap.
    /// </summary>
    static ChestLook Strongbox() => new(
        Coffer(Iron, Soot) + Straps(Steel) + Rivets(Silver),
        PitchedLid(Iron, Steel) + Shape.Repeat(3, i => Ball(Silver, 0.07f, 6).At(0.62f, Crest, i * 0.2f - 0.2f)).Paired(),
        Padlock(Gold).Scale(1.2f).OnSeam());

    static ChestLook QuestChest()
    {
        // The tubes are given as points with a radius. The red band has 0.2 against the scroll's
        // 0.18, so it wraps around the paper, and raising the scroll by 0.18 over Crest rests it
        // on the lid.
        var scroll = Tube(Linen, 8, (-0.85f, 0, 0, 0.18f), (0.85f, 0, 0, 0.18f)) + Ball(Bark, 0.11f).At(0.92f, 0, 0).Paired()
            + Tube(Scarlet, 8, (-0.1f, 0, 0, 0.2f), (0.1f, 0, 0, 0.2f));
        var tails = Box(Scarlet, 0.15f, 0.5f, 0.04f).At(0, -0.32f, 0).Turn(0, 0, 20).Paired();
        return new(
            Coffer(Leather, Gold) + Straps(Gold),
            RoundLid(Leather, Gold) + scroll.Turn(0, 14, 0).At(0, Crest + 0.18f, 0.05f),
            (Medal(Scarlet, 0.3f) + tails + Star(Gold, 0.17f, 0.1f).At(0, 0, 0.1f)).OnSeam());
    }

    static ChestLook StarChest() => new(
        Coffer(Navy, Gold) + Star(Spark, 0.22f, 0.14f).At(0.56f, 0.48f, Front).Paired(),
        RoundLid(Royal, Gold) + Star(Gold, 0.56f, 0.36f).At(0, Crest + 0.36f, 0.1f),
        Star(Spark, 0.4f, 0.26f).OnSeam());

    static ChestLook JestersChest()
    {
        // One horn is modelled to the right and mirrored in another colour for the left, with a
        // gold cone between them. The cap is later sunk 0.04 below FlatTop, so no gap shows
        // beneath it.
        var cap = Point(Scarlet) + Point(Teal).Mirrored() + Cone(Gold, 0.24f, 0.7f) + Ball(Spark, 0.12f).At(0, 0.74f, 0);
        // Four diamonds at x = -0.6, -0.2, 0.2 and 0.6, scarlet and teal by turns.
        var diamonds = Shape.Repeat(4, i => Jewel(i % 2 == 0 ? Scarlet : Teal, 0.2f).Scale(1, 1.2f, 0.4f)
            .At(i * 0.4f - 0.6f, 0.45f, Front));
        return new(
            Coffer(Violet, Gold) + diamonds,
            FlatLid(Violet, Gold) + cap.At(0, FlatTop - 0.04f, 0),
            (Ball(Spark, 0.2f) + Box(Ink, 0.05f, 0.16f, 0.1f).At(0, -0.1f, 0.14f)).At(0, 0.08f, 0.04f).OnSeam());

        // The radius shrinks from 0.28 at the root to 0.03 at the tip, and the bell hangs just
        // beyond and below the last point.
        static Shape Point(Color color) =>
            Tube(color, 6, (0.18f, 0, 0, 0.28f), (0.42f, 0.42f, 0, 0.19f), (0.72f, 0.56f, 0, 0.11f), (0.95f, 0.4f, 0, 0.03f))
            + Ball(Spark, 0.12f).At(0.98f, 0.32f, 0);
    }

    static ChestLook RecruitsChest()
    {
        // The point at (-0.56, 0.68) lies inside the two corners at -0.8 and cuts the notch in the
        // flag's tail. The pole is planted 0.1 under Crest because the rounded lid, made of flat
        // facets, tops out at about 1.58 and not at 1.61.
        var pennant = Cylinder(Bark, 0.045f, 0.95f) + Ball(Gold, 0.08f).At(0, 0.97f, 0)
            + Extrude(Royal, 0.05f, (0, 0.9f), (-0.8f, 0.86f), (-0.56f, 0.68f), (-0.8f, 0.5f), (0, 0.46f));
        return new(
            Coffer(Forest, Copper) + Straps(Copper) + Rivets(Gold),
            RoundLid(Leaf.Darker(0.12f), Copper) + pennant.At(0.25f, Crest - 0.1f, 0),
            (Heater(Gold, 0.66f) + Heater(Royal, 0.5f).At(0, 0, 0.03f) + Star(Snow, 0.16f, 0.08f).At(0, 0.03f, 0.1f)).OnSeam());
    }

    static ChestLook SquiresChest()
    {
        // The dark slit reaches z = 0.4 and the gold bar 0.44, so the bar crosses in front of it.
        // The plume is a tube that swells to 0.17 and then thins out towards the back.
        var helmet = Cylinder(Silver, 0.4f, 0.34f, 10) + Dome(Silver, 0.4f, 0.34f, 10).At(0, 0.34f, 0)
            + Box(Ink, 0.46f, 0.08f, 0.2f).At(0, 0.28f, 0.3f) + Box(Gold, 0.09f, 0.42f, 0.1f).At(0, 0.24f, 0.39f)
            + Tube(Scarlet, 6, (0, 0.62f, 0.05f, 0.07f), (-0.08f, 0.88f, -0.1f, 0.17f), (-0.36f, 0.84f, -0.3f, 0.13f),
                (-0.5f, 0.6f, -0.4f, 0.02f));
        return new(Coffer(Teal, Steel) + Straps(Steel), FlatLid(Teal, Steel) + helmet.At(0, FlatTop - 0.02f, 0),
            Keyhole(Gold).OnSeam());
    }

    static ChestLook RoyalChest()
    {
        // A single spike is tipped outwards by 14 degrees and moved to the rim, and Around then
        // makes the ring of six. Turning it after the move would swing it about the crown's middle
        // instead.
        var crown = Lathe(Gold, 10, (0.42f, 0), (0.48f, 0.24f)) + Dome(Scarlet, 0.4f, 0.3f).At(0, 0.22f, 0)
            + (Cone(Gold, 0.17f, 0.36f, 4) + Ball(Snow, 0.07f, 6).At(0, 0.38f, 0)).Turn(14, 0, 0).At(0, 0.2f, 0.4f).Around(6)
            + Jewel(Sky, 0.1f).At(0, 0.13f, 0.45f);
        return new(
            Coffer(Wine, Gold) + Straps(Gold) + Feet(Gold) + Jewel(Leaf, 0.12f).At(0.62f, 0.5f, Front + 0.06f).Paired(),
            RoundLid(Scarlet.Darker(0.12f), Gold) + crown.At(0, Crest - 0.1f, 0),
            (Star(Gold, 0.46f, 0.18f, 8, 0.72f) + Jewel(Scarlet, 0.22f).At(0, 0, 0.1f)).OnSeam());
    }

    static ChestLook ArmouryChest()
    {
        // The sword is modelled upright. Turned by 42 degrees and paired with its mirror image, it
        // makes the crossed swords on the lid.
        var sword = Blade(Silver, 0.09f, (0, 0.1f), (-0.11f, -0.3f), (-0.11f, 0.62f), (0, 0.85f), (0.11f, 0.62f), (0.11f, -0.3f))
            + Box(Gold, 0.46f, 0.1f, 0.12f, 0.03f).At(0, -0.32f, 0) + Box(Bark, 0.1f, 0.3f, 0.1f).At(0, -0.5f, 0);
        return new(
            Coffer(Rust, Iron) + Straps(Iron) + Rivets(Silver),
            PitchedLid(Rust, Iron) + sword.Turn(0, 0, 42).At(0, Crest + 0.2f, 0.34f).Paired()
                + Cone(Steel, 0.12f, 0.3f).Turn(0, 0, -90).At(Width / 2, Height + 0.32f, 0).Paired(),
            (Heater(Silver, 0.6f) + Heater(Wine, 0.44f).At(0, 0, 0.03f)).OnSeam());
    }

    static ChestLook Basket()
    {
        // Replaces the usual Coffer, which is why Hoard is added by hand below. The rows grow from
        // 1.88 wide at the foot to 2.04 at the rim, so the basket flares, and at 0.2 high in steps
        // of 0.19 they overlap slightly and leave no gaps.
        var weave = Shape.Repeat(5, row => Frame(row % 2 == 0 ? Straw : Oak, Width - 0.12f + row * 0.04f,
            Depth - 0.08f + row * 0.03f, 0.2f, 0.16f)
            .At(0, 0.1f + row * 0.19f, 0));
        var ribs = Shape.Repeat(5, i => Box(Straw.Darker(0.12f), 0.09f, Height, 0.08f).At(i * 0.4f - 0.8f, Height / 2, Front));
        var sprig = Blade(Leaf, 0.08f, (0, 0.3f), (0, 0), (0.2f, 0.3f), (0, 0.7f), (-0.2f, 0.3f));
        // The white spot is placed on the front of the cap and repeated five times around it.
        var toadstool = Cylinder(Ivory, 0.12f, 0.34f) + Dome(Scarlet, 0.38f, 0.28f).At(0, 0.3f, 0)
            + Ball(Snow, 0.065f, 6).At(0, 0.46f, 0.27f).Around(5);
        return new(
            weave + ribs + Hoard(),
            RoundLid(Straw, Forest) + (toadstool + toadstool.Scale(0.6f).Turn(0, 0, 20).At(-0.4f, 0, 0.2f)
                + sprig.Turn(0, 0, -55) + sprig.Turn(-20, 0, -25).At(0.15f, 0, -0.1f)).At(0, Crest - 0.06f, 0),
            (sprig.Scale(0.6f).Turn(0, 0, 115).Paired() + Ball(Violet, 0.12f).At(0.09f, 0, 0.06f).Paired()
                + Ball(Plum, 0.12f).At(0, -0.16f, 0.06f))
                .OnSeam());
    }

    static ChestLook Present()
    {
        // The ring is stretched along its own axes first, then stood upright and leaned outwards.
        // Scaling after the turns would stretch it in other directions.
        var loop = Ring(Gold, 0.3f, 0.2f, 8).Scale(1.25f, 1.6f, 0.8f).Turn(90, 0, 0).Turn(0, 0, 26).At(0.4f, 0.3f, 0);
        // The ribbons are a little larger than the lid so that they show on its surface, and their
        // heights of 0.44 and 0.43 differ so that the tops don't lie in one plane where they
        // cross.
        var lid = Box(Scarlet, Width + 0.14f, 0.4f, Depth + 0.14f, 0.06f) + Box(Gold, 0.36f, 0.44f, Depth + 0.18f, 0.05f)
            + Box(Gold, Width + 0.18f, 0.43f, 0.36f, 0.05f)
            + (loop.Paired() + Ball(Gold.Darker(0.1f), 0.2f).At(0, 0.12f, 0)).At(0, 0.16f, 0);
        // Built about its own middle and raised by half of Height afterwards. The dots are at x =
        // 0.4, 0.6 and 0.8, with the middle one higher, and stand 0.005 off the paper so that the
        // two surfaces don't coincide.
        var wrapping = Frame(Scarlet.Darker(0.1f), Width, Depth, Height, 0.12f) + Box(Gold, 0.36f, Height, 0.06f).At(0, 0, Front)
            + Box(Gold, 0.06f, Height, 0.36f).At(Width / 2, 0, 0).Paired()
            + Shape.Repeat(3, i => Disc(Snow, 0.08f, 0.08f).At(0.4f + i * 0.2f, i % 2 * 0.36f - 0.2f, Front + 0.005f)).Paired();
        return new(
            wrapping.At(0, Height / 2, 0) + Hoard(),
            lid.At(0, Height + 0.2f, 0),
            Extrude(Linen, 0.04f, (0, 0.1f), (0.15f, -0.06f), (0.15f, -0.44f), (-0.15f, -0.44f), (-0.15f, -0.06f))
                .Turn(0, 0, 14).OnSeam());
    }

    static ChestLook WelcomeChest()
    {
        // Four feathers fan out from one root: their lengths fall from 0.95 to 0.59 while their
        // angles go from 58 down to -8 degrees.
        var wing = Shape.Repeat(4, i => Blade(Snow, 0.14f, (0.4f, 0), (0, 0), (0.5f, 0.15f), (0.95f - i * 0.12f, 0),
            (0.5f, -0.15f))
            .Turn(0, 0, 58 - i * 22));
        var heart = Blade(Scarlet, 0.3f, (0, 0), (0, -0.34f), (0.34f, 0.04f), (0.3f, 0.24f), (0.14f, 0.3f), (0, 0.18f),
            (-0.14f, 0.3f), (-0.3f, 0.24f), (-0.34f, 0.04f));
        return new(
            Coffer(Ivory, Gold) + Straps(Gold) + Rivets(Sky),
            RoundLid(Snow, Gold) + wing.At(0.8f, Height + 0.36f, 0).Paired(),
            heart.Scale(1.15f).OnSeam());
    }

    static ChestLook DestinyChest()
    {
        // The horn tapers from 0.22 to 0.01 and curls back inwards at the tip; Paired gives the
        // other side.
        var horn = Tube(Ivory, 6, (0.8f, 0.3f, 0, 0.22f), (1.2f, 0.5f, 0, 0.18f), (1.32f, 0.9f, 0, 0.11f),
            (1.14f, 1.25f, 0, 0.01f));
        var crystal = Lathe(Ice, 5, (0.12f, 0), (0.24f, 0.42f), (0, 0.8f)).FadeUp(Snow);
        // The clasp is an eye. Its ball is centred at 0.08 and 0.14 deep to the front, so the
        // narrow pupil at 0.22 sits right on its surface.
        return new(
            Coffer(Plum, Gold) + Straps(Gold) + Feet(Gold) + Rivets(Ice),
            PitchedLid(Violet, Gold) + horn.At(0, Height, 0).Paired()
                + (crystal + crystal.Scale(0.6f).Turn(0, 0, 38).Paired()).At(0, Crest - 0.08f, 0),
            (Medal(Gold, 0.36f) + Ball(Ice, 0.24f, 0.24f, 0.14f).At(0, 0, 0.08f).Glowing()
                + Jewel(Ink, 0.15f).Scale(0.4f, 1, 0.3f).At(0, 0, 0.22f))
                .OnSeam());
    }
}
