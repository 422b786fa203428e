namespace Wyrmhold.Engine;

/// <summary>A component that lives on a layout rectangle.</summary>
public abstract class Widget : Component
{
    public LayoutRect Rect =>
        Transform as LayoutRect ?? throw new InvalidOperationException($"{GetType().Name} on {Name} needs a layout rectangle.");

    internal void NoteResized()
    {
        if (IsRunning)
            Log.Guard(OnResized, this);
    }

    /// <summary>The rectangle changed size while this component was running.</summary>
    protected virtual void OnResized()
    {
    }
}
