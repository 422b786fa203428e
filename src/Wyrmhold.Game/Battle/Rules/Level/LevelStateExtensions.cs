namespace TowerDefense.Level;

/// <summary>Groups of battle phases that rules ask about.</summary>
public static class LevelStateExtensions
{
    /// <summary>Whether enemies are coming or still on the field.</summary>
    public static bool IsFighting(this LevelState state) => state is LevelState.SpawningEnemies or LevelState.AllEnemiesSpawned;
}
