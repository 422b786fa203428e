namespace Wyrmhold.Server;

/// <summary>The coin bases by grade, and the material suffixes by card id, that a card's prices are worked out from.</summary>
sealed record UpgradeTable(
    Dictionary<string, UpgradeTable.Price> Upgrade,
    Dictionary<string, UpgradeTable.Price> Evolve,
    Dictionary<string, UpgradeTable.Suffixes> Items)
{
    public sealed record Price(int Coin);

    public sealed record Suffixes(List<string> Upgrade, List<string> Evolve);
}
