/*
 * Pools whole scene objects by naming each item as its own switch target, so SwitchingPool turns
 * the item itself on and off.
 */
namespace TowerDefense.Utilities;

/// <summary>A pool of scene objects.</summary>
public class SceneObjectPool(Func<SceneObject> factory, Action<SceneObject>? reset, int initialCapacity)
    : SwitchingPool<SceneObject>(factory, reset, initialCapacity)
{
    public SceneObjectPool(Func<SceneObject> factory, int initialCapacity = 0) : this(factory, null, initialCapacity)
    {
    }

    protected override SceneObject ObjectOf(SceneObject element) => element;
}
