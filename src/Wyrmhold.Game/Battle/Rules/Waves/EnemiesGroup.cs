namespace TowerDefense.Level;

/// <summary>Enemies that come together in a wave of the endless mode. Each template is named by its enemy id.</summary>
public sealed class EnemiesGroup : Asset
{
    public SceneObject[] enemyTemplates = [];
}
