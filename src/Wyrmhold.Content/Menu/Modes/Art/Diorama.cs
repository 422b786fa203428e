using Wyrmhold.Content.Battle.Levels;
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>
/// Paints a strip of one of the lands as seen from above, with the props of its battlefields. Places and sizes are in canvas
/// units, from the picture's lower left corner.
/// </summary>
sealed class Diorama(Land land, float width, float height, int seed)
{
    const float UnitsPerMetre = 14;
    const float Pitch = 38;
    const float PixelsPerUnit = 1.5f;

    /// <summary>How far the land goes on beyond the picture, so that trees reach into it from below.</summary>
    const float Margin = 48;

    static readonly float Foreshortening = MathF.Sin(float.DegreesToRadians(Pitch));
    static readonly float Upright = MathF.Cos(float.DegreesToRadians(Pitch));

    readonly List<Shape> shapes = [];

    /// <summary>Ground that is taken, and whether nothing tall may stand in front of it either.</summary>
    readonly List<(Vector3 At, float Radius, bool StaysInView)> taken = [];

    int draws;

    public Diorama River(params Vector2[] course) =>
        Lay(course, 0.02f, (land.Shore, 3.1f), (land.Water.Shallow, 2.4f), (land.Water.Deep, 1.4f));

    public Diorama Road(params Vector2[] course) => Lay(course, 0.1f, (land.Road.Darker(0.16f), 1.5f), (land.Road, 1.2f));

    /// <summary>A bridge along the x axis.</summary>
    public Diorama Bridge(Vector2 place, float degrees) => Put(
        Shape.Merge(
            Shape.Repeat(9, plank =>
                Box(land.Bridge.Deck.Darker(plank % 2 * 0.1f), 0.72f, 0.3f, 3).At((plank - 4) * 0.76f, 0.2f, 0)),
            Shape.Repeat(2, side => Box(land.Bridge.Rail, 7, 0.55f, 0.25f).At(0, 0.55f, side * 3 - 1.5f))).Turn(0, degrees, 0),
        place, 3);

    public Diorama Put(Shape shape, Vector2 place, float radius)
    {
        shapes.Add(shape.At(Ground(place)));
        taken.Add((Ground(place), radius, true));
        return this;
    }

    /// <summary>Fills what is left with landmarks, woods and litter, and takes the picture.</summary>
    public byte[] Paint()
    {
        var thousands = width * height / 1000;
        Scatter(land.Landmarks, Math.Max(2, (int)(thousands / 32)), scale: 1.15f, cover: 1, staysInView: true);
        Scatter(land.Trees, (int)(thousands * 0.62f), scale: 1, cover: land.TreeCover * 0.7f);
        Scatter(land.Shrubs, (int)(thousands * 0.3f), scale: 1.1f, cover: 1);
        Scatter(land.Litter, (int)(thousands * 0.8f), scale: 1.5f, cover: 1);
        return new Photo((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit))
        {
            Yaw = 0,
            Pitch = Pitch,
            Framing = (Ground(new(width / 2, height / 2)), height / UnitsPerMetre),
            Ink = 0.9f / height,
            Backdrop = _ => land.Ground.Shaded,
        }.Of(Shape.Merge([Meadow(), .. shapes])).ToPng();
    }

    // The viewer stands towards +z, with +x on the left.
    static Vector3 Ground(Vector2 place) => new Vector3(-place.X, 0, -place.Y / Foreshortening) / UnitsPerMetre;

    /// <summary>From 0 to 1, changing slowly over the land: high where woods stand.</summary>
    float Shade(Vector3 at) =>
        0.5f + 0.3f * MathF.Sin(at.X * 0.27f + seed * 2 + MathF.Sin(at.Z * 0.2f))
            + 0.2f * MathF.Sin(at.Z * 0.37f + at.X * 0.11f + seed);

    float Draw() => (Shape.Noise(new Vector3(draws++, 0, 0), seed) + 1) / 2;

    Shape Meadow()
    {
        const float Cell = 28;
        var columns = (int)((width + 2 * Margin) / Cell) + 1;
        var rows = (int)((height + 2 * Margin) / (Cell * Foreshortening)) + 1;
        return Shape.Repeat(columns * rows, cell =>
            {
                var (row, column) = Math.DivRem(cell, columns);
                return Quad(land.Ground.Open,
                    Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
            })
            .Paint(facet => Color.Lerp(land.Ground.Open, land.Ground.Shaded, Shade(facet.Centre) * 1.3f - 0.3f))
            .Jitter(0.025f, seed).TwoSided();

        Vector3 Corner(int column, int row)
        {
            var at = Ground(new(column * Cell - Margin, row * Cell * Foreshortening - Margin));
            return at + 0.6f * new Vector3(Shape.Noise(at, 1), 0, Shape.Noise(at, 2));
        }
    }

    /// <summary>Lays bands of colour along a course, each over the one before.</summary>
    Diorama Lay(Vector2[] course, float level, params (Color Color, float HalfWidth)[] bands)
    {
        var curve = Curve.Through([.. course.Select(Ground).Select(at => new Vector2(at.X, at.Z))]);
        var stations = curve.Stations(1);
        foreach (var (band, (color, halfWidth)) in bands.Index())
        {
            shapes.Add(Shape.Repeat(stations.Length - 1,
                i => Quad(color, Edge(i, -1), Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1)))
                .Jitter(0.02f).TwoSided());

            Vector3 Edge(int station, int side)
            {
                var at = curve.Beside(stations[station], side * halfWidth + 0.15f * Shape.Noise(new(station, side, band), seed));
                return new(at.X, level + band * 0.02f, at.Y);
            }
        }

        taken.AddRange(stations.Select(curve.At).Select(at => (new Vector3(at.X, 0, at.Y), bands[0].HalfWidth, true)));
        return this;
    }

    void Scatter(Prop[] props, int count, float scale, float cover, bool staysInView = false)
    {
        for (int placed = 0, tries = count * 40; placed < count && tries > 0; tries--)
        {
            var prop = props[placed % props.Length];
            var lowest = staysInView ? 12 : -Margin * 0.7f;
            var at = Ground(new(Draw() * width, float.Lerp(lowest, staysInView ? height - 44 : height, Draw())));
            var size = scale * (0.85f + 0.3f * Draw());
            var top = at - Vector3.UnitZ * prop.Height * size * Upright / Foreshortening * 0.6f;
            if (Shade(at) < 1 - cover || taken.Exists(other => Meets(other, at) || (other.StaysInView && Meets(other, top))))
                continue;

            shapes.Add(prop.Shape.Scale(size).Turn(0, (Draw() - 0.5f) * (staysInView ? 60 : 360), 0).At(at));
            taken.Add((at, prop.Radius * size * 0.8f, staysInView));
            placed++;

            bool Meets((Vector3 At, float Radius, bool) other, Vector3 point) =>
                Vector3.Distance(other.At, point) < other.Radius + prop.Radius * size * 0.8f;
        }
    }
}
