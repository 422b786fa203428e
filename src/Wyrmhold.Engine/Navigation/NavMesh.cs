namespace Wyrmhold.Engine;

/// <summary>
/// Flat walkable ground at height 0, as triangles in world space. Corner <c>3t + i</c> belongs to triangle <c>t</c>, and
/// the edge of the same number runs from it to the next corner, with the triangle on its left.
/// </summary>
public sealed class NavMesh : Asset
{
    const int None = -1;
    const float CellSize = 2;

    /// <summary>How far inside the border a point is put, so that rounding cannot push it out.</summary>
    const float Inset = 0.002f;

    readonly Vector2[] corners;
    readonly int[] across;
    readonly int[] borderEdges;
    readonly Dictionary<(int, int), List<int>> cells = [];

    internal NavMesh(IEnumerable<Vector2> triangleCorners)
    {
        corners = [.. triangleCorners];
        across = new int[corners.Length];
        for (var triangle = 0; triangle < TriangleCount; triangle++)
        {
            var own = corners.AsSpan(triangle * 3, 3);
            if (Plan.Cross(own[1] - own[0], own[2] - own[0]) < 0) own.Reverse();

            FileInCells(triangle, own);
        }

        LinkNeighbours();
        borderEdges = [.. Enumerable.Range(0, corners.Length).Where(edge => across[edge] == None)];
    }

    public int TriangleCount => corners.Length / 3;

    public bool Contains(Vector3 point) => Locate(point.XZ) != None;

    /// <summary>The walkable point that is closest to <paramref name="point"/>.</summary>
    public Vector3 Nearest(Vector3 point) => Snap(point.XZ).Position.OnGround();

    /// <summary>
    /// Walks straight from one point towards another. True when the border is in the way, with <paramref name="hit"/> where
    /// it was met; a line that starts off the mesh is blocked at its start.
    /// </summary>
    public bool LineCast(Vector3 from, Vector3 to, out Vector3 hit)
    {
        var at = new NavPoint(from.XZ, Locate(from.XZ));
        var blocked = at.Triangle == None || Walk(ref at, to.XZ) != None;
        hit = at.Position.OnGround();
        return blocked;
    }

    internal (Vector2 From, Vector2 To) Edge(int edge) => (corners[edge], corners[edge % 3 == 2 ? edge - 2 : edge + 1]);

    /// <summary>The triangle on the other side of an edge; negative at the border.</summary>
    internal int Across(int edge) => across[edge];

    internal NavPoint Snap(Vector2 point)
    {
        var triangle = Locate(point);
        if (triangle != None) return new(point, triangle);

        var (best, bestDistance) = (default(NavPoint), float.MaxValue);
        foreach (var edge in borderEdges)
        {
            var (from, to) = Edge(edge);
            var candidate = Plan.NearestOnSegment(from, to, point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < bestDistance) (best, bestDistance) = (new(candidate, edge / 3), distance);
        }

        return Inward(best);
    }

    internal bool Sees(NavPoint from, Vector2 to) => Walk(ref from, to) == None;

    /// <summary>Moves by <paramref name="step"/>, sliding along the border. False when the border was touched.</summary>
    internal bool Slide(ref NavPoint at, Vector2 step)
    {
        var goal = at.Position + step;
        var wall = Walk(ref at, goal);
        if (wall == None) return true;

        var (from, to) = Edge(wall);
        var along = Vector2.Normalize(to - from);
        Walk(ref at, at.Position + along * Vector2.Dot(goal - at.Position, along));
        return false;
    }

    /// <summary>Goes straight towards the goal as far as the mesh allows, and returns the border edge that was met.</summary>
    int Walk(ref NavPoint at, Vector2 goal)
    {
        var (start, triangle) = at;
        var previous = None;
        for (var crossed = 0; crossed < TriangleCount; crossed++)
        {
            var exit = ExitEdge(triangle, previous, start, goal, out var fraction);
            if (exit == None)
            {
                at = new(goal, triangle);
                return None;
            }

            if (across[exit] == None)
            {
                var (from, to) = Edge(exit);
                at = Inward(new(Plan.NearestOnSegment(from, to, Vector2.Lerp(start, goal, fraction)), triangle));
                return exit;
            }

            (previous, triangle) = (triangle, across[exit]);
        }

        // Rounding led the walk round a corner in circles: stay put, as if blocked.
        return at.Triangle * 3;
    }

    int ExitEdge(int triangle, int cameFrom, Vector2 start, Vector2 goal, out float fraction)
    {
        var exit = None;
        fraction = float.MaxValue;
        for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var (from, to) = Edge(edge);
            var goalSide = Plan.Cross(to - from, goal - from);
            if (goalSide >= 0 || (cameFrom != None && across[edge] == cameFrom)) continue;

            var startSide = MathF.Max(0, Plan.Cross(to - from, start - from));
            var crossing = startSide / (startSide - goalSide);
            if (crossing < fraction) (exit, fraction) = (edge, crossing);
        }

        return exit;
    }

    NavPoint Inward(NavPoint point)
    {
        var first = point.Triangle * 3;
        var middle = (corners[first] + corners[first + 1] + corners[first + 2]) / 3;
        return point with { Position = point.Position + Plan.AtMost(middle - point.Position, Inset) };
    }

    int Locate(Vector2 point)
    {
        if (!cells.TryGetValue(CellOf(point), out var candidates)) return None;

        foreach (var triangle in candidates)
        {
            if (IsInside(triangle * 3, point) && IsInside(triangle * 3 + 1, point) && IsInside(triangle * 3 + 2, point))
            {
                return triangle;
            }
        }

        return None;
    }

    bool IsInside(int edge, Vector2 point)
    {
        const float rounding = 1e-5f;
        var (from, to) = Edge(edge);
        return Plan.Cross(to - from, point - from) >= -rounding;
    }

    void FileInCells(int triangle, ReadOnlySpan<Vector2> own)
    {
        var (left, bottom) = CellOf(Vector2.Min(own[0], Vector2.Min(own[1], own[2])));
        var (right, top) = CellOf(Vector2.Max(own[0], Vector2.Max(own[1], own[2])));
        for (var x = left; x <= right; x++)
        {
            for (var y = bottom; y <= top; y++)
            {
                if (!cells.TryGetValue((x, y), out var cell)) cells[(x, y)] = cell = [];

                cell.Add(triangle);
            }
        }
    }

    void LinkNeighbours()
    {
        var owners = new Dictionary<(Vector2, Vector2), int>();
        for (var edge = 0; edge < corners.Length; edge++)
        {
            owners[Edge(edge)] = edge / 3;
        }

        for (var edge = 0; edge < corners.Length; edge++)
        {
            var (from, to) = Edge(edge);
            across[edge] = owners.GetValueOrDefault((to, from), None);
        }
    }

    static (int, int) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
