namespace TowerDefense.Utilities;

/// <summary>
/// Items for reuse. The one returned last is handed out first; an empty pool grows by one, and none ever shrinks.
/// </summary>
public class Pool<T> where T : class
{
    protected readonly Action<T>? m_Reset;
    protected readonly List<T> m_Available = [];
    protected readonly List<T> m_All = [];

    // The lists keep the order; these answer whether an item is in them, which a list of a crowd's shots would answer
    // only by reading it through at every return.
    readonly HashSet<T> allSet = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<T> availableSet = new(ReferenceEqualityComparer.Instance);
    protected Func<T> m_Factory;

    public Pool(Func<T> factory, int initialCapacity = 0) : this(factory, null, initialCapacity)
    {
    }

    public Pool(Func<T> factory, Action<T>? reset, int initialCapacity)
    {
        ArgumentNullException.ThrowIfNull(factory);
        m_Factory = factory;
        m_Reset = reset;
        Grow(initialCapacity);
    }

    public virtual T Get() => Get(m_Reset);

    /// <summary>Applies <paramref name="resetOverride"/>, if any, in place of the pool's own reset.</summary>
    public virtual T Get(Action<T>? resetOverride)
    {
        if (m_Available.Count == 0)
            Grow(1);
        if (m_Available is not [.., var item])
            throw new InvalidOperationException("Failed to grow pool");
        m_Available.RemoveAt(m_Available.Count - 1);
        availableSet.Remove(item);
        resetOverride?.Invoke(item);
        return item;
    }

    /// <summary>Whether this pool made the item.</summary>
    public virtual bool Contains(T pooledItem) => allSet.Contains(pooledItem);

    public virtual void Return(T pooledItem)
    {
        if (!allSet.Contains(pooledItem) || availableSet.Contains(pooledItem))
            throw new InvalidOperationException(
                $"Trying to return an item to a pool that does not contain it: {pooledItem}, {this}");
        ReturnToPoolInternal(pooledItem);
    }

    public virtual void ReturnAll() => ReturnAll(null);

    public virtual void ReturnAll(Action<T>? preReturn)
    {
        for (var i = 0; i < m_All.Count; i++)
        {
            if (availableSet.Contains(m_All[i]))
                continue;
            preReturn?.Invoke(m_All[i]);
            ReturnToPoolInternal(m_All[i]);
        }
    }

    public void Grow(int amount)
    {
        for (var i = 0; i < amount; i++)
            AddNewElement();
    }

    /// <summary>For a derived pool whose real factory cannot be named until it is constructed.</summary>
    protected static T DummyFactory() => null!;

    protected virtual void ReturnToPoolInternal(T element)
    {
        m_Available.Add(element);
        availableSet.Add(element);
    }

    protected virtual T AddNewElement()
    {
        var element = m_Factory();
        m_All.Add(element);
        m_Available.Add(element);
        allSet.Add(element);
        availableSet.Add(element);
        return element;
    }
}
