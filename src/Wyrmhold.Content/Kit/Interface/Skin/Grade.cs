namespace Wyrmhold.Content;

/// <summary>The four looks of card frames and item tiles, lowest first.</summary>
public enum Grade
{
    C,
    B,
    A,
    S,
}
