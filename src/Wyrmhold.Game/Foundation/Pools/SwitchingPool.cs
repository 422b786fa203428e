/*
 * Keeps waiting items inactive: Pool does the bookkeeping, and the overrides here switch the
 * object that ObjectOf names.
 */
namespace TowerDefense.Utilities;

/// <summary>A pool whose items wait with their scene object switched off.</summary>
public abstract class SwitchingPool<T>(Func<T> factory, Action<T>? reset, int initialCapacity)
    : Pool<T>(factory, reset, initialCapacity) where T : class
{
    public override T Get(Action<T>? resetOverride)
    {
        var element = base.Get(resetOverride);
        // Switched on last, so the reset has already run on the item by then.
        ObjectOf(element).SetActive(true);
        return element;
    }

    /// <summary>
    /// The base constructor reaches this through Grow, so an override must not rely on fields that
    /// a derived constructor body sets.
    /// </summary>
    protected abstract SceneObject ObjectOf(T element);

    protected override void ReturnToPoolInternal(T element)
    {
        ObjectOf(element).SetActive(false);
        base.ReturnToPoolInternal(element);
    }

    protected override T AddNewElement()
    {
        var element = base.AddNewElement();
        ObjectOf(element).SetActive(false);
        return element;
    }
}
