namespace Corvane.Wyrmhold;

/// <summary>The save should be written now.</summary>
public sealed class OnUpdated : GameEvent;
