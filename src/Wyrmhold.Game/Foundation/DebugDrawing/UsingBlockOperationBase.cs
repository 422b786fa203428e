namespace Corvane.Wyrmhold;

/// <summary>A scope of debug drawing: it changes some state when it is made and undoes that when it is disposed.</summary>
public abstract class UsingBlockOperationBase : IDisposable
{
    public void Dispose()
    {
        try
        {
            OnOperationEnd();
        }
        catch (InvalidOperationException error)
        {
            // A group closed out of turn spoils a debug drawing, which is no reason to stop the game.
            Log.Info($"{GetType().Name}: {error.Message}");
        }
        GC.SuppressFinalize(this);
    }

    protected abstract void OnOperationEnd();
}
