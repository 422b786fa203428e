namespace Wyrmhold.Engine;

/// <summary>Draws a mesh, lit unless its material says otherwise.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>
    /// <see cref="FarMesh"/> is drawn where a length of 1 in the mesh spans less than this share of the picture's height. A
    /// battle's camera at its usual height sees its units at 0.04 to 0.087, and zoomed in all the way at about twice that.
    /// </summary>
    const float FarBelowShare = 0.09f;

    static readonly Material Plain = Material.Lit();

    public Mesh? Mesh;

    /// <summary>A lighter version of the mesh, of fewer triangles, to be drawn instead where it is small in the picture.</summary>
    public Mesh? FarMesh;

    public override Bounds Bounds => Mesh is null ? base.Bounds : Boxes.Moved(Mesh.Bounds, Transform.LocalToWorld);

    protected override Material DefaultMaterial => Plain;

    protected internal override void Draw(CameraPass pass)
    {
        if (Mesh is not { TriangleCount: > 0 } mesh)
        {
            return;
        }

        var toWorld = Transform.LocalToWorld;
        if (FarMesh is { } far && IsSmallIn(pass, toWorld))
        {
            mesh = far;
        }

        pass.AddMesh(new MeshDraw(mesh, SharedMaterial, toWorld, Color.White, CastsShadows, ReceivesShadows));
    }

    static bool IsSmallIn(CameraPass pass, in Matrix4x4 toWorld) =>
        pass.ShareOfHeight(toWorld.Translation, toWorld.X.AsVector3().Length()) < FarBelowShare;
}
