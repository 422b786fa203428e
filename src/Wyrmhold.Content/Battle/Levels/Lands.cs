/*
 * Describes each battlefield's look as data: ground and light colours, weather, hill height and
 * lists of props. Of is the only public way in: it returns the stored land for a kind, or has Make
 * build it and then stores it. The open-air lands have a builder each, while the four caverns
 * share Cavern and differ just in the glow, rock and curio handed to it. Builders join shapes from
 * the static usings into Prop entries with a radius, and Kinds and Tints turn one recipe into
 * several variants. Placing the props is left to the code that reads the land.
 */
using static Wyrmhold.Content.Buildings;
using static Wyrmhold.Content.CampGear;
using static Wyrmhold.Content.Plants;
using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Stones;

namespace Wyrmhold.Content.Battle.Levels;

/// <summary>Every land of the game, each made on first use.</summary>
public static class Lands
{
    /// <summary>
    /// Filled by Of alone and never emptied here, so a land with its shapes stays in memory once it
    /// has been asked for.
    /// </summary>
    static readonly Dictionary<LandKind, Land> Made = [];

    /// <summary>
    /// The assignment is itself the result, so the first call for a kind builds, stores and returns
    /// in one step, and later calls get the same Land object back. If Make throws, nothing is
    /// stored and the next call tries again.
    /// </summary>
    public static Land Of(LandKind kind) => Made.TryGetValue(kind, out var land) ? land : Made[kind] = Make(kind);

    /// <summary>
    /// The last arm serves DuskArena and also any value that has no arm of its own. A new LandKind
    /// therefore compiles and shows the dusk arena until it gets an arm here. In the cavern arms
    /// the curio is the one prop that sets them apart; only the gold one gives off light.
    /// </summary>
    static Land Make(LandKind kind) => kind switch
    {
        LandKind.Meadow => Meadow(),
        LandKind.Autumn => Autumn(),
        LandKind.Snow => SnowPass(),
        LandKind.Volcanic => Volcanic(),
        LandKind.GoldCavern => Cavern(Hex("#FFB524"), Hex("#7A6A72"), new Prop(Hoard(), 0.9f) { Light = Gilt }),
        LandKind.RedCavern => Cavern(Hex("#FF5A5F"), Hex("#6C5C74"), new Prop(Skull().Turn(-20, 0, 0).At(0, 0.3f, 0), 0.6f)),
        LandKind.GreenCavern => Cavern(Hex("#62F08C"), Hex("#546A78"), new Prop(Bush(Hex("#3C8A62")), 0.6f)),
        LandKind.BlueCavern => Cavern(Hex("#58C4FF"), Hex("#5C6690"), new Prop(Pillar(Slate, 1.3f), 0.6f)),
        _ => DuskArena(),
    };

    /// <summary>
    /// Properties that are not set here, such as SunElevation and TreeCover, keep whatever Land
    /// itself gives them. The smoking cottage stands unscaled at its prop's origin because
    /// AddChimneySmoke uses a fixed offset from there; the scaled straw cottage has no smoke. In
    /// Wayside the fence fills three of the four entries, so it is three separate props in the list
    /// rather than one.
    /// </summary>
    static Land Meadow()
    {
        // Shared so that related props match: grass caps the knoll and tints the tufts, leaves
        // colours oaks and bushes, stone colours boulders and pebbles. The variants shade away
        // from these by seed: the three oaks are darkened by 0, 0.06 and 0.12, the four tufts by
        // 0.06, 0.10, 0.14 and 0.18.
        var (grass, leaves, stone) = (Hex("#8FC653"), Hex("#55A844"), Hex("#A5A79F"));
        return new Land
        {
            Ground = (Hex("#5CA246"), Hex("#9CCD58")),
            Cliff = Hex("#A08D72"),
            Shore = Hex("#DCCB93"),
            Road = Hex("#DDB97C"),
            Water = (Hex("#8FE0E2"), Hex("#2F93D2")),
            Sun = Hex("#FFF2D6"),
            Ambient = Hex("#94A3C2"),
            Fog = Hex("#C4E2F0"),
            Weather = WeatherKind.Petals,
            Birds = SceneryColors.Snow,
            Gentleness = 0.4f,
            Landmarks =
            [
                new(Windmill(Brick), 1.7f) { AddMotion = Motions.AddSails },
                new(Cottage(Brick) + Supplies().Scale(0.8f).At(2.1f, 0, 0.4f), 2.4f) { AddMotion = Motions.AddChimneySmoke },
                Knoll(Hex("#A08D72"), grass, Oak(Hex("#F4AFC6"))),
                new(Haystack() + Cart().Turn(0, 60, 0).At(1.6f, 0, 0.6f), 1.9f),
                new(Cottage(Straw).Scale(0.9f), 1.9f),
                new(Well(Heraldic), 1),
            ],
            Trees =
            [
                .. Kinds(3, 1, seed => Oak(leaves.Darker(seed * 0.06f), seed)),
                new(Oak(Hex("#86BE42"), 4), 1),
                new(Birch(Hex("#A3CF4E")), 0.8f),
                .. Kinds(2, 0.9f, seed => Pine(Hex("#2F8350"), seed)),
            ],
            Shrubs =
            [
                .. Kinds(3, 0.6f, seed => Bush(leaves, seed)),
                .. Kinds(2, 0.7f, seed => Boulder(stone, seed)),
                new(Stump(), 0.4f),
            ],
            Wayside = [new(Fence(), 0.9f), new(Fence(), 0.9f), new(Fence(), 0.9f), new(Signpost(), 0.4f)],
            Litter =
            [
                .. Kinds(4, 0.2f, seed => Tuft(grass.Darker(0.06f + seed * 0.04f))),
                .. Tints(0.3f, color => Flowers(color), "#FFFFFF", "#FFE14D", "#F58FB4"),
                new(Pebbles(stone), 0.3f),
            ],
            Waterside = [new(Reeds(Hex("#5C9E45")), 0.2f), new(Pebbles(stone).Scale(1.8f), 0.4f)],
        };
    }

    /// <summary>
    /// Tints hands its recipe a colour but no index, so the oaks take their shape seed from the
    /// tint itself. The cast drops the fraction, which means that two tints can land on the same
    /// seed and then differ in colour only. Changing an oak's colour can therefore change its shape
    /// as well.
    /// </summary>
    static Land Autumn()
    {
        // The grass here goes to the knoll's top and, darkened, to the tufts; the ground has its
        // own pair of colours, so changing one does not change the other.
        var (grass, stone) = (Hex("#B5A84C"), Hex("#9A938A"));
        return new Land
        {
            Ground = (Hex("#A47C3A"), Hex("#AAB856")),
            Cliff = Hex("#8F7460"),
            Shore = Hex("#C2AA78"),
            Road = Hex("#E0C497"),
            Water = (Hex("#8CD0C4"), Hex("#2C7F9A")),
            Sun = Hex("#FFE6BC"),
            SunElevation = 44,
            Ambient = Hex("#9E9BB8"),
            Fog = Hex("#F2D2A4"),
            Weather = WeatherKind.Leaves,
            TreeCover = 0.9f,
            Landmarks =
            [
                new(Cottage(Hex("#4F7F7A"), Plank) + Log().At(1.6f, 0, 1.2f), 2.3f) { AddMotion = Motions.AddChimneySmoke },
                new(Henge(stone, Hex("#7FE8D0")), 2.2f),
                Knoll(Hex("#8F7460"), grass, Oak(Hex("#D2402E"))),
                Camp(Hex("#4E8A4B")),
                new(PumpkinPatch(), 1.5f),
                new(Toadstools(Hex("#D9483B"), glows: false), 1.4f),
            ],
            Trees =
            [
                .. Tints(1, color => Oak(color, (int)(color.G * 9)), "#E8832A", "#D4522B", "#EFA52F", "#B93F2C"),
                new(Birch(Hex("#F4C93F")), 0.8f),
                new(Pine(Hex("#3E6E4A")), 0.9f),
            ],
            Shrubs =
            [
                .. Tints(0.6f, color => Bush(color), "#C8622C", "#8F9A3C"),
                new(Boulder(stone, 1, Hex("#8F9A3C")), 0.7f),
                new(Stump(), 0.4f),
                new(Log(), 0.7f),
                new(Mushroom(Hex("#D9483B")).Scale(0.65f), 0.4f),
            ],
            Wayside = [new(Fence(), 0.9f), new(Fence(), 0.9f), new(Lantern(), 0.4f), new(Pumpkin(), 0.4f)],
            Litter =
            [
                .. Tints(0.4f, color => FallenLeaves(color), "#E8832A", "#C9472B", "#F2BE3C"),
                new(Tuft(grass.Darker(0.12f)), 0.2f),
            ],
            Waterside = [new(Reeds(Hex("#A39A45")), 0.2f), new(Pebbles(stone).Scale(1.8f), 0.4f)],
        };
    }

    /// <summary>
    /// Of the four pines, seed 0 is bare and seeds 1 to 3 are snowy, each 0.03 lighter than the one
    /// before. The small pine among the shrubs is the same shape scaled to 0.42, with a radius cut
    /// to match, since scaling a shape does not alter the radius written beside it.
    /// </summary>
    static Land SnowPass()
    {
        // The stone colours the cliffs as well as the knoll, spires and boulders, so rocks look
        // cut from the hills they stand on. The snow is passed separately to whatever wears a
        // cover of it.
        var (stone, ice, snow) = (Hex("#76849E"), Hex("#9FDCF5"), SceneryColors.Snow);
        return new Land
        {
            Ground = (Hex("#C3D5EC"), Hex("#EEF3FA")),
            Cliff = stone,
            Shore = Hex("#CBEBF7"),
            Road = Hex("#A8998E"),
            Water = (Hex("#B4ECF7"), Hex("#3C8FCB")),
            Sun = Hex("#F2EBDD"),
            SunElevation = 44,
            Ambient = Hex("#9FB0D6"),
            Fog = Hex("#DCE9F7"),
            Weather = WeatherKind.Snow,
            HillHeight = 5.2f,
            Gentleness = 0.1f,
            Landmarks =
            [
                new(Cottage(snow, Plank) + Log().At(1.6f, 0, 1.2f), 2.3f) { AddMotion = Motions.AddChimneySmoke },
                Knoll(stone, snow, Pine(Hex("#2E6B5C"), snowy: true)),
                new(Crystals(ice).Scale(2), 1.5f),
                Camp(Brick),
                new(Ruin(Hex("#A9B6CC")), 2.3f),
                new(Snowman(), 0.7f),
            ],
            Trees =
            [
                .. Kinds(4, 0.9f, seed => Pine(Hex("#2E6B5C").Lighter(seed * 0.03f), seed, snowy: seed > 0)),
                new(Spire(stone), 1),
            ],
            Shrubs =
            [
                .. Kinds(3, 0.7f, seed => Boulder(stone, seed, snow)),
                new(Pine(Hex("#3A7D68"), snowy: true).Scale(0.42f), 0.5f),
                new(Crystals(ice).Scale(0.7f), 0.5f),
                new(DeadTree(Bark).Scale(0.55f), 0.4f),
            ],
            Wayside = [new(Fence(), 0.9f), new(Fence(), 0.9f), new(Lantern(), 0.4f)],
            Litter =
            [
                new(Pebbles(stone.Lighter(0.2f)), 0.3f),
                new(Tuft(Hex("#B5A98C")), 0.2f),
                new(Solids.Dome(snow, 0.5f, 0.14f, 6), 0.4f),
            ],
            Waterside = [new(Solids.Cylinder(snow, 0.45f, 0.18f, 5).Roughen(0.06f), 0.4f)],
        };
    }

    /// <summary>
    /// Lava takes the place of water: both Water colours keep their hue but have alpha set to 0, as
    /// in Cavern, while the other lands leave alpha as Hex returns it. The vents must stay unscaled
    /// at their prop's origin, because AddVentSmoke starts its smoke at a fixed height above that
    /// point.
    /// </summary>
    static Land Volcanic()
    {
        // One lava colour feeds the land's Glow, the vents, the crystals and the fissure. Light is
        // set separately on each prop, so a new prop made with lava gives no light until its own
        // Light is set too.
        var (basalt, lava) = (Hex("#6A6074"), Hex("#FF7A1F"));
        return new Land
        {
            Ground = (Hex("#48404C"), Hex("#786A68")),
            Cliff = Hex("#7A5552"),
            Shore = Hex("#3A2526"),
            Road = Hex("#C4A88C"),
            Water = (Hex("#E23D14").WithAlpha(0), Hex("#FFB92E").WithAlpha(0)),
            Bridge = (Hex("#8F8480"), basalt),
            Sun = Hex("#FFE8D0"),
            SunElevation = 46,
            Ambient = Hex("#A698AE"),
            Fog = Hex("#8A4234"),
            Glow = lava,
            Darkness = 0.6f,
            Weather = WeatherKind.Embers,
            HillHeight = 4.6f,
            Gentleness = 0.1f,
            TreeCover = 0.5f,
            Landmarks =
            [
                new(Vent(basalt, lava), 2.2f) { Light = lava, AddMotion = Motions.AddVentSmoke },
                new(Carcass(), 2.4f),
                new(Ruin(Hex("#8F8480")), 2.3f),
                new(Vent(basalt, lava, 2), 2.2f) { Light = lava, AddMotion = Motions.AddVentSmoke },
                Camp(Hex("#7B3F98")),
            ],
            Trees =
            [
                .. Kinds(2, 1, seed => Spire(basalt, seed)),
                .. Kinds(2, 1.1f, seed => Columns(Hex("#77708A"), seed)),
                .. Kinds(2, 0.7f, seed => DeadTree(Hex("#2F2426"), seed)),
            ],
            Shrubs =
            [
                .. Kinds(4, 0.7f, seed => Boulder(Hex("#8A7C80"), seed)),
                new(Crystals(lava).Scale(0.65f), 0.5f) { Light = lava },
            ],
            Wayside = [new(Palisade(Hex("#7A5040")).Scale(0.6f), 0.7f), new(Brazier(Flame).Scale(0.85f), 0.4f) { Light = Flame }],
            Litter =
            [
                .. Kinds(2, 0.3f, seed => Pebbles(basalt.Lighter(seed * 0.2f), seed)),
                new(Tuft(Hex("#A5643C")), 0.2f),
                new(Fissure(lava), 0.6f),
            ],
            Waterside = [new(Pebbles(basalt).Scale(2.2f), 0.4f)],
        };
    }

    /// <summary>
    /// Derives nearly the whole palette from two colours, so a new cavern needs only a glow, a rock
    /// and a curio. Lerp's last number is the share of the second colour: the road goes 0.7 of the
    /// way from rock to a pale tan, so red 122 in the gold cavern's rock becomes 122 + 0.7 * 106,
    /// about 196. Sun, ambient and fog take 0.1 or less of the glow, which keeps them close to
    /// neutral. The curio joins the shrubs, not the landmarks.
    /// </summary>
    static Land Cavern(Color glow, Color rock, Prop curio) => new()
    {
        Ground = (rock.Darker(0.3f), rock.Lighter(0.04f)),
        Cliff = rock.Lighter(0.12f),
        Shore = rock.Darker(0.3f),
        Road = Color.Lerp(rock, Hex("#E4D4BA"), 0.7f),
        Water = (glow.Darker(0.25f).WithAlpha(0), glow.Lighter(0.3f).WithAlpha(0)),
        Sun = Color.Lerp(Hex("#ECE6E0"), glow, 0.1f),
        SunElevation = 62,
        Ambient = Color.Lerp(Hex("#8C90B4"), glow, 0.06f),
        Fog = Color.Lerp(Hex("#12101E"), glow, 0.1f),
        Glow = glow,
        Darkness = 1,
        Weather = WeatherKind.Motes,
        HillHeight = 7,
        Gentleness = 0,
        TreeCover = 0.6f,
        Landmarks =
        [
            new(Crystals(glow).Scale(2.3f), 1.7f) { Light = glow },
            new(Toadstools(glow, glows: true).Scale(1.2f), 1.7f) { Light = glow },
            new(Henge(rock.Lighter(0.2f), glow), 2.2f) { Light = glow },
            new(Carcass(), 2.4f),
            new(Crystals(glow, 2).Scale(1.8f), 1.4f) { Light = glow },
            new(Supplies(), 1),
        ],
        Trees =
        [
            .. Kinds(5, 1, seed => Spire(rock.Lighter(0.14f), seed)),
            new(Crystals(glow, 1).Scale(1.2f), 0.9f) { Light = glow },
        ],
        Shrubs =
        [
            .. Kinds(2, 0.7f, seed => Boulder(rock.Lighter(0.22f), seed)),
            new(Spire(rock.Lighter(0.2f)).Scale(0.45f), 0.5f),
            new(Crystals(glow).Scale(0.65f), 0.5f) { Light = glow },
            curio,
        ],
        Wayside = [new(Brazier(Flame).Scale(0.85f), 0.4f) { Light = Flame }, new(Lantern(), 0.4f) { Light = Lamplight }],
        Litter =
        [
            .. Kinds(4, 0.3f, seed => Pebbles(rock.Lighter(0.05f * seed), seed)),
            new(Mushroom(glow, glows: true).Scale(0.28f), 0.2f),
        ],
        Waterside = [new(Pebbles(rock).Scale(2.2f), 0.4f)],
    };

    /// <summary>
    /// Has the lowest SunElevation set in this class, 24 against 44 to 62 elsewhere. Make also
    /// falls back to this land, so it must not depend on anything that only the DuskArena kind
    /// would bring. The violet of the henge is written twice, once for the shape and once for its
    /// Light, and the two should change together.
    /// </summary>
    static Land DuskArena()
    {
        // Marble runs through ruins, henge, pillars, pebbles and bridges, with darker shades of it
        // for the boulders and the bridge's second colour.
        var (marble, grass) = (Hex("#D8C5B4"), Hex("#6E8F5C"));
        return new Land
        {
            Ground = (Hex("#4A8266"), Hex("#8DB068")),
            Cliff = Hex("#9A8888"),
            Shore = Hex("#B39C8C"),
            Road = Hex("#E6D2A0"),
            Water = (Hex("#F0B4B0"), Hex("#6663B8")),
            Bridge = (marble, marble.Darker(0.25f)),
            Sun = Hex("#FFB47C"),
            SunElevation = 24,
            Ambient = Hex("#7C78BC"),
            Fog = Hex("#8E5C92"),
            Darkness = 0.7f,
            Weather = WeatherKind.Motes,
            HillHeight = 4.4f,
            Gentleness = 0,
            TreeCover = 0.55f,
            Landmarks =
            [
                new(Ruin(marble), 2.3f),
                Camp(Heraldic),
                new(Henge(marble, Hex("#C98BFF")), 2.2f) { Light = Hex("#C98BFF") },
                Camp(Brick),
                new(Ruin(marble, 3), 2.3f),
            ],
            Trees =
            [
                .. Tints(0.8f, color => Birch(color), "#4A8A64", "#62985C"),
                new(Oak(Hex("#A868B0")), 1),
                .. Kinds(2, 0.7f, seed => Pillar(marble, 2 + seed, seed)),
                new(Pine(Hex("#3C7868")), 0.9f),
            ],
            Shrubs =
            [
                .. Kinds(2, 0.6f, seed => Bush(Hex("#5C9460"), seed)),
                new(Boulder(marble.Darker(0.15f)), 0.7f),
                new(Pillar(marble, 0.9f), 0.6f),
            ],
            Wayside = [new(Brazier(Flame), 0.4f) { Light = Flame }, new(Standard(Brick, Gilt).Scale(0.7f), 0.4f)],
            Litter =
            [
                .. Kinds(2, 0.2f, seed => Tuft(grass.Darker(seed * 0.1f))),
                new(Flowers(Hex("#D9B8FF")), 0.3f),
                new(Pebbles(marble), 0.3f),
            ],
            Waterside = [new(Reeds(grass), 0.2f)],
        };
    }

    /// <summary>
    /// The tree and the boulder are lifted by 1.5, the same number that Crag gets, so that they
    /// stand on top of it; change all three together. Each is scaled before it is moved, which
    /// keeps the lift from shrinking with it. The radius of 2.7 is the largest in this class.
    /// </summary>
    static Prop Knoll(Color stone, Color top, Shape tree) => new(
        Crag(stone, top, 1.5f) + tree.Scale(0.85f).At(-0.4f, 1.5f, -0.2f) + Boulder(stone).Scale(0.6f).At(1, 1.5f, 0.7f), 2.7f);

    /// <summary>
    /// One prop has one Light, so the whole camp is lit in the colour of its fire, whatever the
    /// cloth.
    /// </summary>
    static Prop Camp(Color cloth)
    {
        // The parts are spread round the origin, since the prop's radius is measured from there.
        // The campfire's centre lies farthest out, about 1.6 away, which leaves some 0.6 within
        // the radius of 2.2 for its own size.
        var camp = Tent(cloth).Scale(0.9f).At(-0.7f, 0, -0.5f) + Campfire().At(1.1f, 0, 1.2f) + Barrel().At(1.3f, 0, -0.6f);
        return new(camp, 2.2f) { Light = Flame };
    }

    /// <summary>
    /// Each pumpkin is moved out along x and then turned about the origin, which makes a spiral;
    /// turning first would leave them in a row. Sizes repeat every three. For i = 4 the scale is
    /// 0.9 + 1 * 0.3 = 1.2, the distance 1.1 and the angle 548, which is 188 degrees.
    /// </summary>
    static Shape PumpkinPatch() =>
        Shape.Repeat(6, i => Pumpkin().Scale(0.9f + i % 3 * 0.3f).At(0.3f + i * 0.2f, 0, 0).Turn(0, i * 137, 0));

    /// <summary>
    /// A large cap at the origin with one of half its size beside it. Glowing caps do not light
    /// their surroundings by themselves, so the cavern sets Light on the prop as well.
    /// </summary>
    static Shape Toadstools(Color cap, bool glows) => Mushroom(cap, glows).Scale(2) + Mushroom(cap, glows).At(1.2f, 0, 0.5f);

    /// <summary>
    /// The outline is drawn upright in x and y, so it is turned by 90 degrees to lie on the ground.
    /// The lift of 0.02 keeps it out of the ground's own plane, where the two surfaces would
    /// flicker. The points follow the edge round in order and must stay in order.
    /// </summary>
    static Shape Fissure(Color fire) =>
        Solids.Flat(fire, (-0.7f, 0), (-0.2f, 0.2f), (0.2f, -0.02f), (0.75f, 0.22f), (0.2f, -0.15f), (-0.2f, 0.08f))
            .Turn(-90, 0, 0).At(0, 0.02f, 0).Glowing();

    /// <summary>
    /// Seeds run from 0 to count - 1, and a recipe may use its seed for shape, shade or both. The
    /// sequence is lazy, so shapes are made when a builder spreads it into its list; a count of 0
    /// adds nothing.
    /// </summary>
    static IEnumerable<Prop> Kinds(int count, float radius, Func<int, Shape> make) =>
        Enumerable.Range(0, count).Select(seed => new Prop(make(seed), radius));

    /// <summary>
    /// Makes one prop for each colour text, in the order given and with the same radius. Use Kinds
    /// instead when a recipe needs a number to vary by.
    /// </summary>
    static IEnumerable<Prop> Tints(float radius, Func<Color, Shape> make, params string[] colors) =>
        colors.Select(color => new Prop(make(Hex(color)), radius));

    static Color Hex(string text) => Color.Hex(text);
}
