namespace TowerDefense.Level;

/// <summary>The earliest and latest moment of a spawn, in seconds.</summary>
public record struct RandomSpawnRange(float minDelayToSpawn, float maxDelayToSpawn);
