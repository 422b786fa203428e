namespace Corvane.Wyrmhold;

/// <summary>A level-up: the level, the energy and the most energy the player can hold.</summary>
public sealed class OnLevelChanged : GameEvent<int, int, int>;
