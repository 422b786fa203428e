namespace Wyrmhold.Engine;

/// <summary>A soft dark spot under a figure that stands in for its cast shadow while shadows are switched off.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Above the road and its worn edges, in local units.</summary>
    const float Lift = 0.06f;

    static readonly Material Spot = new(Shading.Transparent)
    {
        Color = new Color(0.05f, 0.07f, 0.16f, 0.42f),
        MainTexture = StockTextures.Puff,
        RenderQueue = Material.BlendedQueue - 100,
    };

    /// <summary>In local units.</summary>
    public float Radius = 0.6f;

    protected override Material DefaultMaterial => Spot;

    protected internal override void Draw(CameraPass pass)
    {
        if (Quality.Shadows)
        {
            return;
        }

        var scale = Transform.LocalToWorld.X.Length();
        var centre = Transform.Position + Vector3.UnitY * (Lift * scale);
        pass.BeginQuads(Spot, Spot.MainTexture, centre);
        pass.AddSquare(centre, Vector3.UnitX * (Radius * scale), Vector3.UnitZ * (Radius * scale), Color.White);
    }
}
