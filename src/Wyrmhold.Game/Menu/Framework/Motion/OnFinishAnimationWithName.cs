namespace Corvane.Wyrmhold.UI;

/// <summary>Carries the name of a clip that has played to its end.</summary>
public sealed class OnFinishAnimationWithName : ActionList<string>;
