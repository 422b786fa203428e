namespace Wyrmhold.Server;

/// <summary>A period's final rewards, by the percentage of shared progress that earns them.</summary>
sealed record EndlessFinalRow(Dictionary<int, EndlessPrize> ProgressRewards);
