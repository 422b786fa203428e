namespace Wyrmhold.Engine;

/// <summary>A component that lives on a layout rectangle.</summary>
public abstract class Widget : Component
{
    public LayoutRect Rect =>
        Transform as LayoutRect ?? throw new InvalidOperationException($"{GetType().Name} on {Name} needs a layout rectangle.");

    internal void NoteResized() => OnResized();

    /// <summary>The rectangle changed size while its object was active.</summary>
    protected virtual void OnResized()
    {
    }
}
