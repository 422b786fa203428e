namespace Corvane.Wyrmhold;

/// <summary>
/// Listeners that are called at once, in the order of adding. One added twice is called twice, and one removal drops
/// both. A raise works on the list as it was when the raise began.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    protected TListener[] Listeners { get; private set; } = [];

    public void AddListener(TListener listener) => Listeners = [.. Listeners, listener];

    public void RemoveListener(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public virtual EventType GetEventType() => EventType.USERINFO_UPDATE;
}
