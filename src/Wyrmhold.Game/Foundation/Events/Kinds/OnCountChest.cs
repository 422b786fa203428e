namespace Corvane.Wyrmhold;

/// <summary>Seconds left on a chest, or -1 when it is already due, and the chest's id.</summary>
public sealed class OnCountChest : GameEvent<int, string>;
