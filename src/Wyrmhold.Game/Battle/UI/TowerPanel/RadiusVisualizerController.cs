namespace TowerDefense.UI;

/// <summary>Draws the ranges of the selected tower, or of the card that is being built, on the ground.</summary>
public class RadiusVisualizerController : Component
{
    /// <summary>A marker one unit across.</summary>
    public SceneObject radiusVisualizerTemplate;
    public float radiusVisualizerHeight = 0.02f;

    /// <summary>The rotation of each marker, in degrees.</summary>
    public Vector3 localEuler;

    readonly List<SceneObject> m_RadiusVisualizers = [];

    public void SetupRadiusVisualizers(Tower tower, Transform? ghost = null)
    {
        var providers = (tower.currentTowerLevel ?? tower.levels[tower.currentLevel]).GetRadiusVisualizers();
        for (var i = 0; i < providers.Count; i++)
        {
            var (range, marker) = (providers[i], Marker(i));
            marker.SetActive(!range.notShowRadiusEffect && (ghost is not null || !range.notShowRadiusEffectAfterBuilt));
            marker.Transform.SetParent(ghost ?? tower.Transform);
            // A card that is not placed yet lies at the origin, as its new ghost does.
            marker.Transform.Position = range.targetter.OrNull()?.Transform.Position ?? (ghost ?? tower.Transform).Position;
            marker.Transform.LocalPosition += Vector3.Up * radiusVisualizerHeight;
            marker.Transform.LocalScale = new Vector3(2 * range.effectRadius);
            marker.Transform.LocalRotation = Quaternion.Euler(localEuler);
            marker.Get<Renderer>()?.Material.Color = range.effectColor;
        }
    }

    public void HideRadiusVisualizers()
    {
        foreach (var marker in m_RadiusVisualizers.Where(marker => marker.Exists()))
        {
            marker.Transform.SetParent(Transform);
            marker.SetActive(false);
        }
    }

    SceneObject Marker(int index)
    {
        if (index == m_RadiusVisualizers.Count)
            m_RadiusVisualizers.Add(Template.Copy(radiusVisualizerTemplate));
        else if (!m_RadiusVisualizers[index].Exists())
            m_RadiusVisualizers[index] = Template.Copy(radiusVisualizerTemplate);
        return m_RadiusVisualizers[index];
    }
}
