namespace TowerDefense.Dressing;

/// <summary>Settings for strewing one object over a terrain while a map is being made.</summary>
public class TerrainRand : Component
{
    public SceneObject? objectTemplate;
    public int count = 1000;

    /// <summary>In degrees.</summary>
    public float randomRotationX, randomRotationY, randomRotationZ;
}
