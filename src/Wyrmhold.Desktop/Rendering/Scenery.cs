namespace Wyrmhold.Desktop;

/// <summary>The big meshes of a level, which stand still: ground, road, rocks, trees, buildings.</summary>
static class Scenery
{
    /// <summary>A mesh whose box has a longer diagonal counts as scenery, in world units.</summary>
    const float Size = 9;

    public static bool IsBig(Bounds box) => box.Size.Length() > Size;

    /// <summary>
    /// Tells apart a mesh's shape and place. Caches of scenery add these up, because the order of the renderers changes
    /// whenever one of them is switched off.
    /// </summary>
    public static int HashOf(in MeshDraw draw) => HashCode.Combine(draw.Mesh, draw.Mesh.Version, draw.ToWorld);

    /// <summary>Tells apart everything else that decides how a mesh looks.</summary>
    public static int LookOf(in MeshDraw draw)
    {
        var material = draw.Material;
        var texture = material.MainTexture;
        return HashCode.Combine(
            HashCode.Combine(material, material.Color, material.Opacity, material.GetFloat(Material.StrengthKey)),
            HashCode.Combine(texture, texture?.Version, material.TextureScale, material.TextureOffset),
            HashCode.Combine(material.TwoSided, material.AlwaysOnTop, material.Fogged),
            HashCode.Combine(draw.Tint, draw.ReceivesShadows));
    }
}
