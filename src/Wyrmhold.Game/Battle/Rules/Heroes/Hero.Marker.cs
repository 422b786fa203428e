/*
 * Keeps at most one marker for the hero, drawn from the pool and either hung under a transform or
 * left at a fixed point; both ways go through GenerateTargetIndicator, which first gives back the
 * one already shown.
 */
namespace TowerDefense.Heros;

// The marker on the ground that shows the hero's present order.
public abstract partial class Hero
{
    const float MarkerLift = 0.012f;

    public SceneObject? targetIndicatorTemplate;

    SceneObject? currentTargetIndicatorTemplateObject;

    /// <summary>Lays the marker flat under <paramref name="parent"/>, which it then follows.</summary>
    public void GenerateTargetIndicator(Transform parent)
    {
        if (targetIndicatorTemplate is null) return;

        RemoveTargetIndicator();
        currentTargetIndicatorTemplateObject = Poolable.TryGetPoolable(targetIndicatorTemplate);
        var marker = currentTargetIndicatorTemplateObject.Transform;
        marker.SetParent(parent);
        marker.LocalPosition = Vector3.Up * MarkerLift;
        marker.LocalEulerAngles = new Vector3(90, 0, 0);
    }

    public void AddTargetIndicator(Transform parent) => GenerateTargetIndicator(parent);

    public void AddTargetIndicator(Vector3 point)
    {
        // Hanging the marker under the hero first lays it flat just above the hero's origin; once
        // it is detached, the point supplies only X and Z, and its own height is ignored.
        GenerateTargetIndicator(Transform);
        if (currentTargetIndicatorTemplateObject?.Transform is not { } marker) return;

        marker.SetParent(null);
        marker.Position = point.WithY(marker.Position.Y);
    }

    public void RemoveTargetIndicator()
    {
        if (currentTargetIndicatorTemplateObject.Exists()) Poolable.TryPool(currentTargetIndicatorTemplateObject);
        // With the field cleared, a repeated call does not pool the same marker twice.
        currentTargetIndicatorTemplateObject = null;
    }
}
