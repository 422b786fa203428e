namespace Corvane.Wyrmhold;

/// <summary>The mirrored user has changed.</summary>
public sealed class OnUserInfoUpdated : GameEvent<GameData.UserData?>;
