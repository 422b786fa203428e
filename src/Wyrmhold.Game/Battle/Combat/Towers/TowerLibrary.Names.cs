using System.Diagnostics.CodeAnalysis;
using Entry = System.Collections.Generic.KeyValuePair<string, TowerDefense.Towers.Tower>;

namespace TowerDefense.Towers;

// The cards that the library was made with, by name; of two with one name, the first. Not kept in step with the list.
public sealed partial class TowerLibrary : IDictionary<string, Tower>
{
    readonly Dictionary<string, Tower> m_ConfigurationDictionary = [];

    public ICollection<string> Keys => m_ConfigurationDictionary.Keys;

    public ICollection<Tower> Values => m_ConfigurationDictionary.Values;

    public Tower this[string key]
    {
        get => m_ConfigurationDictionary[key];
        set => m_ConfigurationDictionary[key] = value;
    }

    public bool ContainsKey(string key) => m_ConfigurationDictionary.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out Tower value) =>
        m_ConfigurationDictionary.TryGetValue(key, out value);

    public void Add(string key, Tower value) => m_ConfigurationDictionary.Add(key, value);

    public void Add(Entry item) => Add(item.Key, item.Value);

    public bool Remove(string key) => m_ConfigurationDictionary.Remove(key);

    /// <summary>Goes by the name alone.</summary>
    public bool Remove(Entry item) => Remove(item.Key);

    public bool Contains(Entry item) => m_ConfigurationDictionary.Contains(item);

    /// <summary>Copies the list's cards with their names, as many as there is room for.</summary>
    public void CopyTo(Entry[] array, int arrayIndex)
    {
        for (var i = 0; i < Math.Min(Count, array.Length - arrayIndex); i++)
            array[arrayIndex + i] = new Entry(this[i].towerName, this[i]);
    }

    IEnumerator<Entry> IEnumerable<Entry>.GetEnumerator() => m_ConfigurationDictionary.GetEnumerator();
}
