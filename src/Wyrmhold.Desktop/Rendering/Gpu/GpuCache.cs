namespace Wyrmhold.Desktop;

/// <summary>Makes what the graphics card needs on first use and frees it once it has lain unused for a while.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    Dictionary<TKey, TValue> used = [];
    Dictionary<TKey, TValue> idle = [];

    public TValue this[TKey key] =>
        used.TryGetValue(key, out var value) ? value : used[key] = idle.Remove(key, out value) ? value : create(key);

    /// <summary>Everything held, used since the last sweep or not.</summary>
    public IEnumerable<TValue> Values => used.Values.Concat(idle.Values);

    /// <summary>Frees whatever nobody has asked for since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var value in idle.Values)
        {
            value.Dispose();
        }

        idle.Clear();
        (used, idle) = (idle, used);
    }
}
