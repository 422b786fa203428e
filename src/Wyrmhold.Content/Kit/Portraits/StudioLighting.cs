/*
 * Works out the colour of a sample on a facet in two stages. The constructor stores two tones per
 * facet, with and without the lamp, and draws the facets into a depth map as the lamp sees them.
 * Shade then only blends those tones by how much of the lamp reaches the point. Its facet index
 * must refer to the list given to the constructor, and its point must use the same coordinates.
 */
namespace Wyrmhold.Content;

/// <summary>A warm lamp that casts soft shadows, a cool fill and a rim light, for facets laid out as a photo sees them.</summary>
sealed class StudioLighting
{
    const int ShadowCells = 384;

    /// <summary>
    /// Since y runs down, a negative y points up.
    /// </summary>
    static readonly Vector3 ToLamp = Vector3.Normalize(new(-0.36f, -0.4f, 0.9f));
    static readonly Vector3 ToRim = Vector3.Normalize(new(0.85f, -0.4f, -0.25f));
    static readonly Vector3 Lamp = new(0.47f, 0.43f, 0.34f);
    static readonly Vector3 SkyFill = new(0.67f, 0.68f, 0.78f);
    static readonly Vector3 GroundFill = new(0.68f, 0.58f, 0.62f);
    static readonly Vector3 Rim = new(0.2f, 0.24f, 0.3f);

    readonly (Vector4 Shaded, Vector4 Lit, Vector3 Clearance)[] tones;
    readonly Matrix4x4 toShadowMap;
    readonly DepthMap shadows;

    public StudioLighting(IReadOnlyList<Facet> facets, int pictureHeight)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ToLamp));
        var down = Vector3.Cross(ToLamp, across);
        // Transposing puts the axes in columns, so each transformed coordinate is a dot product
        // with one axis, and a larger z is nearer the lamp.
        var turn = Matrix4x4.Transpose(Matrix4x4.Create(new(across, 0), new(down, 0), new(ToLamp, 0), Vector4.UnitW));
        var shape = new Shape(facets);
        var (min, max) = shape.Transformed(turn).Extent;
        var cellsPerSample = ShadowCells / MathF.Max(max.X - min.X, max.Y - min.Y);
        toShadowMap = turn * Matrix4x4.CreateTranslation(-min) * Matrix4x4.CreateScale(cellsPerSample);
        shadows = new DepthMap(ShadowCells, ShadowCells, shape.Transformed(toShadowMap).Facets);

        // Shadows are looked up from just above the surface, or it would speckle itself.
        var clearance = MathF.Max(2.5f / cellsPerSample, pictureHeight * 0.008f);
        tones = [.. facets.Select(facet => (Tone(facet, 0), Tone(facet, 1), facet.Normal * clearance))];
    }

    public Vector4 Shade(int facet, Vector3 point)
    {
        var (shaded, lit, clearance) = tones[facet];
        var at = Vector3.Transform(point + clearance, toShadowMap);
        var open = 0;
        for (var y = -1; y <= 1; y++)
        {
            for (var x = -1; x <= 1; x++)
                open += shadows.DepthAt((int)at.X + x, (int)at.Y + y) <= at.Z ? 1 : 0;
        }

        // Three open cells of nine give 0.35 + 0.65 * 3 / 9, about 0.57; cells beyond the map
        // count as open.
        return Vector4.Lerp(shaded, lit, 0.35f + 0.65f * open / 9);
    }

    static Vector4 Tone(Facet facet, float exposure)
    {
        var normal = facet.Normal;
        var paint = facet.Color.ToVector().AsVector3();
        var facing = MathF.Max(0, Vector3.Dot(normal, ToLamp));
        var lit = paint * (Vector3.Lerp(SkyFill, GroundFill, (normal.Y + 1) / 2) + Lamp * facing * exposure)
            + Rim * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, ToRim)), 2);

        // What glows keeps just enough shading to show its facets.
        var glowing = paint * (0.9f + 0.2f * facing);
        // Alpha 0 selects the glow, which ignores exposure and so shadows; the result itself is
        // opaque.
        return new Vector4(Vector3.Min(Vector3.Lerp(glowing, lit, facet.Color.A), Vector3.One), 1);
    }
}
