/*
 * Gives null for an empty list, which makes HitObjectSpawner skip the blow.
 */
namespace TowerDefense.Effects;

/// <summary>Templates to draw from.</summary>
public sealed class WeightedObjectList : WeightedList<WeightedObject>
{
    public SceneObject? WeightedSelection() => Draw()?.objectTemplate;
}
