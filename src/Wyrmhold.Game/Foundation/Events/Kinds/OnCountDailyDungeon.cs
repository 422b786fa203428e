namespace Corvane.Wyrmhold;

/// <summary>Seconds to the daily reset.</summary>
public sealed class OnCountDailyDungeon : GameEvent<float>;
