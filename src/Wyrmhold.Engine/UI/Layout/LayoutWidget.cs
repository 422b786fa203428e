namespace Wyrmhold.Engine;

/// <summary>A component whose settings take part in layout.</summary>
public abstract class LayoutWidget : Widget
{
    protected override void OnEnable() => Layout.Invalidate(Rect);

    protected override void OnDisable() => Layout.Invalidate(Rect);

    /// <summary>Stores a setting and has the layout done again.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Layout.Invalidate(Rect);
    }
}
