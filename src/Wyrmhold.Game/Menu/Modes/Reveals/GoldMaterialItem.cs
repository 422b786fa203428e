/*
 * Fills a reward cell with either coins or a material, both ending in ShowFigures; the base class
 * animates its appearance.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>A heap of coins or of a material that came out of a chest.</summary>
public sealed class GoldMaterialItem : AppearingReward
{
    const float FrameScale = 2;

    public UIText? amountText;

    public void SetDetails(int amount, int count)
    {
        Show(iconImage, LoadImage("icon-coin-high"));
        Show(baseImage, LoadImage(CommonFrame), FrameScale);
        ShowFigures(amount, count);
    }

    /// <summary>
    /// The amount comes from the reward and the count from the caller. Only a legendary grade
    /// shines, and the button's message carries the material's id.
    /// </summary>
    public void SetMaterialDetails(ChestItemReward reward, int count)
    {
        var (id, grade) = Identify(reward.param.materialID);
        Show(iconImage, LoadImage(id));
        Show(baseImage, LoadFrame(id, grade, CommonFrame), FrameScale);
        ShowFigures(reward.count, count);
        shinyEffect.Enabled = grade == Legendary;
        button.eventMessage = id;
    }

    void ShowFigures(int amount, int count)
    {
        // The amount label is optional, and a cell without one shows only the count.
        amountText?.text = $"{amount}";
        countText.text = $"x{count}";
    }
}
