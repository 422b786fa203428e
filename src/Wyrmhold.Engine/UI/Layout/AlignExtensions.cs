namespace Wyrmhold.Engine;

/// <summary>Turns a named place into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The place as fractions of width and height, from the bottom left.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 * 0.5f, 1 - (int)align / 3 * 0.5f);
}
