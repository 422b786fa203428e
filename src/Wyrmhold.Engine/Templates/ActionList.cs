namespace Wyrmhold.Engine;

/// <summary>
/// Calls to make when something happens. Bound calls are part of a template and follow their targets into each copy;
/// listeners are added at run time, are not copied, and run after them.
/// </summary>
public sealed class ActionList
{
    [Authored] readonly ActionList<ValueTuple> bound = new();
    Action? listeners;

    /// <summary>The number of bound calls.</summary>
    public int Count => bound.Count;

    /// <summary>Binds a call: <c>Bind(tower, static tower => tower.KillTower())</c>. The lambda must capture nothing.</summary>
    public ActionList Bind<TTarget>(TTarget target, Action<TTarget> call) where TTarget : class
    {
        bound.Bind(target, (copy, _) => call(copy));
        return this;
    }

    public void AddListener(Action listener) => listeners += listener;

    /// <summary>Drops every registration of the listener.</summary>
    public void RemoveListener(Action listener) => listeners = (Action?)Delegate.RemoveAll(listeners, listener);

    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        var snapshot = listeners;
        bound.Invoke(default);
        snapshot?.Invoke();
    }

    /// <summary>Makes one of the bound calls.</summary>
    public void InvokeAt(int index) => bound.InvokeAt(index, default);
}
