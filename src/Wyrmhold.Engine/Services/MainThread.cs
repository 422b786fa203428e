using System.Collections.Concurrent;

namespace Wyrmhold.Engine;

/// <summary>Takes actions from any thread and runs them, in order, at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Waiting = new();

    public static void Post(Action action) => Waiting.Enqueue(action);

    internal static void RunWaiting()
    {
        // What an action posts waits for the following frame.
        for (var left = Waiting.Count; left > 0 && Waiting.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    internal static void Reset() => Waiting.Clear();
}
