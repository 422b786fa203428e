using System.Diagnostics.CodeAnalysis;

namespace TowerDefense.Utilities;

/// <summary>
/// A component of which a battle scene has one. Unlike a <see cref="Singleton{T}"/>, a duplicate never takes its object
/// with it, and the service may be absent.
/// </summary>
public abstract class SceneService<T> : Component where T : SceneService<T>
{
    static T? registered;

    static SceneService() => World.OnReset(() => registered = null);

    /// <summary>None once it has been destroyed, so each battle brings its own.</summary>
    public static T? instance => registered.OrNull();

    [MemberNotNullWhen(true, nameof(instance))]
    public static bool instanceExists => instance is not null;

    /// <summary>Whether a newcomer takes over. Otherwise it removes itself.</summary>
    protected virtual bool ReplacesEarlier => false;

    public static T? GetInstance() => instance;

    protected override void OnWake()
    {
        if (!instanceExists || ReplacesEarlier)
        {
            registered = (T)this;
            return;
        }

        Enabled = false;
        DestroyComponent();
    }

    // Holding on would keep the whole battle that the service belonged to alive until the next one.
    protected override void OnDestroy()
    {
        if (registered == this) registered = null;
    }
}
