namespace Corvane.Wyrmhold.UI;

/// <summary>Shows the coins or the materials of a draw, one cell for each chest.</summary>
public sealed class UIChestGoldMaterial : UIMono
{
    const string Coin = "Coin";
    const int MostInSmallGrid = 8;

    public UIButton btnOk;
    public LayoutRect goldItemRt, materialLess8ItemRt, materialMore8ItemRt;

    /// <summary>
    /// The figure after the "x" of each cell: the number of heaps of coins of one size, the amount of a material. Keyed by
    /// the first reward of its kind, so that chests that gave the same share one cell, which looks like no other.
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

    public void UpdateRewardDict(ChestItemReward r, int count)
    {
        var cell = rewardDict.Keys.FirstOrDefault(shown => IsSameCell(shown, r)) ?? r;
        rewardDict[cell] = rewardDict.GetValueOrDefault(cell) + count;
    }

    // A heap of coins shows its size on the cell, so heaps of different sizes are told apart.
    static bool IsSameCell(ChestItemReward shown, ChestItemReward reward) =>
        shown.type == reward.type
        && shown.param.materialID == reward.param.materialID
        && shown.param.grade == reward.param.grade
        && (shown.type != Coin || shown.count == reward.count);
}
