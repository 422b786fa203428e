namespace Wyrmhold.Engine;

/// <summary>The way in which a filled picture grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    Anticlockwise,
}
