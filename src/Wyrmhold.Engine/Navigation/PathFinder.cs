namespace Wyrmhold.Engine;

/// <summary>Finds the corners of a route: A* over a mesh's triangles, then a funnel pulls the route taut.</summary>
sealed class PathFinder
{
    /// <summary>The room that a route leaves at a corner of the border, so that walkers do not scrape it.</summary>
    const float CornerClearance = 0.15f;

    readonly PriorityQueue<int, float> open = new();
    readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    Visit[] visits = [];
    int search;

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk through. When the goal is cut off, the route ends at the
    /// reachable point that is closest to it.
    /// </summary>
    public void Find(NavMesh mesh, NavPoint start, Vector2 destination, List<Vector2> corners)
    {
        corners.Clear();
        if (mesh.Sees(start, destination))
        {
            corners.Add(destination);
            return;
        }

        var end = Search(mesh, start, mesh.Snap(destination));
        CollectGates(mesh, start, end);
        PullTaut(start.Position, corners);
    }

    NavPoint Search(NavMesh mesh, NavPoint start, NavPoint goal)
    {
        if (visits.Length < mesh.TriangleCount) visits = new Visit[mesh.TriangleCount];

        search++;
        open.Clear();
        visits[start.Triangle] = new Visit { Search = search, Entry = start.Position };
        open.Enqueue(start.Triangle, 0);
        var closest = start;
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle) return goal;

            if (visits[triangle].IsClosed) continue;

            visits[triangle].IsClosed = true;
            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
            {
                if (mesh.Across(edge) >= 0)
                {
                    Cross(mesh, edge, goal.Position);
                    continue;
                }

                var (from, to) = mesh.Edge(edge);
                var shore = Plan.NearestOnSegment(from, to, goal.Position);
                if (Vector2.DistanceSquared(shore, goal.Position) < Vector2.DistanceSquared(closest.Position, goal.Position))
                {
                    closest = new(shore, triangle);
                }
            }
        }

        return closest;
    }

    void Cross(NavMesh mesh, int edge, Vector2 goal)
    {
        var here = visits[edge / 3];
        ref var next = ref visits[mesh.Across(edge)];
        var entry = BestCrossing(mesh.Edge(edge), here.Entry, goal);
        var cost = here.Cost + Vector2.Distance(here.Entry, entry);
        var estimate = cost + Vector2.Distance(entry, goal);
        if (next.Search == search && (next.IsClosed || next.Estimate <= estimate)) return;

        next = new Visit { Search = search, EnteredBy = edge, Entry = entry, Cost = cost, Estimate = estimate };
        open.Enqueue(mesh.Across(edge), estimate);
    }

    // The point of the edge that makes the way from one point to the other shortest. Edge midpoints would be cheaper,
    // but on the long thin triangles of open ground they send walkers round the wrong side of an obstacle.
    static Vector2 BestCrossing((Vector2 From, Vector2 To) edge, Vector2 from, Vector2 goal)
    {
        var along = edge.To - edge.From;
        var before = MathF.Abs(Plan.Cross(along, from - edge.From));
        var after = MathF.Abs(Plan.Cross(along, goal - edge.From));
        return Plan.NearestOnSegment(edge.From, edge.To, before > 0 ? Vector2.Lerp(from, goal, before / (before + after)) : from);
    }

    void CollectGates(NavMesh mesh, NavPoint start, NavPoint end)
    {
        gates.Clear();
        gates.Add((end.Position, end.Position));
        for (var triangle = end.Triangle; triangle != start.Triangle; triangle = visits[triangle].EnteredBy / 3)
        {
            var (right, left) = mesh.Edge(visits[triangle].EnteredBy);
            var clearance = Plan.AtMost((left - right) / 3, CornerClearance);
            gates.Add((left - clearance, right + clearance));
        }

        gates.Reverse();
    }

    void PullTaut(Vector2 apex, List<Vector2> corners)
    {
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (0, 0);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            var passesLeft = Plan.Cross(left - apex, gate.Right - apex) > 0;
            var passesRight = Plan.Cross(right - apex, gate.Left - apex) < 0;
            if (passesLeft || passesRight)
            {
                (apex, i) = passesLeft ? (left, leftGate) : (right, rightGate);
                (left, right) = (apex, apex);
                corners.Add(apex);
                continue;
            }

            if (Plan.Cross(right - apex, gate.Right - apex) >= 0) (right, rightGate) = (gate.Right, i);

            if (Plan.Cross(left - apex, gate.Left - apex) <= 0) (left, leftGate) = (gate.Left, i);
        }

        corners.Add(gates[^1].Left);
    }

    struct Visit
    {
        public int Search;
        public int EnteredBy;
        public Vector2 Entry;
        public float Cost;
        public float Estimate;
        public bool IsClosed;
    }
}
