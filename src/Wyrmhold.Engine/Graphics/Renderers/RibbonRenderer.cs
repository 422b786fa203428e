namespace Wyrmhold.Engine;

/// <summary>Draws a band through a row of points that always turns its flat side to the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    static readonly Material Plain = Material.Transparent(Color.White, StockTextures.Band);

    /// <summary>In world units.</summary>
    public float StartWidth = 0.2f, EndWidth = 0.2f;

    public Color StartColor = Color.White, EndColor = Color.White;

    protected override Material DefaultMaterial => Plain;

    /// <summary>Draws points given in the world, each with its place in W: 0 is the start's look, 1 the end's.</summary>
    protected void DrawRibbon(CameraPass pass, ReadOnlySpan<Vector4> points)
    {
        if (points.Length < 2)
        {
            return;
        }

        pass.BeginQuads(SharedMaterial, SharedMaterial.MainTexture, points[0].AsVector3());
        var before = Edge(pass, points, 0);
        for (var i = 1; i < points.Length; i++)
        {
            var edge = Edge(pass, points, i);
            pass.AddQuad(before.Left, before.Right, edge.Right, edge.Left);
            before = edge;
        }
    }

    (Vertex3D Left, Vertex3D Right) Edge(CameraPass pass, ReadOnlySpan<Vector4> points, int index)
    {
        var (centre, place) = (points[index].AsVector3(), points[index].W);
        var along = (points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]).AsVector3();
        var side = Vector3.Cross(along, pass.SightTo(centre)).Normalized * (float.Lerp(StartWidth, EndWidth, place) / 2);
        var color = Color.Lerp(StartColor, EndColor, place);
        return (new(centre - side, new(place, 0), color), new(centre + side, new(place, 1), color));
    }
}
