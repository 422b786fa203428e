namespace Wyrmhold.Engine;

/// <summary>A direction on the screen; it doubles as the index into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
