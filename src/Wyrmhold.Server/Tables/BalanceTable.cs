using System.Text.Json.Serialization;

namespace Wyrmhold.Server;

/// <summary>The tuning values of the economy. Their defaults are the ones that the game's screens fall back to.</summary>
/// <param name="GemEnergy">The price in gems of <paramref name="GemEnergyAmount"/> energy.</param>
/// <param name="EndlessMaxAmount">The kills that count as 100% of a period's shared progress.</param>
sealed record BalanceTable(
    int EndlessPeriodDays,
    int EndlessMaxAmount,
    int GemEnergy = 50,
    int GemEnergyAmount = 10,
    int FreeEnergyAmount = 3,
    [property: JsonPropertyName("Gem_1_Stars")] int FirstStarGems = 1,
    [property: JsonPropertyName("Gem_2_Stars")] int SecondStarGems = 1,
    [property: JsonPropertyName("Gem_3_Stars")] int ThirdStarGems = 2)
{
    public int GemsForStar(int tier) => tier switch { 1 => FirstStarGems, 2 => SecondStarGems, _ => ThirdStarGems };
}
