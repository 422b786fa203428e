namespace TowerDefense.Utilities;

/// <summary>
/// Marks a template whose copies are reused. Without the mark, or without a <see cref="PoolManager"/> in the scene,
/// the static operations plainly copy and destroy.
/// </summary>
public class Poolable : Component
{
    /// <summary>Copies made when the pool is created.</summary>
    public int initialPoolCapacity = 10;

    /// <summary>The pool that handed this copy out.</summary>
    [NotCopied]
    public Pool<Poolable>? pool;

    public static SceneObject TryGetPoolable(SceneObject template) =>
        template.Get<Poolable>() is { } poolable && PoolManager.instanceExists
            ? PoolManager.instance.GetPoolable(poolable).Object
            : Template.Copy(template);

    /// <summary>The copy's <typeparamref name="T"/>, which the template is expected to carry.</summary>
    public static T TryGetPoolable<T>(SceneObject template) where T : class => TryGetPoolable(template).Get<T>()!;

    public static void TryPool(SceneObject sceneObject)
    {
        if (sceneObject.Get<Poolable>() is { pool: not null } poolable && PoolManager.instanceExists)
            poolable.Repool();
        else
            sceneObject.Destroy();
    }

    public virtual void Repool()
    {
        Transform.SetParent(PoolManager.instance.Transform, false);
        PoolManager.instance.ReturnPoolable(this);
    }
}
