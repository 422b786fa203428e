namespace Corvane.Wyrmhold;

/// <summary>The player's currencies have changed; the flag is true on a full fetch.</summary>
public sealed class OnPlayerUpdated : GameEvent<PlayerData, bool>;
