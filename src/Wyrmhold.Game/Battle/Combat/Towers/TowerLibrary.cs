using System.Diagnostics.CodeAnalysis;

namespace TowerDefense.Towers;

/// <summary>The battle deck: one switched-off card per entry, in order.</summary>
/// <remarks>The view by name holds the cards that the library was made with, and is not kept in step with the list.</remarks>
public sealed class TowerLibrary : Asset, IList<Tower>
{
    public readonly List<Tower> configurations;

    readonly Dictionary<string, Tower> m_ConfigurationDictionary = [];

    public TowerLibrary(params IEnumerable<Tower> authored)
    {
        configurations = [.. authored];
        foreach (var tower in configurations) m_ConfigurationDictionary.TryAdd(tower.towerName, tower);
    }

    public int Count => configurations.Count;

    public bool IsReadOnly => false;

    /// <summary>The cards by <see cref="Tower.towerName"/>; of two with one name, the first.</summary>
    public IDictionary<string, Tower> ByName => m_ConfigurationDictionary;

    public Tower this[int index]
    {
        get => configurations[index];
        set => configurations[index] = value;
    }

    public Tower this[string key]
    {
        get => m_ConfigurationDictionary[key];
        set => m_ConfigurationDictionary[key] = value;
    }

    public bool ContainsKey(string key) => m_ConfigurationDictionary.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out Tower value) =>
        m_ConfigurationDictionary.TryGetValue(key, out value);

    public void Add(Tower item) => configurations.Add(item);

    public void Insert(int index, Tower item) => configurations.Insert(index, item);

    public bool Remove(Tower item) => configurations.Remove(item);

    public void RemoveAt(int index) => configurations.RemoveAt(index);

    public void Clear() => configurations.Clear();

    public bool Contains(Tower item) => configurations.Contains(item);

    public int IndexOf(Tower item) => configurations.IndexOf(item);

    public void CopyTo(Tower[] array, int arrayIndex) => configurations.CopyTo(array, arrayIndex);

    public IEnumerator<Tower> GetEnumerator() => configurations.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
