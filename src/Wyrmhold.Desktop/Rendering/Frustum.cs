namespace Wyrmhold.Desktop;

/// <summary>The space that a projection shows, for leaving out what lies beside or beyond it.</summary>
readonly struct Frustum(in Matrix4x4 toClip)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip);

    /// <summary>From the world to the card's clip space. This is the one place where our left-handed axes meet its own.</summary>
    public static Matrix4x4 ToClip(Camera camera)
    {
        var size = camera.HalfSizeAt(camera.Near) * 2;
        var projection = camera.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, camera.Near, camera.Far);

        // The library's depth runs from 0 to 1, the card's from -1 to 1.
        return camera.View * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }

    public bool Touches(Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Center, 1), box.Extents.AsVector4());
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.W + columns.Z) && Reaches(columns.W - columns.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
