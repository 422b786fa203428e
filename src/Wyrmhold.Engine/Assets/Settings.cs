namespace Wyrmhold.Engine;

/// <summary>A packaged object that holds configuration or a table. Each path has one for the whole run.</summary>
public abstract class Settings : Asset
{
    /// <summary>Runs once, inside the first load, with the name already set.</summary>
    protected virtual void OnEnable() { }

    internal void Enable() => Log.Guard(OnEnable, this);
}
