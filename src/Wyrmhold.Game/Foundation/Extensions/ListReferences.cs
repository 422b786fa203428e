using System.Runtime.InteropServices;

namespace TowerDefense.Extensions;

/// <summary>
/// Removal by reference. <see cref="List{T}.Remove"/> asks every entry before the one sought whether it equals it, which
/// fetches each of those objects from memory; a unit's lists of a crowd would pay that at every exit and every death.
/// </summary>
public static class ListReferences
{
    /// <summary>Removes the first entry that is <paramref name="item"/> itself; false when there is none.</summary>
    public static bool RemoveSame<T>(this List<T> list, T item) where T : class
    {
        var place = list.IndexOfSame(item);
        if (place < 0) return false;
        list.RemoveAt(place);
        return true;
    }

    /// <summary>The place of the first entry that is <paramref name="item"/> itself, or -1.</summary>
    public static int IndexOfSame<T>(this List<T> list, T item) where T : class
    {
        var entries = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < entries.Length; i++)
            if (ReferenceEquals(entries[i], item)) return i;
        return -1;
    }
}
