namespace Wyrmhold.Engine;

/// <summary>Work that finishes in a later frame. A routine waits for it by yielding it.</summary>
public abstract class Operation
{
    public virtual bool IsDone { get; protected set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;
}
