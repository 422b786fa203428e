/*
 * Describes the camp's land as formulas over x and z, with the camera at the origin looking along
 * z. HeightAt gives the height, FromEarth the distance from bare soil, and Build samples both into
 * a coloured mesh. Things placed through At stand on the same heights as the mesh, so a change to
 * a formula moves both.
 */
using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content;

/// <summary>The camp's land: a level clearing with a pond, in a bowl of hills.</summary>
static class CampGround
{
    /// <summary>
    /// The bed sinks to -0.8, and the ground crosses this level about 3.9 from the pond's centre, a
    /// little inside PondRadius.
    /// </summary>
    public const float WaterLevel = -0.22f;
    public const float PondRadius = 4.2f;

    public static readonly Vector2 Hearth = new(1, 12.2f);
    public static readonly Vector2 Pond = new(15.5f, 9);
    public static readonly Vector2 KeepHill = new(3.6f, 29);

    static readonly Color Shade = Color.Hex("#62A947"), Sunlit = Color.Hex("#9CCD58");
    static readonly Color Earth = Color.Hex("#D8B478"), Sand = Color.Hex("#DCCB93");

    public static Vector3 At(float x, float z) => new(x, HeightAt(new(x, z)), z);

    public static float HeightAt(Vector2 point)
    {
        var bowl = Ramp(point.Length(), 23, 46) * (2.4f + 1.1f * MathF.Sin(point.X * 0.23f + 1) * MathF.Cos(point.Y * 0.17f));
        var pond = 0.8f * (1 - Ramp(Vector2.Distance(point, Pond), PondRadius * 0.5f, PondRadius * 1.15f));
        // Within 4 of the keep's hill the ground is a flat 0.6; by 9 it has blended into the bowl,
        // which is itself 0 up to 23 from the camera.
        return float.Lerp(0.6f, bowl, Ramp(Vector2.Distance(point, KeepHill), 4, 9)) - pond;
    }

    /// <summary>How far a point is outside the trodden earth: round the fire, at the dummy, and up to the keep's gate.</summary>
    public static float FromEarth(Vector2 point)
    {
        // Negative inside. Dividing x by 1.35 makes the yard an oval, about 3.6 by 2.7.
        var yard = ((point - Hearth) / new Vector2(1.35f, 1)).Length() - 2.7f;
        var range = Vector2.Distance(point, new(-4.4f, 11)) - 1.7f;
        // Past the hill's centre the lane narrows, and it closes 0.85 further on.
        var lane = MathF.Abs(point.X - LaneX(point.Y)) - 0.85f + MathF.Max(0, point.Y - KeepHill.Y);
        return MathF.Min(MathF.Min(yard, range), lane);
    }

    /// <summary>Rings round the camera, whose facets grow with the distance as their size on the screen shrinks.</summary>
    public static Shape Build()
    {
        // Each ring lies 1.038 times as far out as the last, from 3.6 to about 61. The sectors
        // span -88 to 88 degrees, so there is no ground behind the camera.
        const int Rings = 76, Sectors = 110;
        return Shape.Repeat(Rings, ring => Shape.Repeat(Sectors, sector => Quad(
                Color.White,
                Corner(ring, sector), Corner(ring + 1, sector), Corner(ring + 1, sector + 1), Corner(ring, sector + 1))))
            .Paint(facet => ColorAt(facet.Centre)).Jitter(0.022f);

        static Vector3 Corner(int ring, int sector)
        {
            // The wobble depends on the corner's indices alone, so neighbouring quads agree on
            // their shared corners and no gaps open.
            var wobble = new Vector2(Shape.Noise(new(ring, sector, 0), 1), Shape.Noise(new(ring, sector, 0), 2)) * 0.3f;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(-88, 88, (sector + wobble.X) / Sectors)));
            var distance = 3.6f * MathF.Pow(1.038f, ring + wobble.Y);
            return At(sin * distance, cos * distance);
        }
    }

    /// <summary>
    /// The ramp runs backwards: the bend is full up to z = 14 and gone at 30.
    /// </summary>
    static float LaneX(float z) => 1.2f + 0.085f * (z - Hearth.Y) + 1.1f * MathF.Sin((z - Hearth.Y) * 0.3f) * Ramp(z, 30, 14);

    static Color ColorAt(Vector3 at)
    {
        var patch = 0.5f + 0.3f * MathF.Sin(at.X * 0.45f + MathF.Sin(at.Z * 0.5f) * 2)
            + 0.2f * MathF.Sin(at.Z * 0.8f + at.X * 0.3f);
        // Sand is complete at -0.14, above the water level, so the shore shows a rim of it.
        var grass = Color.Lerp(Color.Lerp(Shade, Sunlit, patch), Sand, Ramp(at.Y, -0.02f, -0.14f));
        return Color.Lerp(Earth, grass, Ramp(FromEarth(new(at.X, at.Z)), -0.25f, 0.3f));
    }

    /// <summary>
    /// Smoothstep from 0 at from to 1 at to, flat beyond both. from may be the larger, but the two
    /// must differ: Ramp(22, 30, 14) gives t = 0.5 and returns 0.5.
    /// </summary>
    static float Ramp(float value, float from, float to)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
