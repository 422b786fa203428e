namespace Corvane.Wyrmhold;

/// <summary>Brings the callbacks of outside services to the main thread.</summary>
public sealed class MainThreadDispatcher : iSingleMono<MainThreadDispatcher>
{
    /// <summary>Safe from any thread. The engine holds the queue, so a change of scene loses nothing.</summary>
    public static void Enqueue(Action action) => MainThread.Post(action);
}
