namespace Corvane.Wyrmhold.UI;

/// <summary>Shows the coins or the materials of a draw, one cell for each chest.</summary>
public sealed class UIChestGoldMaterial : UIMono
{
    const int MostInSmallGrid = 8;

    public UIButton btnOk;
    public LayoutRect goldItemRt, materialLess8ItemRt, materialMore8ItemRt;

    /// <param name="rewards">All of the kind of the first.</param>
    public void Setup(List<ChestItemReward> rewards)
    {
        rectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
        var isCoin = rewards is [{ type: "Coin" }, ..];
        var grid = isCoin ? goldItemRt : rewards.Count <= MostInSmallGrid ? materialLess8ItemRt : materialMore8ItemRt;
        grid.Object.SetActive(true);
        AppearingReward.Stagger(rewards.ConvertAll(CreateCell), btnOk);

        GoldMaterialItem CreateCell(ChestItemReward reward)
        {
            var cell = InstantiateAt(isCoin ? Core.coreTemplates.goldItem : Core.coreTemplates.materialItem, grid, false);
            if (isCoin)
                cell.SetDetails(reward.count, 1);
            else
                cell.SetMaterialDetails(reward, reward.count);
            return cell;
        }
    }
}
