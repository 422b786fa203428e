namespace Wyrmhold.Engine;

/// <summary>
/// Finds the triangles of a mesh that no ray of light meets first, because they lie within a closed part of the same mesh,
/// whose surface every ray meets before them. Parts are the pieces of the mesh whose corners join up; a part is closed when
/// each of its edges is met once each way round. Open things stuck onto a closed part, like painted eyes, count as within
/// it where they lie no farther off it than a small share of the mesh's size.
/// </summary>
static class HiddenFaces
{
    /// <summary>How far off a closed part an open one may lie and still count as on it, as a share of the mesh's size.</summary>
    const float StuckOn = 1 / 32f;

    /// <summary>How far within a closed part a closed triangle must stay, as a share of the mesh's size: faces that touch stay.</summary>
    const float Clearance = 1 / 4096f;

    /// <summary>Which of a mesh's triangles, by their number, can be left out of its shadow.</summary>
    public static bool[] Find(Mesh mesh)
    {
        var hidden = new bool[mesh.TriangleCount];
        if (mesh.TriangleCount == 0)
        {
            return hidden;
        }

        var size = Math.Max(mesh.Bounds.Size.X, Math.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z));
        var parts = PartsOf(mesh);
        foreach (var part in parts)
        {
            var reach = part.IsClosed ? 0 : size * StuckOn;
            foreach (var triangle in part.Triangles)
            {
                var corners = CornersOf(mesh, triangle);
                var box = Boxes.Around(corners);
                foreach (var solid in parts)
                {
                    if (solid != part && solid.IsClosed && Overlaps(solid.Box, box, reach)
                        && (part.IsClosed ? solid.Holds(corners, size * Clearance) : solid.Nearly(corners, reach)))
                    {
                        hidden[triangle] = true;
                        break;
                    }
                }
            }
        }

        return hidden;
    }

    static bool Overlaps(Bounds solid, Bounds box, float reach) =>
        Vector3.Max(solid.Min - new Vector3(reach), box.Min) == box.Min && Vector3.Min(solid.Max + new Vector3(reach), box.Max) == box.Max;

    static Vector3[] CornersOf(Mesh mesh, int triangle) =>
    [
        mesh.Positions[mesh.Indices[triangle * 3]], mesh.Positions[mesh.Indices[triangle * 3 + 1]],
        mesh.Positions[mesh.Indices[triangle * 3 + 2]],
    ];

    /// <summary>Joins triangles that share a corner's place, whatever else the corners carry.</summary>
    static List<Part> PartsOf(Mesh mesh)
    {
        var places = new Dictionary<Vector3, int>();
        var corners = new int[mesh.Indices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var position = mesh.Positions[mesh.Indices[i]];
            corners[i] = places.TryGetValue(position, out var place) ? place : places[position] = places.Count;
        }

        var leaders = Enumerable.Range(0, places.Count).ToArray();
        for (var i = 0; i < corners.Length; i += 3)
        {
            Join(corners[i], corners[i + 1]);
            Join(corners[i], corners[i + 2]);
        }

        var byLeader = new Dictionary<int, List<int>>();
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var leader = Leader(corners[triangle * 3]);
            if (!byLeader.TryGetValue(leader, out var triangles))
            {
                byLeader[leader] = triangles = [];
            }

            triangles.Add(triangle);
        }

        return [.. byLeader.Values.Select(triangles => new Part(mesh, triangles, corners))];

        int Leader(int place)
        {
            while (leaders[place] != place)
            {
                place = leaders[place] = leaders[leaders[place]];
            }

            return place;
        }

        void Join(int a, int b) => leaders[Leader(a)] = Leader(b);
    }

    sealed class Part
    {
        readonly Vector3[] corners;

        public Part(Mesh mesh, List<int> triangles, int[] places)
        {
            Triangles = triangles;
            corners = [.. triangles.SelectMany(triangle => CornersOf(mesh, triangle))];
            Box = Boxes.Around(corners);

            // Each edge counted one way, and taken back the other.
            var edges = new Dictionary<(int, int), int>();
            foreach (var triangle in triangles)
            {
                for (var k = 0; k < 3; k++)
                {
                    var (from, to) = (places[triangle * 3 + k], places[triangle * 3 + (k + 1) % 3]);
                    edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                    edges[(to, from)] = edges.GetValueOrDefault((to, from)) - 1;
                }
            }

            IsClosed = edges.Values.All(count => count == 0);
        }

        public List<int> Triangles { get; }

        public Bounds Box { get; }

        public bool IsClosed { get; }

        /// <summary>Whether a triangle lies wholly within, by at least the clearance: its corners do and it crosses no face.</summary>
        public bool Holds(Vector3[] triangle, float clearance)
        {
            foreach (var corner in triangle)
            {
                if (!Inside(corner) || Distance(corner) < clearance)
                {
                    return false;
                }
            }

            for (var i = 0; i < corners.Length; i += 3)
            {
                var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
                for (var k = 0; k < 3; k++)
                {
                    if (Crosses(triangle[k], triangle[(k + 1) % 3], a, b, c)
                        || Crosses(corners[i + k], corners[i + (k + 1) % 3], triangle[0], triangle[1], triangle[2]))
                    {
                        return false;
                    }
                }
            }

            return true;
        }

        /// <summary>Whether the corners and the middle of a triangle are within, or no farther off than the reach.</summary>
        public bool Nearly(Vector3[] triangle, float reach)
        {
            ReadOnlySpan<Vector3> points =
            [
                triangle[0], triangle[1], triangle[2], (triangle[0] + triangle[1] + triangle[2]) / 3,
                (triangle[0] + triangle[1]) / 2, (triangle[1] + triangle[2]) / 2, (triangle[2] + triangle[0]) / 2,
            ];
            foreach (var point in points)
            {
                if (Distance(point) > reach && !Inside(point))
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>By the solid angle that the faces fill round the point, which is whole inside a closed surface and none outside.</summary>
        bool Inside(Vector3 point)
        {
            var turns = 0.0;
            for (var i = 0; i < corners.Length; i += 3)
            {
                var (a, b, c) = (corners[i] - point, corners[i + 1] - point, corners[i + 2] - point);
                var (la, lb, lc) = (a.Length(), b.Length(), c.Length());
                var above = Vector3.Dot(a, Vector3.Cross(b, c));
                var below = la * lb * lc + Vector3.Dot(a, b) * lc + Vector3.Dot(b, c) * la + Vector3.Dot(c, a) * lb;
                turns += 2 * Math.Atan2(above, below);
            }

            return Math.Abs(turns) / (4 * Math.PI) > 0.5;
        }

        float Distance(Vector3 point)
        {
            var nearest = float.MaxValue;
            for (var i = 0; i < corners.Length; i += 3)
            {
                nearest = Math.Min(nearest, Vector3.Distance(point, Closest(point, corners[i], corners[i + 1], corners[i + 2])));
            }

            return nearest;
        }
    }

    /// <summary>Whether the segment from p to q passes through the triangle, ends and edges included.</summary>
    static bool Crosses(Vector3 p, Vector3 q, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var (fromP, fromQ) = (Vector3.Dot(p - a, normal), Vector3.Dot(q - a, normal));
        if (fromP * fromQ > 0 || fromP == fromQ)
        {
            return false;
        }

        var hit = p + (q - p) * (fromP / (fromP - fromQ));
        return Vector3.Dot(Vector3.Cross(b - a, hit - a), normal) >= 0 && Vector3.Dot(Vector3.Cross(c - b, hit - b), normal) >= 0
            && Vector3.Dot(Vector3.Cross(a - c, hit - c), normal) >= 0;
    }

    /// <summary>The point of the triangle nearest to a point, by the region of the triangle's plane that it falls in.</summary>
    static Vector3 Closest(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
        {
            return a;
        }

        var bp = point - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
        {
            return b;
        }

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            return a + ab * (d1 / (d1 - d3));
        }

        var cp = point - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
        {
            return c;
        }

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            return a + ac * (d2 / (d2 - d6));
        }

        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        }

        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
