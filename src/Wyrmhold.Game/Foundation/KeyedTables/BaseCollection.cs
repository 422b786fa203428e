namespace Corvane.Wyrmhold;

/// <summary>
/// A table of records that are unique by key. Each change is announced once with the keys that it touched, unless it is
/// made with <c>isSlient</c>.
/// </summary>
public abstract class BaseCollection<Tdata, Tkey> : JsonBase where Tdata : BaseData<Tkey> where Tkey : IComparable
{
    protected readonly Dictionary<Tkey, Tdata> dict = [];

    /// <summary>The same records, in the order in which they were last inserted.</summary>
    protected readonly List<Tdata> list = [];

    readonly OnUpdatedEvent onUpdatedEvent = new();

    protected BaseCollection()
    {
    }

    protected BaseCollection(List<Tdata> datas) => InsertOrReplaceAll(datas);

    public DateTime lastUpdated { get; private set; } = Clock.Now;

    public Tkey InsertOrReplace(Tdata data, bool isSlient = false)
    {
        Remove(data.key, isSlient: true);
        dict.Add(data.key, data);
        list.Add(data);
        CollectionUpdated([data.key], isSlient);
        return data.key;
    }

    public List<Tkey> InsertOrReplaceAll(List<Tdata> datas, bool isSlient = false)
    {
        var keys = datas.ConvertAll(data => InsertOrReplace(data, isSlient: true));
        CollectionUpdated(keys, isSlient);
        return keys;
    }

    public bool Remove(Tkey key, bool isSlient = false)
    {
        if (!dict.Remove(key, out var removed))
            return false;
        list.Remove(removed);
        CollectionUpdated([key], isSlient);
        return true;
    }

    /// <returns>The keys that were really removed. Listeners hear of them even when there are none.</returns>
    public List<Tkey> RemoveAll(List<Tkey> keys, bool isSlient = false)
    {
        var removed = keys.FindAll(key => Remove(key, isSlient: true));
        CollectionUpdated(removed, isSlient);
        return removed;
    }

    public Tdata? Find(Tkey key) => dict.GetValueOrDefault(key);

    /// <summary>The first match in order of insertion.</summary>
    public Tdata? Find(Predicate<Tdata> match) => list.Find(match);

    public List<Tdata> FindAll() => FindAll(static data => data is not null);

    public List<Tdata> FindAll(List<Tkey> keys) => FindAll(data => keys.Contains(data.key));

    /// <summary>A new list, sorted by key.</summary>
    public virtual List<Tdata> FindAll(Predicate<Tdata> match)
    {
        var found = list.FindAll(match);
        found.Sort(ByKey);
        return found;
    }

    public bool IsExists(Tkey key) => dict.ContainsKey(key);

    public bool IsExists(Predicate<Tdata> match) => list.Exists(match);

    public int Count() => FindAll().Count;

    public int Count(List<Tkey> keys) => FindAll(keys).Count;

    public int Count(Predicate<Tdata> match) => FindAll(match).Count;

    public void AddOnUpdatedListener(Action<List<Tkey>> listener) => onUpdatedEvent.AddListener(listener);

    public void RemoveOnUpdatedListener(Action<List<Tkey>> listener) => onUpdatedEvent.RemoveListener(listener);

    protected static int ByKey(BaseData<Tkey> first, BaseData<Tkey> second) => first.CompareTo(second);

    protected void CollectionUpdated(List<Tkey> affectedKeys, bool isSlient)
    {
        lastUpdated = Clock.Now;
        if (!isSlient)
            onUpdatedEvent.Invoke(affectedKeys);
    }

    sealed class OnUpdatedEvent : GameEvent<List<Tkey>>;
}
