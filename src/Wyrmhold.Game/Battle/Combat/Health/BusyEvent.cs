using System.Buffers;

namespace TowerDefense.Health;

/// <summary>
/// Backs an event whose listeners come and go all the time. It behaves like a delegate, which would allocate on every
/// change: listeners are called in order from a snapshot, and a removal takes one registration.
/// </summary>
sealed class BusyEvent<T>
{
    readonly List<Action<T>> listeners = [];

    public void Add(Action<T>? listener)
    {
        if (listener is not null) listeners.Add(listener);
    }

    public void Remove(Action<T>? listener)
    {
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].Target != listener?.Target || listeners[i] != listener) continue;

            listeners.RemoveAt(i);
            return;
        }
    }

    public void Raise(T argument)
    {
        var count = listeners.Count;
        var snapshot = ArrayPool<Action<T>>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        for (var i = 0; i < count; i++) snapshot[i](argument);
        ArrayPool<Action<T>>.Shared.Return(snapshot, clearArray: true);
    }
}
