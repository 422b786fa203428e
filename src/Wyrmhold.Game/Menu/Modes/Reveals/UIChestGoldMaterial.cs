namespace Corvane.Wyrmhold.UI;

/// <summary>Shows the coins or the materials of a draw, one cell for each chest.</summary>
public sealed class UIChestGoldMaterial : UIMono
{
    const string Coin = "Coin";
    const int MostInSmallGrid = 8;

    public UIButton btnOk;
    public LayoutRect goldItemRt, materialLess8ItemRt, materialMore8ItemRt;

    /// <summary>
    /// The figure after the "x" of each reward's cell: 1 for a heap of coins, the amount for a material. Keyed by the reward
    /// itself, so that two chests that gave the same are two cells.
    /// </summary>
    [NotCopied] public Dictionary<ChestItemReward, int> rewardDict = new(ReferenceEqualityComparer.Instance);

    /// <summary>The type of the first reward, which all of them share.</summary>
    public string itemType = "";

    /// <param name="rewards">All of the kind of the first.</param>
    public void Setup(List<ChestItemReward> rewards)
    {
        rectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
        rewardDict = new(ReferenceEqualityComparer.Instance);
        itemType = rewards.FirstOrDefault()?.type ?? itemType;
        if (itemType == "")
            return;

        var isCoin = itemType == Coin;
        foreach (var reward in rewards)
            UpdateRewardDict(reward, isCoin ? 1 : reward.count);

        var grid = isCoin ? goldItemRt : rewardDict.Count <= MostInSmallGrid ? materialLess8ItemRt : materialMore8ItemRt;
        grid.Object.SetActive(true);
        AppearingReward.Stagger([.. rewardDict.Select(CreateCell)], btnOk);

        GoldMaterialItem CreateCell(KeyValuePair<ChestItemReward, int> entry)
        {
            var cell = InstantiateAt(isCoin ? Core.coreTemplates.goldItem : Core.coreTemplates.materialItem, grid, false);
            if (isCoin)
                cell.SetDetails(entry.Key.count, entry.Value);
            else
                cell.SetMaterialDetails(entry.Key, entry.Value);
            return cell;
        }
    }

    public void UpdateRewardDict(ChestItemReward r, int count) => rewardDict[r] = rewardDict.GetValueOrDefault(r) + count;
}
