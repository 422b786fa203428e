namespace TowerDefense.Effects;

/// <summary>Makes the same object at every blow.</summary>
public sealed class SingleHitObjectSpawner : HitObjectSpawner
{
    public SceneObject objectToSpawn;

    protected override SceneObject GetObjectToInstantiate() => objectToSpawn;
}
