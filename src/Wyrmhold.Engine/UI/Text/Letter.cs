namespace Wyrmhold.Engine;

/// <summary>One character of a text, with the style that markup gave it.</summary>
/// <param name="Color">None takes the text's own.</param>
/// <param name="Size">A font size; none takes the text's own.</param>
readonly record struct Letter(int CodePoint, Color? Color = null, float? Size = null, bool Bold = false, bool Italic = false);
