namespace Wyrmhold.Content;

/// <summary>Turns a polygon in the x-y plane into facets that face +z.</summary>
static class Contour
{
    /// <summary>The corners at a depth, running from +x towards +y whichever way they were given.</summary>
    public static Vector3[] Of((float X, float Y)[] outline, float z)
    {
        var corners = outline.Select(point => new Vector3(point.X, point.Y, z)).ToArray();
        var area = corners.Select((corner, i) => Turning(Vector3.Zero, corner, corners[(i + 1) % corners.Length])).Sum();
        if (area < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts off one corner after another whose triangle holds no other corner.</summary>
    public static IEnumerable<Facet> Fill(Color color, Vector3[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            var ear = Math.Max(0, Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)), -1));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        Facet Corner(int i) => new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count], color);

        bool IsEar(Facet ear) => Turning(ear.A, ear.B, ear.C) > 0 && !left.Any(point =>
            point != ear.A && point != ear.B && point != ear.C
            && Turning(ear.A, ear.B, point) >= 0 && Turning(ear.B, ear.C, point) >= 0 && Turning(ear.C, ear.A, point) >= 0);
    }

    static float Turning(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
