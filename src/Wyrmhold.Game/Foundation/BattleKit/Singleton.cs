namespace TowerDefense.Utilities;

/// <summary>
/// The base of a battle scene's managers: the first to wake is the instance, and a later one destroys its whole object.
/// Unlike <see cref="Corvane.Wyrmhold.Singleton{T}"/> it never creates an instance.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static Singleton() => World.OnReset(() => instance = null!);

    /// <summary>Null outside a battle: ask <see cref="instanceExists"/> where that can be the case.</summary>
    public static T instance { get; set; }

    public static bool instanceExists => instance.Exists();

    protected override void OnWake()
    {
        if (instanceExists)
            Object.Destroy();
        else
            instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
