namespace Corvane.Wyrmhold.UI;

/// <summary>Carries the player and the name of the clip that has paused.</summary>
public sealed class AnimationStopEvent : GameEvent<ClipPlayer, string>;
