namespace Corvane.Wyrmhold;

/// <summary>The server has corrected the time to the daily reset.</summary>
public sealed class OnForceUpdateDailyDungeonCoolDown : GameEvent;
