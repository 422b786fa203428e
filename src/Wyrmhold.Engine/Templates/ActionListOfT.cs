namespace Wyrmhold.Engine;

/// <summary>An <see cref="ActionList"/> whose calls take a value.</summary>
public class ActionList<T>
{
    [Authored] Binding[] bindings = [];
    Action<T>? listeners;

    /// <summary>The number of bound calls.</summary>
    public int Count => bindings.Length;

    /// <summary>Binds a call to a target. The lambda must capture nothing, or it would act on the template.</summary>
    public ActionList<T> Bind<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : class
    {
        bindings = [.. bindings, new Binding(target, (copy, value) => call((TTarget)copy, value))];
        return this;
    }

    public void AddListener(Action<T> listener) => listeners += listener;

    /// <summary>Drops every registration of the listener.</summary>
    public void RemoveListener(Action<T> listener) => listeners = (Action<T>?)Delegate.RemoveAll(listeners, listener);

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value)
    {
        var snapshot = listeners;
        for (var i = 0; i < bindings.Length; i++) InvokeAt(i, value);
        snapshot?.Invoke(value);
    }

    /// <summary>Makes one of the bound calls, unless its target has been destroyed.</summary>
    public void InvokeAt(int index, T value)
    {
        if (bindings[index].Target.OrNull() is { } target) bindings[index].Call(target, value);
    }

    readonly record struct Binding(object Target, Action<object, T> Call);
}
