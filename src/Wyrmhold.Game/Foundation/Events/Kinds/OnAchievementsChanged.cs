namespace Corvane.Wyrmhold;

/// <summary>The ids and new counts of all achievements of one kind.</summary>
public sealed class OnAchievementsChanged : GameEvent<List<string>, List<int>>;
