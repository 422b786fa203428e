/*
 * Places the camp's ground, furnishings, plants, buildings and mountains under a given transform.
 * What stands still is merged into one cached mesh, Land, while the keep, windmill and cottage are
 * objects of their own because motion or smoke is added to them. Positions are flat pairs whose Y
 * is the depth, measured from the camera at the origin. Scatter spreads the woods and undergrowth
 * by index and noise, so the same layout comes out whenever it is built.
 */
using Wyrmhold.Content.Battle.Levels;
using static Wyrmhold.Content.CampGear;
using static Wyrmhold.Content.SceneryColors;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>Everything that stands in and around the camp.</summary>
static class CampScenery
{
    const float KeepScale = 0.9f, KeepYaw = 192;

    static readonly Color Leaves = Color.Hex("#55A844"), Needles = Color.Hex("#2F8757"), Blossom = Color.Hex("#F4AFC6");
    static readonly Color Rock = Color.Hex("#A5A79F");

    static readonly Vector2 Mill = new(-13.5f, 25), Cottage = new(-17.5f, 10.5f);

    /// <summary>
    /// CampLights hangs its lights on the first two of these, so reordering them moves the light.
    /// The lantern models in Furnishings stand at the same places.
    /// </summary>
    public static Vector2[] Lanterns => [new(-2.6f, 16.4f), new(5, 16.2f), new(-10.9f, 9.2f), new(11.6f, 13.2f)];

    // Made once, because the scene is built again at every start-up of the menu.
    static Mesh Land => field ??= Shape.Merge(CampGround.Build(), Furnishings(), Woods(), Undergrowth()).ToMesh("Camp");

    /// <summary>
    /// Kept apart from Land so that its renderer can leave out shadows.
    /// </summary>
    static Mesh Distance => field ??= Mountains().ToMesh("Mountains");

    public static void AddTo(Transform grounds)
    {
        new SceneObject("Land", grounds).Add(new MeshRenderer { Mesh = Land });
        new SceneObject("Mountains", grounds).Add(new MeshRenderer { Mesh = Distance, CastsShadows = false });

        var pond = Cylinder(Color.Hex("#4FB4E0"), CampGround.PondRadius * 1.1f, 0.02f, 14).Jitter(0.04f)
            .ToObject("Pond", grounds);
        // The surface takes its height from WaterLevel and not from the ground, which dips here.
        pond.Transform.LocalPosition = new Vector3(CampGround.Pond.X, CampGround.WaterLevel, CampGround.Pond.Y);

        var keep = Keep.Shape.ToObject("Keep", grounds).Put(CampGround.KeepHill.X, CampGround.KeepHill.Y, KeepYaw).Transform;
        keep.LocalScale = new Vector3(KeepScale);
        Keep.AddMotion(keep);
        Motions.AddSails(Buildings.Windmill(Brick).ToObject("Windmill", grounds).Put(Mill.X, Mill.Y, 160).Transform);
        Motions.AddChimneySmoke(Buildings.Cottage(Straw).ToObject("Cottage", grounds).Put(Cottage.X, Cottage.Y, 130).Transform);
    }

    /// <summary>
    /// The turn comes before the move, so a thing spins about its own foot and not about the
    /// camera.
    /// </summary>
    static Shape Put(this Shape thing, float x, float z, float yaw = 180) => thing.Turn(0, yaw, 0).At(CampGround.At(x, z));

    /// <summary>
    /// The campfire is modelled unlit because CampLights adds the flames. The seven planks and the
    /// reeds use At with a height of their own, as Put would set them on the ground. The reeds are
    /// pushed out to 0.85 of the pond's radius, turned about its centre, from -30 to 155 degrees,
    /// and then moved to the pond.
    /// </summary>
    static Shape Furnishings() => Shape.Merge(
        Campfire(burning: false).Scale(1.15f).Put(CampGround.Hearth.X, CampGround.Hearth.Y),
        Plants.Log().Put(2.9f, 13.1f, 215),
        Plants.Stump().Scale(0.8f).Put(0.9f, 14),
        Tent(Heraldic).Scale(1.25f).Put(-2.4f, 20, 170),
        Tent(Brick).Put(7.6f, 18.6f, 205),
        Tent(Gilt).Put(-9, 19, 150),
        Standard(Heraldic, Gilt).Put(0.9f, 19.4f),
        Standard(Heraldic, Gilt).Put(4.5f, 19.6f),
        Supplies().Put(10.2f, 17.2f),
        Supplies().Scale(0.8f).Put(-6.6f, 19.4f, 90),
        Barrel().Put(-10.9f, 12.6f),
        Crate().Put(-11.3f, 11.7f, 20),
        Cart().Put(-13, 14, 250),
        Haystack().Put(-14.6f, 17.4f),
        Buildings.Well(Brick).Put(-12.6f, 6.4f, 120),
        Signpost().Put(3.7f, 17, 200),
        Shape.Merge(Lanterns.Select(at => Lantern().Put(at.X, at.Y))),
        Shape.Repeat(4, i => Fence().Put(-14.8f + i * 1.9f, 20.6f + i * 0.55f, 164)),
        Shape.Repeat(4, i => Fence().Put(9.6f + i * 1.8f, 21.2f - i * 0.9f, 206)),
        Shape.Repeat(3, i => Plants.Pumpkin().Put(-14.4f + i * 0.5f, 8.2f + i * 0.8f, i * 70)),
        Shape.Repeat(7, i => Box(Plank, 0.36f, 0.08f, 1.3f).Jitter(0.08f, i).At(10.7f + i * 0.4f, 0.1f, 8.2f)),
        Shape.Repeat(6, i => Plants.Reeds(Leaves).At(0, 0, CampGround.PondRadius * 0.85f).Turn(0, i * 37 - 30, 0)
            .At(CampGround.Pond.X, CampGround.WaterLevel, CampGround.Pond.Y)),
        Stones.Boulder(Rock, 1, Leaves).Put(9.4f, 6.6f),
        Stones.Boulder(Rock, 2).Put(19, 13.5f),
        Plants.Oak(Blossom, 3).Scale(1.3f).Put(13.4f, 16.4f),
        Plants.Oak(Leaves, 4).Scale(1.35f).Put(-11.6f, 15.8f));

    static Shape Woods() => Scatter(230, 1, 22, 42, (at, seed) =>
    {
        // Keeps trees off the keep's hill and the mill, out of the view of the keep (x from -2.4
        // to 7.6, nearer than its hill), and out of a strip on the left (x from -15 to -7) within
        // 28 of the camera.
        var isInTheWay = Vector2.Distance(at, CampGround.KeepHill) < 5 || Vector2.Distance(at, Mill) < 3.6f
            || (at.Y < CampGround.KeepHill.Y && MathF.Abs(at.X - 2.6f) < 5) || (at.Length() < 28 && MathF.Abs(at.X + 11) < 4);
        // One noise value drives both colour and size: at 1 the tint is 0.08 and the tree's scale
        // 1.19, at 0 the scale is 0.95.
        var tint = 0.08f * Shape.Noise(new(seed), 5);
        var tree = (seed % 5) switch
        {
            0 or 1 => Plants.Oak(Leaves.Lighter(0.08f + tint), seed),
            2 => Plants.Birch(Color.Hex("#A6CF4F"), seed),
            _ => Plants.Pine(Needles.Lighter(0.08f + tint), seed),
        };
        // A blocked spot yields an empty shape and keeps its index, so the other trees stay where
        // they are.
        return isInTheWay ? Shape.Empty : tree.Scale(0.95f + 3 * tint);
    });

    /// <summary>
    /// Nothing grows where FromEarth is under 0.3 or the ground lies below -0.02. Remainders 5 and
    /// 6 give bushes beyond a distance of 21; nearer in they fall through to tufts, which keeps the
    /// foreground low.
    /// </summary>
    static Shape Undergrowth() => Scatter(520, 2, 6, 23, (at, seed) =>
        CampGround.FromEarth(at) < 0.3f || CampGround.HeightAt(at) < -0.02f ? Shape.Empty : (seed % 12) switch
        {
            0 or 1 => Plants.Flowers(Color.White, seed),
            2 => Plants.Flowers(Gilt, seed),
            3 => Plants.Flowers(Blossom, seed),
            4 => Stones.Pebbles(Rock, seed),
            5 or 6 when at.Length() > 21 => Plants.Bush(Leaves, seed),
            _ => Plants.Tuft(Leaves.Lighter(0.12f), 0.3f),
        });

    /// <summary>
    /// Seventeen peaks stand at bearings from -88 to 88, alternately 47 and 50 away. Neighbours are
    /// about 10 apart with a base radius of 11, so they overlap into one range.
    /// </summary>
    static Shape Mountains() => Shape.Repeat(17, i =>
    {
        // With noise at 0 the peak is 9.5 high and its snow starts at about 7.2.
        var height = 9.5f + 2.4f * Shape.Noise(new(i), 3);
        var peak = Lathe(Color.Hex("#6474A8"), 7, (11, 0), (6.4f, height * 0.45f), (2.2f, height * 0.8f), (0, height))
            .Roughen(0.6f, i).Paint(Snow, at => at.Y > height * 0.76f);
        return peak.At(0, 0, 47 + i % 2 * 3).Turn(0, -88 + i * 11, 0);
    });

    /// <summary>Spreads things evenly over the part of a ring round the camera that it can turn to.</summary>
    static Shape Scatter(int count, int salt, float near, float far, Func<Vector2, int, Shape> make) => Shape.Repeat(count, i =>
    {
        // The index picks the middle of an equal slice of bearing: with 230 things the first
        // stands at about -81.6 degrees. Sine gives x and cosine depth, so 0 is straight ahead.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(-82, 82, (i + 0.5f) / count)));
        // Noise of 0 lands halfway between near and far, for the woods at 32.
        var at = new Vector2(sin, cos) * float.Lerp(near, far, 0.5f + Shape.Noise(new(i), salt) / 2);
        return make(at, i).Put(at.X, at.Y, i * 47);
    });
}
