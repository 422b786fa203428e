using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>
/// What a card's next level or star costs, by the upgrade table. A card or grade that the table lacks gets no materials,
/// and so can never be afforded.
/// </summary>
public static class UpgradeMethod
{
    static UpgradeEvolveSetting? Table => Resources.Load<UpgradeEvolveSetting>(UpgradeEvolveSetting.PATH);

    public static Dictionary<string, int> GetMaterialForUpgrade(string id, string grade, int lv) =>
        CardCosts.UpgradeMaterials(MaterialsOf(id)?.upgrades ?? [], grade, lv);

    public static int GetQtyByGradeAndLevelForUpgrade(int lv, string grade, int itemCount) =>
        CardCosts.UpgradeQuantity(grade, lv, itemCount);

    public static int GetUpgradeCoin(string grade, int lv) => CardCosts.UpgradeCoins(PricesOf(grade)?.coin ?? 0, lv);

    public static Dictionary<string, int> GetMaterialForEvolve(string id, string grade, int lv) =>
        CardCosts.EvolveMaterials(MaterialsOf(id)?.evolves ?? [], grade, lv);

    public static int GetQtyByGradeAndLevelForEvolve(string grade, int itemCount) => CardCosts.EvolveQuantity(grade, itemCount);

    public static int GetEvolveCoin(string grade, int lv) => CardCosts.EvolveCoins(PricesOf(grade)?.evolveItem?.coin ?? 0, lv);

    /// <summary>The cost of an upgrade from a level, or of an evolve at it. A key without a grade is equipment.</summary>
    public static UpgradeCost CostOf(CardKey key, int lv, bool isUpgrade)
    {
        var growth = key.grade is "" ? CardGrades.EquipmentGrowth : key.grade;
        var prices = key.grade is "" ? CardGrades.EquipmentPrices : key.grade;
        return isUpgrade
            ? new(GetMaterialForUpgrade(key.id, growth, lv), GetUpgradeCoin(prices, lv))
            : new(GetMaterialForEvolve(key.id, growth, lv), GetEvolveCoin(prices, lv));
    }

    /// <summary>Asks the server for a level or a star. The save has the result by the time that the action runs.</summary>
    public static void Request(CardKey key, bool isUpgrade, UpgradeCost cost, Action onSuccess)
    {
        Core.ui.ShowNetworkLoading();
        var type = isUpgrade ? "upgrade" : "evolve";
        new API.UpgradeOrEvolve($"{key.id}-{key.grade}", cost.Coins, type, cost.Materials, onSuccess, null).Request();
    }

    static EachItem? MaterialsOf(string id) => Table?.EachItemDict.GetValueOrDefault(id);

    static UpgradeData? PricesOf(string grade) => Table?.UpgradeDict.GetValueOrDefault(grade.ToUpperInvariant());
}
