namespace TowerDefense.Dressing;

/// <summary>Lets shadows fall on the renderer of its object.</summary>
public class RendererShadowReceivingEnabler : Component
{
    protected override void OnWake()
    {
        if (Get<Renderer>() is { } renderer) renderer.ReceivesShadows = true;
        else Log.Info($"{this}: the renderer is missing.");
    }
}
