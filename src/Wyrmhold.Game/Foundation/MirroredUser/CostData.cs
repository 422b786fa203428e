/*
 * Pairs a currency and a price with the wallet that the cached user holds at the moment of
 * reading, so a kept instance follows later changes of the balance. With 20 owned and a cost of
 * 30, isEnough is false, usedLeft is 0 and differ is 10. The static methods choose which amount to
 * show and share one drawing routine.
 */
using Corvane.Wyrmhold.GameData;

namespace Corvane.Wyrmhold.UIData;

/// <summary>A price in one currency, measured against the mirrored user's wallet.</summary>
public sealed class CostData(CurrencyType currencyType = CurrencyType.NONE, int cost = 0)
{
    public CostData(int currencyId, int cost) : this((CurrencyType)currencyId, cost)
    {
    }

    public CurrencyType currencyType { get; set; } = currencyType;

    public int cost { get; set; } = cost;

    /// <summary>
    /// A currency without a wallet yields a temporary empty one, so owned reads 0.
    /// </summary>
    public WalletData wallData => Core.cache.RequiredUser.GetWalletData(currencyType);

    public int owned => wallData.amount;

    public bool isEnough => owned >= cost;

    /// <summary>What remains after paying.</summary>
    public int usedLeft => Math.Max(0, owned - cost);

    /// <summary>What is missing.</summary>
    public int differ => Math.Max(0, cost - owned);

    public static void SetOwnedUI(CostData costData, Text? label, Picture? image) => costData.Show(costData.owned, label, image);

    public static void SetCostUI(CostData costData, Text? label, Picture? image) => costData.Show(costData.cost, label, image);

    public static void SetConsumedUI(CostData costData, Text? label, Picture? image) =>
        costData.Show(costData.usedLeft, label, image);

    void Show(int amount, Text? label, Picture? image)
    {
        // Label and image are optional independently; a missing one is skipped.
        if (image.Exists())
            image.Sprite = wallData.iconSmall;
        if (!label.Exists())
            return;
        label.Value = amount.AsString();
        label.Color = wallData.valueColor;
    }
}
