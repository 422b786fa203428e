namespace Corvane.Wyrmhold;

/// <summary>Seconds left in the endless period.</summary>
public sealed class OnCountEndless : GameEvent<float>;
