/*
 * Works out where a level's scenery stands. The constructor does all the work: it claims ground
 * for the hero and the buildings, then places landmarks, wayside pieces, trees, shrubs and litter
 * in that order. What stands is added to Standing and, pads aside, claims a plot in the shared
 * list of taken ground, so earlier props win and later ones must fit round them. The Site answers
 * the questions about roads, water, hills and height. One Random, seeded from the layout, feeds
 * all the chances, so adding, dropping or reordering a draw changes everything placed after it.
 */
namespace Wyrmhold.Content.Battle.Levels;

/// <summary>
/// Stands a land's props about a site, from the largest to the smallest, so that none hides a road, pad or keep.
/// </summary>
public sealed class Planting
{
    /// <summary>The ground that the camera can see at its furthest, and a little more.</summary>
    static readonly Rect Seen = Rect.Between(new(-42, -22), new(42, 30));

    /// <summary>The part of it where small things are worth their triangles.</summary>
    static readonly Rect Near = Rect.Between(new(-29, -18), new(29, 22));

    /// <summary>The depth of ground that something hides behind it, for each unit of its height.</summary>
    const float HiddenPerHeight = 0.8f;

    const float CameraHeight = 40;

    readonly Site site;
    readonly Random random;
    /// <summary>
    /// Ground already claimed, which IsFree searches. Pads are missing from it, because the site's
    /// Works already hold them and the placing methods test against those.
    /// </summary>
    readonly List<Plot> taken = [];

    public Planting(Site site)
    {
        (this.site, random) = (site, new Random(site.Layout.Seed));
        taken.Add(new Plot(site.Layout.Hero, 1.5f));
        var keep = new Prop(Keep.Shape, Keep.Radius) { AddMotion = Keep.AddMotion, Light = SceneryColors.Lamplight };
        var gate = new Prop(EnemyGate.Shape, EnemyGate.Radius) { AddMotion = EnemyGate.AddMotion, Light = EnemyGate.Magic };
        foreach (var end in site.Roads.Bases) Put(keep, end, Keep.Setback);
        foreach (var end in site.Roads.Entrances) Put(gate, end, EnemyGate.Setback);
        var pad = new Prop(TowerPads.Shape, TowerPads.Radius);
        foreach (var place in site.Layout.Pads) Standing.Add(new Placed(pad, place.OnGround(), 0, 1));

        PlaceLandmarks();
        PlaceWayside();
        Strew(site.Land.Trees, Seen, spacing: 2.15f, TreeChance, PutTree);
        Strew(site.Land.Shrubs, Near, spacing: 2, point => 0.14f + site.Woodedness(point) * 0.25f, PutShrub);
        Strew(site.Land.Waterside, Near, spacing: 0.9f, WatersideChance, PutLitter);
        Strew(site.Land.Litter, Near, spacing: 1.1f, LitterChance, PutLitter);
    }

    /// <summary>What has to be walked round.</summary>
    public List<Placed> Standing { get; } = [];

    /// <summary>
    /// Small pieces that claim no ground, so they may lie beneath or against what stands.
    /// </summary>
    public List<Placed> Litter { get; } = [];

    /// <summary>
    /// The limit of sight widens with distance from the camera: 31 to either side at y = -22, about
    /// 42.4 at y = 30. Inside it, woods and nearness to the hills add up; at IntoHills -1 the
    /// wildness is 0.5 and adds 0.575 before the clamp and the land's TreeCover.
    /// </summary>
    float TreeChance(Vector2 point)
    {
        var beyondSight = MathF.Abs(point.X) > 31 + (point.Y - Seen.Y) * 0.22f;
        var wildness = Maths.InverseLerp(-4, 2, site.IntoHills(point));
        return beyondSight ? 0 : site.Land.TreeCover * Maths.Clamp01(site.Woodedness(point) * 1.7f + wildness * 1.15f);
    }

    float WatersideChance(Vector2 point) => site.ToWater(point) is > 0.1f and < 0.8f ? 0.35f : 0;

    /// <summary>
    /// Where the pattern is low the sum drops below 0 (0.24 - 0.45 = -0.21), which no draw can be
    /// under, so those patches stay bare.
    /// </summary>
    float LitterChance(Vector2 point) => site.ToWater(point) < 1.2f ? 0 : 0.24f + site.Pattern(point, 4, channel: 7) * 0.45f;

    /// <summary>
    /// Claims 0.6 more than the building's radius, which is why it doesn't go through Stand.
    /// </summary>
    void Put(Prop building, RoadEnd end, float setback)
    {
        Standing.Add(new Placed(building, end.Behind(setback).OnGround(Site.FieldLevel), Yaw(end.Facing), 1));
        taken.Add(new Plot(end.Behind(setback), building.Radius + 0.6f));
    }

    void PlaceLandmarks()
    {
        const float apart = 8, roomEnough = 4;
        var landmarks = new List<Vector2>();
        // Best spots first: room round the works counts up to 4, chance adds up to 1.5, and
        // distance from the origin costs 0.04 a unit. The array matters, since Spots draws afresh
        // whenever it is enumerated and the props must share one ranking.
        var clearings = Spots(Rect.Between(new(-21, -11), new(21, 15)), spacing: 1)
            .OrderByDescending(spot => MathF.Min(site.ToWorks(spot), roomEnough) + Between(0, 1.5f) - spot.Length() * 0.04f)
            .ToArray();
        // The second sort is stable and false comes before true, so props with motion choose first
        // while the shuffle survives within both groups.
        var liveliestFirst = site.Land.Landmarks.OrderBy(_ => random.Next()).OrderBy(prop => prop.AddMotion is null);
        foreach (var prop in liveliestFirst)
        {
            foreach (var spot in clearings)
            {
                if (landmarks.Exists(other => Vector2.Distance(other, spot) < apart)) continue;
                // Keeps landmarks on the field: one of radius 2 needs to be at least 1.4 short of
                // the hills. A prop that fits no clearing is left out.
                if (site.IntoHills(spot) > -prop.Radius * 0.7f || !TryStand(prop, spot, 180 + Between(-35, 35), 1)) continue;
                landmarks.Add(spot);

                // A yard in front, so that no tree grows between it and the camera.
                taken.Add(new Plot(spot - Vector2.UnitY * prop.Radius, prop.Radius));
                break;
            }
        }
    }

    void PlaceWayside()
    {
        foreach (var stretch in site.Roads.Stretches)
        {
            foreach (var station in stretch.Stations(2.1f))
            {
                // The same pattern along a side makes runs of fence instead of lone pieces.
                var side = site.Pattern(stretch.At(station), 7, channel: 8);
                var prop = Pick(site.Land.Wayside);
                var isPost = prop.Radius < 0.5f;
                // Weak pattern values leave gaps between the runs, and posts are thinned by a
                // further 40%.
                if (MathF.Abs(side) < 0.2f || (isPost && random.NextSingle() < 0.4f)) continue;
                var spot = stretch.Beside(station, MathF.CopySign(RoadNetwork.Width / 2 + 0.65f, side));
                // The spot is 1.95 from the middle of its own stretch, so a distance under 1.8
                // means that a bend or another road comes too close. TryStand isn't used here,
                // because its margin of radius + 0.5 from the road's edge would refuse most pieces
                // set 0.65 from it.
                if (site.Roads.DistanceTo(spot) < RoadNetwork.Width / 2 + 0.5f || site.ToWater(spot) < 1.6f) continue;
                var hidden = spot + HiddenBehind(spot, prop.Height);
                if (!IsFree(spot, prop.Radius) || site.Works.Any(plot => plot.DistanceTo(spot) < prop.Radius + 0.3f)) continue;
                if (site.Works.Any(plot => plot.DistanceTo(hidden) < 0.3f)) continue;
                var yaw = isPost ? 180 + Between(-50, 50) : Yaw(stretch.At(station) - spot);
                Stand(new Placed(prop, spot.OnGround(Site.FieldLevel), yaw, 1));
            }
        }
    }

    void Strew(Prop[] props, Rect area, float spacing, Func<Vector2, float> chanceAt, Action<Prop, Vector2, float, float> put)
    {
        if (props.Length == 0) return;
        foreach (var spot in Spots(area, spacing))
            if (random.NextSingle() < chanceAt(spot)) put(PickInPatches(props, spot), spot, Between(0, 360), Between(0.8f, 1.2f));
    }

    /// <summary>
    /// Trees grow larger into the hills: the factor is 0.85 at IntoHills -2, 1.05 at 2 and 1.25 at
    /// 6.
    /// </summary>
    void PutTree(Prop tree, Vector2 spot, float yaw, float scale) =>
        TryStand(tree, spot, yaw, scale * Maths.Lerp(0.85f, 1.25f, Maths.InverseLerp(-2, 6, site.IntoHills(spot))));

    void PutShrub(Prop shrub, Vector2 spot, float yaw, float scale) => TryStand(shrub, spot, yaw, scale);

    void PutLitter(Prop prop, Vector2 spot, float yaw, float scale)
    {
        if (site.ToWorks(spot) > prop.Radius && !IsSteep(spot, 0.3f))
            Litter.Add(new Placed(prop, spot.OnGround(site.HeightAt(spot)), yaw, scale));
    }

    /// <summary>
    /// Stands the prop if the ground is free, clear of works and banks, and not steep; otherwise
    /// changes nothing and returns false. Free ground is tested with 0.8 of the radius, so crowns
    /// may overlap a little.
    /// </summary>
    bool TryStand(Prop prop, Vector2 spot, float yaw, float scale)
    {
        var radius = prop.Radius * scale;
        if (!IsFree(spot, radius * 0.8f) || site.ToWorks(spot) < radius + 0.5f || site.ToWater(spot) < radius + Site.BankWidth)
            return false;

        var height = site.HeightAt(spot);
        // The ground's own height counts too, as a tree on a hill hides more. A top at height 5
        // with x = 20 hides ground as far as (2.5, 4) beyond the spot; the next line tests that
        // end and a point 0.6 of the way there.
        var hidden = HiddenBehind(spot, prop.Height * scale + height);
        if (site.ToWorks(spot + hidden) < radius * 0.3f || site.ToWorks(spot + hidden * 0.6f) < radius * 1.2f) return false;
        if (IsSteep(spot, 0.6f)) return false;
        Stand(new Placed(prop, spot.OnGround(height), yaw, scale));
        return true;
    }

    // The camera stands before the middle of the field, so what is off to one side leans outwards.
    static Vector2 HiddenBehind(Vector2 spot, float height) => new Vector2(spot.X / CameraHeight, HiddenPerHeight) * height;

    void Stand(Placed placed)
    {
        Standing.Add(placed);
        taken.Add(placed.Plot);
    }

    bool IsFree(Vector2 spot, float radius)
    {
        foreach (var plot in taken)
            if (plot.DistanceTo(spot) < radius) return false;
        return true;
    }

    /// <summary>
    /// Steep means a height difference above reach across twice that distance, a slope of more than
    /// 1 in 2. Spots well out on the field skip the height samples.
    /// </summary>
    bool IsSteep(Vector2 spot, float reach) =>
        site.IntoHills(spot) > -reach
        && (MathF.Abs(site.HeightAt(spot + Vector2.UnitX * reach) - site.HeightAt(spot - Vector2.UnitX * reach)) > reach
            || MathF.Abs(site.HeightAt(spot + Vector2.UnitY * reach) - site.HeightAt(spot - Vector2.UnitY * reach)) > reach);

    /// <summary>
    /// A grid with jitter of up to 0.4 of the spacing, so a spot can fall slightly outside the
    /// area. It is lazy: its draws interleave with those of the caller's loop.
    /// </summary>
    IEnumerable<Vector2> Spots(Rect area, float spacing)
    {
        for (var z = area.Y; z < area.YMax; z += spacing)
            for (var x = area.X; x < area.XMax; x += spacing)
                yield return new Vector2(x + Between(-0.4f, 0.4f) * spacing, z + Between(-0.4f, 0.4f) * spacing);
    }

    // Like grows beside like.
    Prop PickInPatches(Prop[] props, Vector2 spot) =>
        props[(int)Maths.Repeat((site.Pattern(spot, 11, channel: 9) + Between(0, 0.45f)) * props.Length, props.Length)];

    Prop Pick(Prop[] props) => props[random.Next(props.Length)];

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// Degrees from the plane's +Y towards +X: (1, 0) gives 90 and (0, -1) gives 180, facing the
    /// camera.
    /// </summary>
    static float Yaw(Vector2 facing) => MathF.Atan2(facing.X, facing.Y) * Maths.RadToDeg;
}
