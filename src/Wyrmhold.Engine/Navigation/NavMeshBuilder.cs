using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Wyrmhold.Engine;

/// <summary>
/// Draws a walkable area on the ground plan and cuts it into a <see cref="NavMesh"/>. Shapes apply in the order given,
/// so a bridge that is added after a river was cut out is walkable. The area is where an agent's centre may be.
/// </summary>
public sealed class NavMeshBuilder
{
    const int SegmentsPerQuarterCircle = 2;

    /// <summary>How far the outline may be moved to save triangles, in world units.</summary>
    const double OutlineTolerance = 0.06;

    readonly GeometryFactory factory = new();
    readonly List<Geometry> batch = [];
    Geometry area = Polygon.Empty;
    bool batchCuts;

    public NavMeshBuilder AddPolygon(params IReadOnlyList<Vector2> outline) => Apply(Outline(outline), cuts: false);

    public NavMeshBuilder AddStrip(IReadOnlyList<Vector2> line, float width) => Apply(Strip(line, width), cuts: false);

    public NavMeshBuilder CutStrip(IReadOnlyList<Vector2> line, float width) => Apply(Strip(line, width), cuts: true);

    public NavMeshBuilder AddDisc(Vector2 centre, float radius) => Apply(Disc(centre, radius), cuts: false);

    public NavMeshBuilder CutDisc(Vector2 centre, float radius) => Apply(Disc(centre, radius), cuts: true);

    /// <summary>Keeps only the largest connected part of what has been drawn so far.</summary>
    public NavMeshBuilder DropIslands()
    {
        Flush();
        area = Enumerable.Range(0, area.NumGeometries).Select(area.GetGeometryN).MaxBy(part => part.Area) ?? area;
        return this;
    }

    public NavMesh Build()
    {
        Flush();
        if (area.IsEmpty) throw new InvalidOperationException("A navigation mesh needs some walkable area.");

        var triangles = ConstrainedDelaunayTriangulator.Triangulate(
            TopologyPreservingSimplifier.Simplify(area, OutlineTolerance));
        var corners = new List<Vector2>();
        for (var i = 0; i < triangles.NumGeometries; i++)
        {
            corners.AddRange(triangles.GetGeometryN(i).Coordinates.Take(3).Select(at => new Vector2((float)at.X, (float)at.Y)));
        }

        return new NavMesh(corners);
    }

    // Uniting a run of shapes at once is much cheaper than overlaying them one by one.
    NavMeshBuilder Apply(Geometry shape, bool cuts)
    {
        if (cuts != batchCuts) Flush();

        batchCuts = cuts;
        batch.Add(shape);
        return this;
    }

    void Flush()
    {
        if (batch.Count == 0) return;

        var operation = batchCuts ? OverlayNG.DIFFERENCE : OverlayNG.UNION;
        area = OverlayNGRobust.Overlay(area, OverlayNGRobust.Union(batch), operation);
        batch.Clear();
    }

    Polygon Outline(IReadOnlyList<Vector2> points) => factory.CreatePolygon([.. points.Append(points[0]).Select(At)]);

    Geometry Strip(IReadOnlyList<Vector2> line, float width) =>
        factory.CreateLineString([.. line.Select(At)]).Buffer(width / 2, SegmentsPerQuarterCircle);

    Geometry Disc(Vector2 centre, float radius) => factory.CreatePoint(At(centre)).Buffer(radius, SegmentsPerQuarterCircle);

    static Coordinate At(Vector2 point) => new(point.X, point.Y);
}
