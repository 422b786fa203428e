namespace Corvane.Wyrmhold;

/// <summary>An event without arguments.</summary>
public abstract class GameEvent : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

/// <summary>An event with one argument.</summary>
public abstract class GameEvent<T0> : ListenerList<Action<T0>>
{
    public void Invoke(T0 first)
    {
        foreach (var listener in Listeners)
            listener(first);
    }
}

/// <summary>An event with two arguments.</summary>
public abstract class GameEvent<T0, T1> : ListenerList<Action<T0, T1>>
{
    public void Invoke(T0 first, T1 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}

/// <summary>An event with three arguments.</summary>
public abstract class GameEvent<T0, T1, T2> : ListenerList<Action<T0, T1, T2>>
{
    public void Invoke(T0 first, T1 second, T2 third)
    {
        foreach (var listener in Listeners)
            listener(first, second, third);
    }
}
