namespace Wyrmhold.Engine;

/// <summary>
/// A rim all round a graphic. Around text it is round, and grows with large letters so that they stay readable.
/// </summary>
public sealed class Outline : EdgeEffect;
