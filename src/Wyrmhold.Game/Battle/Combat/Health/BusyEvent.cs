using System.Buffers;

namespace TowerDefense.Health;

/// <summary>
/// Backs an event whose listeners come and go all the time. It behaves like a delegate, which would allocate on every
/// change: listeners are called in order from a snapshot, and a removal takes one registration.
/// </summary>
sealed class BusyEvent<T>
{
    // A bare array rather than a list: a crowd's units each have one of these per event, and the list's own object would
    // be one more fetch from memory at each change.
    Action<T>[] listeners = [];
    int count;

    public void Add(Action<T>? listener)
    {
        if (listener is null) return;

        if (count == listeners.Length) Array.Resize(ref listeners, Math.Max(4, count * 2));
        listeners[count++] = listener;
    }

    public void Remove(Action<T>? listener)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            if (listeners[i].Target != listener?.Target || listeners[i] != listener) continue;

            count--;
            Array.Copy(listeners, i + 1, listeners, i, count - i);
            listeners[count] = null!;
            return;
        }
    }

    public void Raise(T argument)
    {
        var count = this.count;
        var snapshot = ArrayPool<Action<T>>.Shared.Rent(count);
        Array.Copy(listeners, snapshot, count);
        for (var i = 0; i < count; i++) snapshot[i](argument);
        ArrayPool<Action<T>>.Shared.Return(snapshot, clearArray: true);
    }
}
