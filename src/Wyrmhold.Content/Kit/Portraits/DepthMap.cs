namespace Wyrmhold.Content;

/// <summary>For each cell of a grid, the nearest facet that faces +z and its depth. A larger depth is nearer.</summary>
sealed class DepthMap
{
    readonly float[] depths;
    readonly int[] owners;

    public DepthMap(int width, int height, IReadOnlyList<Facet> facets)
    {
        (Width, Height) = (width, height);
        depths = new float[width * height];
        owners = new int[width * height];
        Array.Fill(depths, float.NegativeInfinity);
        Array.Fill(owners, -1);
        for (var i = 0; i < facets.Count; i++)
            Draw(facets[i], i);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>-1 where there is none.</summary>
    public int FacetAt(int x, int y) => owners[y * Width + x];

    /// <summary>Infinitely far where there is nothing, and outside the grid.</summary>
    public float DepthAt(int x, int y) => (uint)x < Width && (uint)y < Height ? depths[y * Width + x] : float.NegativeInfinity;

    public bool AnyNearer(int x, int y, (int X, int Y)[] offsets, float depth)
    {
        foreach (var offset in offsets)
        {
            if (DepthAt(x + offset.X, y + offset.Y) > depth)
                return true;
        }

        return false;
    }

    static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    void Draw(Facet facet, int index)
    {
        var (a, b, c, _) = facet;
        var area = Side(a, b, c.X, c.Y);
        if (area <= 0)
            return;

        // A hair's overlap, so that rounding opens no pinholes along shared edges.
        const float Slack = -1e-4f;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(Height - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(Width - 1, (int)max.X); x++)
            {
                var ofA = Side(b, c, x + 0.5f, y + 0.5f) / area;
                var ofB = Side(c, a, x + 0.5f, y + 0.5f) / area;
                var ofC = 1 - ofA - ofB;
                var depth = ofA * a.Z + ofB * b.Z + ofC * c.Z;
                if (ofA >= Slack && ofB >= Slack && ofC >= Slack && depth > depths[y * Width + x])
                    (depths[y * Width + x], owners[y * Width + x]) = (depth, index);
            }
        }
    }
}
