namespace Wyrmhold.Server;

/// <summary>A period's personal rewards, by the kills that earn them.</summary>
sealed record EndlessPeriodRow(Dictionary<int, EndlessPrize> TargetAndRewards);
