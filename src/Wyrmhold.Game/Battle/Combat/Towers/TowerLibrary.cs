/*
 * Keeps the deck in one list, to which the list members here pass straight through. The
 * constructor also enters the cards by name in a dictionary that answers the string lookups;
 * changes made through the list members leave that dictionary as it is.
 */
namespace TowerDefense.Towers;

/// <summary>The battle deck: one switched-off card per entry, in order.</summary>
public sealed partial class TowerLibrary : Asset, IList<Tower>
{
    public readonly List<Tower> configurations;

    public TowerLibrary(params IEnumerable<Tower> authored)
    {
        configurations = [.. authored];
        // TryAdd passes over a repeated name, where Add would throw; both cards stay in the list.
        foreach (var tower in configurations) m_ConfigurationDictionary.TryAdd(tower.towerName, tower);
    }

    /// <summary>
    /// Serves the dictionary interface as well, and the CopyTo for name and card pairs goes no
    /// further than this count.
    /// </summary>
    public int Count => configurations.Count;

    public bool IsReadOnly => false;

    public Tower this[int index]
    {
        get => configurations[index];
        set => configurations[index] = value;
    }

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
