namespace TowerDefense.Effects;

/// <summary>Makes one of several objects at every blow.</summary>
public sealed class RandomHitObjectSpawner : HitObjectSpawner
{
    public WeightedObjectList objectList = new();

    protected override SceneObject? GetObjectToInstantiate() => objectList.WeightedSelection();
}
