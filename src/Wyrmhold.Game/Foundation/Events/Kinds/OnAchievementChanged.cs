namespace Corvane.Wyrmhold;

/// <summary>An achievement's id and its new count.</summary>
public sealed class OnAchievementChanged : GameEvent<string, int>;
