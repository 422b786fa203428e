namespace TowerDefense.Utilities;

/// <summary>A pool of components, each on an object of its own.</summary>
public class ComponentPool<T>(Func<T> factory, Action<T>? reset, int initialCapacity)
    : SwitchingPool<T>(factory, reset, initialCapacity) where T : Component
{
    public ComponentPool(Func<T> factory, int initialCapacity = 0) : this(factory, null, initialCapacity)
    {
    }

    protected override SceneObject ObjectOf(T element) => element.Object;
}
