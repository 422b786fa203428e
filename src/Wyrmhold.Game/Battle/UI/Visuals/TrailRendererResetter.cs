namespace TowerDefense.UI;

/// <summary>Wipes its object's trail, so that a pooled shot does not draw a line from where it last flew.</summary>
public class TrailRendererResetter : Component
{
    protected override void OnDisable() => Get<TrailRenderer>()?.Clear();
}
