using System.Buffers;

namespace TowerDefense.Health;

/// <summary>
/// Backs an event whose listeners come and go all the time. It behaves like a delegate, which would allocate on every
/// change: listeners are called in order from a snapshot, and a removal takes one registration.
/// </summary>
sealed class BusyEvent<T>
{
    // Each listener beside its object, in one array. A unit's removal has a listener in every sensor, area and effect
    // that has to do with it, and in a throng they come and go at every step: a removal compares the objects side by
    // side, and fetches no delegate from memory but the one that it takes.
    Entry[] entries = [];
    int count;

    public void Add(Action<T>? listener)
    {
        if (listener is null) return;

        if (count == entries.Length) Array.Resize(ref entries, Math.Max(4, 2 * count));
        entries[count++] = new Entry(listener, listener.Target);
    }

    public void Remove(Action<T>? listener)
    {
        var owner = listener?.Target;
        for (var i = count - 1; i >= 0; i--)
        {
            if (entries[i].Owner != owner || entries[i].Listener != listener) continue;

            Array.Copy(entries, i + 1, entries, i, --count - i);
            entries[count] = default;
            return;
        }
    }

    public void Raise(T argument)
    {
        var called = count;
        var snapshot = ArrayPool<Action<T>>.Shared.Rent(called);
        for (var i = 0; i < called; i++) snapshot[i] = entries[i].Listener;
        for (var i = 0; i < called; i++) snapshot[i](argument);
        ArrayPool<Action<T>>.Shared.Return(snapshot, clearArray: true);
    }

    readonly record struct Entry(Action<T> Listener, object? Owner);
}
