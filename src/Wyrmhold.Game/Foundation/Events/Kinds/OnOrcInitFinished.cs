namespace Corvane.Wyrmhold;

/// <summary>The orb countdown has started.</summary>
public sealed class OnOrcInitFinished : GameEvent;
