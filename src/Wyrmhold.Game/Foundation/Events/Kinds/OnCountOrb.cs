namespace Corvane.Wyrmhold;

/// <summary>Seconds to the next orb.</summary>
public sealed class OnCountOrb : GameEvent<float>;
