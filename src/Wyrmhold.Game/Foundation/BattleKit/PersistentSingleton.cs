namespace TowerDefense.Utilities;

/// <summary>A <see cref="Singleton{T}"/> that outlives its scene.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : Singleton<T>
{
    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }
}
