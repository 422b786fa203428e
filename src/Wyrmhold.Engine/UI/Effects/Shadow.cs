namespace Wyrmhold.Engine;

/// <summary>
/// A shifted copy beneath a graphic. Under small text it stays closer, so that it does not read as a second line.
/// </summary>
public sealed class Shadow : EdgeEffect;
