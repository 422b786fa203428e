using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>
/// Blended things that follow one another in the drawing order and look alike go to the card in one draw. Of the two hundred
/// or so in a fight most are health bars and particles of a few triangles, which cost the software driver far more by the
/// draw than by their triangles. Only neighbours are drawn together, so that they blend in the order that they would one by
/// one; the corners of small meshes are moved into the world here, and go with the quads' own.
/// </summary>
sealed unsafe partial class SceneRenderer
{
    /// <summary>Blended meshes of up to this many triangles are drawn with their neighbours.</summary>
    const int TrianglesToDrawTogether = 32;

    readonly List<Vertex3D> corners = [];
    readonly List<int> cornerOrder = [];

    /// <summary>By item, where its triangles lie among <see cref="cornerOrder"/>: none for what is drawn by itself.</summary>
    readonly List<(int First, int Count)> runs = [];

    /// <summary>Off only to compare pictures drawn with blended things together and one by one.</summary>
    public static bool DrawsBlendedTogether { get; set; } = true;

    /// <summary>What a blended draw sets but for its corners: alike, two go together.</summary>
    readonly record struct Look(uint? Texture, bool Glows, bool OnTop, Vector4 Tint, Vector4 Effects, Vector4 TextureScale);

    static bool IsDrawnTogether(in MeshDraw draw) => DrawsBlendedTogether &&
        draw.Material.Shading is Shading.Transparent or Shading.Additive && draw.Mesh.TriangleCount <= TrianglesToDrawTogether;

    /// <summary>Sends the quads, and the small blended meshes moved into the world, in the drawing order.</summary>
    void UploadBlended(CameraPass pass)
    {
        corners.Clear();
        corners.AddRange(pass.Vertices);
        cornerOrder.Clear();
        runs.Clear();
        foreach (var item in items)
        {
            var first = cornerOrder.Count;
            if (item.IsQuads)
            {
                ref readonly var group = ref pass.Quads[item.Index];
                for (var corner = group.FirstVertex; corner + 4 <= group.FirstVertex + group.VertexCount; corner += 4)
                {
                    cornerOrder.AddRange(corner, corner + 1, corner + 2, corner, corner + 2, corner + 3);
                }
            }
            else if (item.IsBlended && pass.Meshes[item.Index] is var draw && IsDrawnTogether(draw))
            {
                var mesh = draw.Mesh;
                var start = corners.Count;
                for (var i = 0; i < mesh.Positions.Length; i++)
                {
                    corners.Add(new Vertex3D(
                        Vector3.Transform(mesh.Positions[i], draw.ToWorld),
                        mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default,
                        mesh.Colors.Length > 0 ? mesh.Colors[i] : (PackedColor)Color.White));
                }

                foreach (var index in mesh.Indices)
                {
                    cornerOrder.Add(start + index);
                }
            }

            runs.Add((first, cornerOrder.Count - first));
        }

        quads.SetVertices(CollectionsMarshal.AsSpan(corners));
        quads.SetIndices(CollectionsMarshal.AsSpan(cornerOrder));
    }

    void DrawBlended(CameraPass pass)
    {
        Here.Current = null;
        Gl.Enable(Gl.Blend);
        var (first, count, look, lead) = (0, 0, default(Look), 0);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.IsBlended)
            {
                continue;
            }

            var run = runs[i];
            if (run.Count == 0)
            {
                Send();
                ref readonly var draw = ref pass.Meshes[item.Index];
                DrawMesh(draw, ShaderOptions.None, gpu.Of(draw.Mesh), NameOf(draw.Material.MainTexture));
                continue;
            }

            var (material, texture, tint) = Seen(pass, item);
            var its = new Look(texture, material.Shading == Shading.Additive, material.AlwaysOnTop,
                tint.WithAlpha(tint.A * material.Opacity).ToVector(), EffectsOf(material),
                new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
            if (count > 0 && DrawsBlendedTogether && its == look && run.First == first + count)
            {
                count += run.Count;
                continue;
            }

            Send();
            (first, count, look, lead) = (run.First, run.Count, its, i);
        }

        Send();

        void Send()
        {
            if (count == 0)
            {
                return;
            }

            var (material, texture, tint) = Seen(pass, items[lead]);
            Prepare(material, texture, ShaderOptions.None, Matrix4x4.Identity, tint);
            Gl.Disable(Gl.CullFace);
            Gl.DepthMask(0);
            quads.Draw(first, count);
            count = 0;
        }
    }

    (Material Material, uint? Texture, Color Tint) Seen(CameraPass pass, SceneItem item)
    {
        if (item.IsQuads)
        {
            ref readonly var group = ref pass.Quads[item.Index];
            return (group.Material, NameOf(group.Texture), group.Material.Color);
        }

        ref readonly var draw = ref pass.Meshes[item.Index];
        return (draw.Material, NameOf(draw.Material.MainTexture), draw.Material.Color * draw.Tint);
    }
}
