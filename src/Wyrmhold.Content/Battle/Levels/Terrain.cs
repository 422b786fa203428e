/*
 * Turns a site's height function into flat-shaded meshes with colours painted per corner. The
 * constructor samples one grid of points and cuts its cells into triangles; Ground uses them all,
 * and Water reuses those that dip low enough. Weathered paints the same light onto other shapes,
 * such as things lying on the ground, so that they match it. The Planting must be complete
 * beforehand, because its standing props supply the lamps and the shaded soil.
 */
namespace Wyrmhold.Content.Battle.Levels;

/// <summary>The meshes of a site's ground and water. The light of lamps and lava is painted into the ground's colours.</summary>
public sealed class Terrain
{
    /// <summary>Beyond the fine grid the cells grow, out to where no camera looks.</summary>
    static readonly float[] Columns = GridLines(-75, -30, 30, 75), Rows = GridLines(-40, -18, 23, 70);

    readonly Site site;
    readonly Placed[] lamps;
    readonly Plot[] shades;
    readonly Vector3[] points;
    readonly int[] corners;

    public Terrain(Site site, Planting planting)
    {
        this.site = site;
        // A land without darkness needs no lamps, since LightAt multiplies its result by Darkness.
        lamps = site.Land.Darkness > 0 ? [.. planting.Standing.Where(placed => placed.Prop.Light is not null)] : [];
        shades = [.. planting.Standing.Where(placed => placed.Prop.Height > 2).Select(placed => placed.Plot)];
        // Stored row by row, so the point above i in the next row is i + Columns.Length, which
        // CellCorners relies on. The last row and the last column start no cell and are skipped
        // below.
        points = [.. Rows.SelectMany(z => Columns.Select(x => GridPoint(x, z)))];
        corners = [.. Enumerable.Range(0, points.Length - Columns.Length).Where(i => (i + 1) % Columns.Length != 0)
            .SelectMany(CellCorners)];
    }

    public Mesh Ground()
    {
        // Soil and light are worked out once per grid point and then looked up by the triangles
        // that share it.
        var soil = Array.ConvertAll(points, SoilAt);
        var light = Array.ConvertAll(points, point => LightAt(point.XZ));
        var mesh = Faceted("Ground", corners, point => point);
        var colors = new PackedColor[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (first, normal) = (i - i % 3, mesh.Normals[i]);
            var middle = (mesh.Positions[first] + mesh.Positions[first + 1] + mesh.Positions[first + 2]) / 3;
            // Rock shows by slope: none at a normal.Y of 0.84, half at 0.76, all at 0.68. Facets
            // centred at or below height 0 stay soil, which keeps rock off the banks and beds.
            var bareRock = middle.Y > 0 ? Maths.InverseLerp(0.84f, 0.68f, normal.Y) : 0;
            var grain = 1 + Shape.Noise(middle, 0) * float.Lerp(0.014f, 0.08f, bareRock);
            colors[i] = Lit((Color.Lerp(soil[corners[i]], site.Land.Cliff, bareRock) * grain).WithAlpha(1), light[corners[i]]);
        }

        mesh.Colors = colors;
        return mesh;
    }

    public Mesh Water()
    {
        // A triangle is taken whole if any corner lies below -0.32, a little above the water, so
        // the sheet runs on under the bank and its jagged edge stays hidden.
        int[] flooded = [.. corners.Chunk(3).Where(facet => facet.Any(i => points[i].Y < Site.WaterLevel + 0.1f))
            .SelectMany(facet => facet)];
        var mesh = Faceted("Water", flooded, point => point.WithY(Site.WaterLevel));
        var (shallow, deep) = site.Land.Water;
        mesh.Colors = Array.ConvertAll(flooded, i => (PackedColor)Color.Lerp(
            shallow, deep, (Site.WaterLevel - points[i].Y) / 0.7f + Shape.Noise(points[i], 1) * 0.15f));
        return mesh;
    }

    /// <summary>The mesh of something that lies on the ground, with the mottling and the light of the ground painted on.</summary>
    public Mesh Weathered(Shape shape, string name)
    {
        var mesh = shape.ToMesh(name);
        // Facets share corners and layers overlie each other, so results are kept by ground
        // position. Colours are repeated three to a facet and must line up with the mesh's
        // positions.
        var known = new Dictionary<Vector2, (float Mottle, Color Light)>();
        var colors = shape.Facets.SelectMany(facet => Enumerable.Repeat(facet.Color, 3));
        mesh.Colors = [.. colors.Zip(mesh.Positions, (color, position) =>
        {
            if (!known.TryGetValue(position.XZ, out var here))
                known[position.XZ] = here = (1 + site.Pattern(position.XZ, 3, channel: 10) * 0.04f, LightAt(position.XZ));
            return (PackedColor)Lit((color * here.Mottle).WithAlpha(1), here.Light);
        })];
        return mesh;
    }

    Color SoilAt(Vector3 point)
    {
        var (land, place) = (site.Land, point.XZ);
        var shade = 0f;
        // Shade is 1 at a prop's edge and fades to 0 at 1.3 beyond it; inside the plot it exceeds
        // 1 and is capped below. The tallest crowding counts, not the sum.
        foreach (var plot in shades) shade = MathF.Max(shade, 1 - plot.DistanceTo(place) / 1.3f);
        var mottle = site.Pattern(place, 3.5f, channel: 11);
        var openness = 0.66f - site.Woodedness(place) * 0.45f + mottle * 0.2f - MathF.Min(shade, 1) * 0.35f;
        var soil = Color.Lerp(land.Ground.Shaded, land.Ground.Open, openness);
        return Color.Lerp(soil, land.Shore, (Site.BankWidth + 0.5f - site.ToWater(place)) / 0.7f);
    }

    /// <summary>The colour of the strongest glow at a place, with its strength as the alpha.</summary>
    Color LightAt(Vector2 place)
    {
        const float bankReach = 3.2f, lampReach = 2.6f;
        var land = site.Land;
        // Water glows only if its deep colour has an alpha of 0 or less. A lamp then replaces this
        // light where it is stronger, so lights never add up.
        var light = land.Glow.WithAlpha(land.Water.Deep.A > 0 ? 0 : Maths.Clamp01(1 - site.ToWater(place) / bankReach));
        foreach (var lamp in lamps)
        {
            var strength = 1 - Vector2.Distance(lamp.Position.XZ, place) / (lamp.Plot.Radius + lampReach);
            if (strength > light.A) light = lamp.Prop.Light!.Value.WithAlpha(strength);
        }
        // Squaring makes the glow fall off faster: a strength of 0.5 leaves 0.25 of the land's
        // Darkness.
        return light.WithAlpha(light.A * light.A * land.Darkness);
    }

    static Color Lit(Color surface, Color light) => Color.Lerp(surface, light.WithAlpha(0.2f), light.A * 0.75f);

    /// <summary>
    /// Shifts the point off the even grid first and samples the height there, so that it still lies
    /// on the land.
    /// </summary>
    Vector3 GridPoint(float x, float z)
    {
        var even = new Vector3(x, 0, z);
        var place = even.XZ + new Vector2(Shape.Noise(even, 1), Shape.Noise(even, 2)) * 0.24f;
        return place.OnGround(site.HeightAt(place));
    }

    // Each cell is cut along its more level diagonal, so that the edges of cliffs run on instead of sawing.
    int[] CellCorners(int nearLeft)
    {
        var (nearRight, farLeft, farRight) = (nearLeft + 1, nearLeft + Columns.Length, nearLeft + Columns.Length + 1);
        // The noise breaks ties on level ground, which would otherwise be cut the same way
        // throughout. Both cuts wind their triangles in the same direction; keep that, as the
        // normals depend on it.
        var lean = MathF.Abs(points[nearLeft].Y - points[farRight].Y) - MathF.Abs(points[nearRight].Y - points[farLeft].Y);
        return lean + Shape.Noise(points[nearLeft], 3) * 0.001f < 0
            ? [nearLeft, farLeft, farRight, nearLeft, farRight, nearRight]
            : [nearLeft, farLeft, nearRight, nearRight, farLeft, farRight];
    }

    /// <summary>
    /// Gives each triangle three vertices of its own, so that normals and colours can break at its
    /// edges. Vertex i therefore belongs to indices[i], which the colouring in Ground and Water
    /// needs.
    /// </summary>
    Mesh Faceted(string name, int[] indices, Func<Vector3, Vector3> place)
    {
        var positions = Array.ConvertAll(indices, i => place(points[i]));
        var normals = new Vector3[positions.Length];
        for (var i = 0; i < positions.Length; i += 3)
            normals.AsSpan(i, 3).Fill(new Facet(positions[i], positions[i + 1], positions[i + 2], default).Normal);
        return new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = normals,
            Indices = [.. Enumerable.Range(0, positions.Length)],
        };
    }

    /// <summary>
    /// Lines lie 0.95 apart in the fine part, then steps grow by 1.3 on both sides: from -30 to
    /// -30.95, then -32.185. The outermost line reaches or passes the given limit.
    /// </summary>
    static float[] GridLines(float first, float fineFrom, float fineTo, float last)
    {
        const float cell = 0.95f, growth = 1.3f;
        var lines = new List<float>();
        for (var at = fineFrom; at <= fineTo; at += cell) lines.Add(at);
        for (var step = cell; lines[^1] < last; step *= growth) lines.Add(lines[^1] + step);
        for (var step = cell; lines[0] > first; step *= growth) lines.Insert(0, lines[0] - step);
        return [.. lines];
    }
}
