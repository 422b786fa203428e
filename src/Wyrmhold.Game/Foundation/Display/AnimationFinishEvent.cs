namespace Corvane.Wyrmhold;

/// <summary>Carries the player and the name of the clip that has ended.</summary>
public sealed class AnimationFinishEvent : GameEvent<ClipPlayer, string>;
