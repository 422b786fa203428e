namespace TowerDefense.Utilities;

/// <summary>Keeps one pool per template for a battle scene. Waiting copies hang below its object.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Templates whose pools are filled before the battle; any other gets its pool on first request.</summary>
    public List<Poolable> poolables = [];

    readonly Dictionary<Poolable, AutoComponentTemplatePool<Poolable>> m_Pools = [];

    public event Action? poolManagerIsInitialized;

    public bool isPoolManagerInitialized { get; private set; }

    public Poolable GetPoolable(Poolable poolableTemplate)
    {
        var pool = PoolFor(poolableTemplate);
        var copy = pool.Get();
        copy.pool = pool;
        return copy;
    }

    public void ReturnPoolable(Poolable poolable) =>
        (poolable.pool ?? throw new InvalidOperationException($"{poolable.Name} did not come from a pool.")).Return(poolable);

    protected override void OnStart()
    {
        foreach (var template in poolables.Where(template => template.Exists()))
            PoolFor(template);
        isPoolManagerInitialized = true;
        poolManagerIsInitialized?.Invoke();
    }

    AutoComponentTemplatePool<Poolable> PoolFor(Poolable template)
    {
        if (!m_Pools.TryGetValue(template, out var pool))
            m_Pools[template] = pool = new(template, Initialize, null, template.initialPoolCapacity);
        return pool;
    }

    void Initialize(Poolable poolable) => poolable.Transform.SetParent(Transform, false);
}
