/*
 * Serves one array of levels both as a list by position and as a dictionary by id. OnEnable fills
 * the dictionary from the array, so lookups by id find nothing before it runs, and a level put
 * into the array later is missing from them. Positions, scenes and Count read the array itself.
 * The mutating members of both interfaces throw.
 */
using System.Diagnostics.CodeAnalysis;
using Entry = System.Collections.Generic.KeyValuePair<string, TowerDefense.Game.LevelItem>;

namespace TowerDefense.Game;

/// <summary>Levels by position and by id, read-only. Of two levels with one id, the first is found.</summary>
public sealed class LevelList : Settings, IList<LevelItem>, IDictionary<string, LevelItem>
{
    public LevelItem[] levels = [];

    /// <summary>
    /// Keeps insertion order, so keys and values come out in the order of the array.
    /// </summary>
    readonly IDictionary<string, LevelItem> m_LevelDictionary = new OrderedDictionary<string, LevelItem>();

    /// <summary>
    /// Counts array slots, not ids: levels with the ids a, a and b give 3 here but only two Keys.
    /// </summary>
    public int Count => levels.Length;

    public bool IsReadOnly => true;

    public ICollection<string> Keys => m_LevelDictionary.Keys;

    public ICollection<LevelItem> Values => m_LevelDictionary.Values;

    static NotSupportedException ReadOnly => new("Level List is read only");

    public LevelItem this[int index]
    {
        get => levels[index];
        set => throw ReadOnly;
    }

    public LevelItem this[string key]
    {
        // An unknown id throws; TryGetValue is the way to ask without an exception.
        get => m_LevelDictionary[key];
        set => throw ReadOnly;
    }

    /// <summary>
    /// The null check lets the search pass over empty slots in the array.
    /// </summary>
    public LevelItem? GetLevelByScene(string scene) => Array.Find(levels, level => level?.sceneName == scene);

    /// <summary>
    /// Compares references, so a different LevelItem with the same id gives -1.
    /// </summary>
    public int IndexOf(LevelItem? item) => item is null ? -1 : Array.IndexOf(levels, item);

    public bool Contains(LevelItem? item) => IndexOf(item) >= 0;

    public bool Contains(Entry item) => m_LevelDictionary.Contains(item);

    public bool ContainsKey(string key) => m_LevelDictionary.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out LevelItem value) =>
        m_LevelDictionary.TryGetValue(key, out value);

    public void CopyTo(LevelItem[] array, int arrayIndex) => levels.CopyTo(array, arrayIndex);

    public void CopyTo(Entry[] array, int arrayIndex) => m_LevelDictionary.CopyTo(array, arrayIndex);

    public IEnumerator<LevelItem> GetEnumerator() => levels.AsEnumerable().GetEnumerator();

    /// <summary>
    /// A plain foreach yields levels; the pairs are reached only through the interface.
    /// </summary>
    IEnumerator<Entry> IEnumerable<Entry>.GetEnumerator() => m_LevelDictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(LevelItem item) => throw ReadOnly;

    public void Add(string key, LevelItem value) => throw ReadOnly;

    public void Add(Entry item) => throw ReadOnly;

    public void Insert(int index, LevelItem item) => throw ReadOnly;

    public bool Remove(LevelItem item) => throw ReadOnly;

    public bool Remove(string key) => throw ReadOnly;

    public bool Remove(Entry item) => throw ReadOnly;

    public void RemoveAt(int index) => throw ReadOnly;

    public void Clear() => throw ReadOnly;

    protected override void OnEnable()
    {
        // Null slots are skipped because their id can't be read. TryAdd leaves an id that is
        // already present alone, which keeps the first of two duplicates and lets this run again
        // without an exception.
        foreach (var level in levels.Where(level => level is not null))
            m_LevelDictionary.TryAdd(level.id, level);
    }
}
