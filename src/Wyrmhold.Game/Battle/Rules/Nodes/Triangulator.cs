namespace TowerDefense.MeshCreator;

/// <summary>Cuts a polygon into triangles by clipping one ear after another.</summary>
public class Triangulator(Vector2[] points)
{
    readonly List<Vector2> m_Points = [.. points];

    /// <summary>
    /// Three indices into the outline for each triangle. An outline that crosses itself gives only some of them.
    /// </summary>
    public int[] Triangulate()
    {
        var indices = new List<int>();
        if (m_Points.Count < 3) return [];

        var ring = Enumerable.Range(0, m_Points.Count).ToArray();
        if (!(Area() > 0)) Array.Reverse(ring);

        var left = ring.Length;
        var attempts = 2 * left;
        for (var v = left - 1; left > 2;)
        {
            if (attempts-- <= 0) return [.. indices];
            var u = v < left ? v : 0;
            v = (u + 1) % left;
            var w = (v + 1) % left;
            if (!Snip(u, v, w, left, ring)) continue;

            indices.AddRange(ring[u], ring[v], ring[w]);
            Array.Copy(ring, v + 1, ring, v, --left - v);
            attempts = 2 * left;
        }

        indices.Reverse();
        return [.. indices];
    }

    /// <summary>Positive for an outline that runs counter-clockwise.</summary>
    public float Area() =>
        0.5f * m_Points.Select((point, i) => Plan.Cross(m_Points[(i + m_Points.Count - 1) % m_Points.Count], point)).Sum();

    /// <summary>Whether three positions of the ring, which holds <paramref name="n"/> points, form an ear.</summary>
    public bool Snip(int u, int v, int w, int n, int[] ring)
    {
        var (a, b, c) = (m_Points[ring[u]], m_Points[ring[v]], m_Points[ring[w]]);
        if (Plan.Cross(b - a, c - a) < float.Epsilon) return false;
        return !Enumerable.Range(0, n).Any(p => p != u && p != v && p != w && InsideTriangle(a, b, c, m_Points[ring[p]]));
    }

    /// <summary>A point on an edge counts as inside.</summary>
    public static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Plan.Cross(c - b, p - b) >= 0 && Plan.Cross(a - c, p - c) >= 0 && Plan.Cross(b - a, p - a) >= 0;
}
