namespace Wyrmhold.Engine;

/// <summary>Where a finger is in its life, from landing to lifting.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
