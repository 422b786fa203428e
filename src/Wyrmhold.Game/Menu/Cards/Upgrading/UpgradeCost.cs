namespace Corvane.Wyrmhold.UI;

/// <summary>The price of one level or one star.</summary>
/// <param name="Materials">Counts by material id, in display order.</param>
public sealed record UpgradeCost(Dictionary<string, int> Materials, int Coins)
{
    public bool HasMaterials =>
        Materials.Count > 0 && Materials.All(need => Core.userPrefs.inventroyData.GetMaterialCount(need.Key) >= need.Value);

    public bool IsAffordable => HasMaterials && Core.userPrefs.playerData.Coin >= Coins;
}
