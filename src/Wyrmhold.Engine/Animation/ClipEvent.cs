namespace Wyrmhold.Engine;

/// <summary>At a time in seconds, calls a method by name on every component of the animated object that has it.</summary>
/// <param name="Text">The method's one argument; none for a method without parameters.</param>
public readonly record struct ClipEvent(float Time, string Method, string? Text = null);
