namespace TowerDefense.Dressing;

/// <summary>Orders the drawing of a map: the ground, then the flat road layers, then the raised ones.</summary>
public class MapLayersHandler : Component
{
    const int GroundQueue = 2450;
    const int Road2DQueue = 2451;
    const int Road3DQueue = 2452;

    public RendererData groundRendererData;
    public RendererData[] road2DRendererData = [];
    public RendererData[] road3DRendererData = [];

    public void UpdateLayers()
    {
        if (!groundRendererData.targetRenderer.Exists()) return;
        var topOfFlatRoads = road2DRendererData.Select(layer => layer.layerOffset).DefaultIfEmpty().Max();
        Order(ref groundRendererData, GroundQueue);
        foreach (ref var layer in road2DRendererData.AsSpan()) Order(ref layer, Road2DQueue);
        foreach (ref var layer in road3DRendererData.AsSpan()) Order(ref layer, Road3DQueue + topOfFlatRoads);
    }

    protected override void OnStart() => UpdateLayers();

    static void Order(ref RendererData layer, int queue)
    {
        if (!layer.targetRenderer.Exists()) return;
        var material = layer.targetRenderer.Material;
        material.RenderQueue = queue + layer.layerOffset;
        layer.targetMaterials = [material];
    }

    /// <summary>One layer of the map.</summary>
    public struct RendererData
    {
        public Renderer? targetRenderer;
        public Material[]? targetMaterials;

        /// <summary>Layers with a higher one are drawn later.</summary>
        public int layerOffset;
    }
}
