namespace TowerDefense.Level;

/// <summary>The earliest and latest moment of a spawn, in seconds after its wave begins.</summary>
public record struct RandomSpawnRange(float minDelayToSpawn, float maxDelayToSpawn)
{
    /// <summary>A moment in the range, either end included.</summary>
    public readonly float Draw() => Rng.Range(minDelayToSpawn, maxDelayToSpawn);
}
