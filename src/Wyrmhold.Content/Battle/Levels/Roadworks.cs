/*
 * Builds the geometry of a site's roads from the stretches of its RoadNetwork. Surface stacks flat
 * layers of earth, with patches over the road ends and junctions and cobbles on top, while Bridges
 * spans the places where a stretch nears water. Both step along the curves station by station and
 * ask the site how far the water is. Earth stops 0.8 from the shore and a bridge begins within
 * 1.4, so the two overlap and leave no gap.
 */
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The look of a site's roads: trodden earth in a few thin layers, and a bridge wherever there is water.</summary>
public sealed class Roadworks(Site site)
{
    const float Half = RoadNetwork.Width / 2;
    const float StationSpacing = 0.5f;
    const float LayerGap = 0.012f;

    /// <summary>The earth stops where the bank falls away; the bridge reaches a little further onto the land.</summary>
    const float EarthEnds = Site.BankWidth + 0.2f, BridgeBegins = EarthEnds + 0.6f;

    /// <summary>
    /// Layers run from the widest at the bottom to the narrowest at the top, each lifted by
    /// LayerGap so that they don't share a plane. The cobbles come fifth, at -0.07 + 5 * 0.012 =
    /// -0.01, still below height 0 where units walk; another layer would use up that room.
    /// </summary>
    public Shape Surface()
    {
        var land = site.Land;
        (Color Color, float HalfWidth, float Wear)[] layers =
        [
            (Color.Lerp(Color.Lerp(land.Ground.Shaded, land.Ground.Open, 0.6f), land.Road, 0.35f), Half + 0.42f, 0.4f),
            (land.Road.Darker(0.14f), Half + 0.06f, 0.2f),
            (land.Road, Half - 0.14f, 0.2f),
            (land.Road.Lighter(0.12f), Half * 0.45f, 0.45f),
        ];
        var courts = site.Roads.Entrances.Concat(site.Roads.Bases).Select(end => end.Position).ToArray();
        // Strips meet at an angle where stretches join, so a round patch covers the seam. Except
        // also removes repeats, giving a fork a single patch.
        var joints = site.Roads.Stretches.Select(stretch => stretch.Start).Except(courts).ToArray();
        return Shape.Repeat(layers.Length, i =>
        {
            var (color, halfWidth, wear) = layers[i];
            var strips = site.Roads.Stretches.Select(stretch => Strip(stretch, color, halfWidth, wear, i));
            var yards = courts.Select(court => Patch(color, court, halfWidth + 0.65f, 12).Roughen(0.12f).Warp(at => at.WithY(0)));
            var seams = joints.Select(joint => Patch(color, joint, halfWidth, 10));
            return Shape.Merge([.. strips, .. yards, .. seams]).At(0, Site.FieldLevel + (i + 1) * LayerGap, 0);
        }) + Shape.Merge(site.Roads.Stretches.Select(Cobbles)).At(0, Site.FieldLevel + (layers.Length + 1) * LayerGap, 0);
    }

    public Shape Bridges() => Shape.Merge(site.Roads.Stretches.SelectMany(BridgesOf));

    Shape Strip(Curve road, Color color, float halfWidth, float wear, int layer)
    {
        var stations = road.Stations(StationSpacing);
        return Shape.Merge(stations.Zip(stations.Skip(1))
            .Where(piece => site.ToWater(road.At(piece.First)) > EarthEnds && site.ToWater(road.At(piece.Second)) > EarthEnds)
            .Select(piece => Piece(piece.First, piece.Second)));

        Shape Piece(float from, float to) => Quad(color, Edge(from, 1), Edge(to, 1), Edge(to, -1), Edge(from, -1));

        Vector3 Edge(float station, int side)
        {
            // Layers 1 and 2 share channel 13 and the same wear, so their edges wander together
            // and keep the 0.2 between them. The lowest and highest layers use channels 12 and 14.
            var worn = site.Pattern(road.Beside(station, side * Half), 1.5f, channel: 12 + (layer + 1) / 2);
            return road.Beside(station, side * (halfWidth + worn * wear)).OnGround();
        }
    }

    /// <summary>
    /// Noise is seeded by the station's place, so the stones come out the same on each build. Its
    /// numbers 1 to 4 settle offset, thinning, shade and size separately.
    /// </summary>
    Shape Cobbles(Curve road) => Shape.Merge(
        from station in road.Stations(0.3f)
        let seed = road.At(station).OnGround()
        let place = road.Beside(station, Shape.Noise(seed, 1) * (Half - 0.3f))
        where site.Pattern(place, 4, channel: 15) > Shape.Noise(seed, 2) * 0.6f + 0.1f && site.ToWater(place) > BridgeBegins
        let color = site.Land.Road.Darker(0.13f + Shape.Noise(seed, 3) * 0.05f)
        select Patch(color, place, 0.16f + Shape.Noise(seed, 4) * 0.07f, 5));

    static Shape Patch(Color color, Vector2 centre, float radius, int sides) =>
        Disc(color, radius, radius, sides).Turn(-90, centre.X * 97, 0).At(centre.OnGround());

    IEnumerable<Shape> BridgesOf(Curve road)
    {
        var span = new List<float>();
        foreach (var station in road.Stations(StationSpacing))
        {
            var isOverWater = site.ToWater(road.At(station)) < BridgeBegins;
            if (isOverWater) span.Add(station);
            // At the road's last station control falls through even over water, so that a bridge
            // reaching the end is still built. A span of one station is dropped, as a bridge needs
            // two ends.
            if (isOverWater && station < road.Length - StationSpacing / 2) continue;
            if (span.Count > 1) yield return Bridge(road, [.. span]);
            span.Clear();
        }
    }

    // The deck is level, because units walk at height 0; the rails arch to make up for it.
    Shape Bridge(Curve road, float[] stations)
    {
        const float reach = Half + 0.2f;
        var (deck, rail) = site.Land.Bridge;
        // Planks are 0.6 long at a spacing of 0.5, so neighbours overlap; odd ones sit 0.015 lower
        // to keep the overlapping faces apart.
        var planks = Shape.Repeat(stations.Length, i =>
            Box(deck.Darker(i * 7 % 3 * 0.06f), reach * 2 + 0.2f + i % 2 * 0.14f, 0.2f, StationSpacing * 1.2f)
                .Turn(Quaternion.Look(road.HeadingAt(stations[i]).OnGround()))
                .At(road.At(stations[i]).OnGround(-0.1f - i % 2 * 0.015f)));
        return planks + Railing(reach) + Railing(-reach);

        Shape Railing(float offset)
        {
            // About one gap for every three stations, but at least 2 so that there is a middle
            // post to carry the arch: 12 stations give 4 gaps and 5 posts, rising from 0.42 at the
            // ends to 0.72.
            var gaps = Math.Max(2, stations.Length / 3);
            var tops = Enumerable.Range(0, gaps + 1).Select(i => (float)i / gaps)
                .Select(t => road.Beside(float.Lerp(stations[0], stations[^1], t), offset)
                    .OnGround(0.42f + MathF.Sin(t * MathF.PI) * 0.3f))
                .ToArray();
            return Tube(deck.Lighter(0.1f), 4, [.. tops.Select(top => (top.X, top.Y, top.Z, 0.11f))])
                + Shape.Merge(tops.Select(top => Box(rail, 0.24f, 2, 0.24f).At(top + Vector3.Down * 0.8f)));
        }
    }
}
