namespace Corvane.Wyrmhold;

/// <summary>Seconds to the next point of energy.</summary>
public sealed class OnCountEnergy : GameEvent<int>;
