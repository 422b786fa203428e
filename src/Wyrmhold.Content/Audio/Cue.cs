namespace Wyrmhold.Content.Audio;

/// <summary>A sound by the name that the game asks for, its <see cref="Signal.Loudness"/> in the mix, and its recipe.</summary>
sealed record Cue(string Name, float Decibels, Func<Signal> Make);
