namespace Wyrmhold.Engine;

/// <summary>Draws a mesh, lit unless its material says otherwise.</summary>
public class MeshRenderer : Renderer
{
    static readonly Material Plain = Material.Lit();

    public Mesh? Mesh;

    public override Bounds Bounds => Mesh is null ? base.Bounds : Boxes.Moved(Mesh.Bounds, Transform.LocalToWorld);

    protected override Material DefaultMaterial => Plain;

    protected internal override void Draw(CameraPass pass)
    {
        if (Mesh is { TriangleCount: > 0 })
        {
            pass.AddMesh(new MeshDraw(Mesh, SharedMaterial, Transform.LocalToWorld, Color.White, CastsShadows, ReceivesShadows));
        }
    }
}
