namespace Wyrmhold.Content;

/// <summary>Plays one note that is held for so many seconds. It may ring on after that.</summary>
public delegate Signal Instrument(float hertz, float seconds);
