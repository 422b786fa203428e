/*
 * Fills one cell of the reward list from a single reward: its icon, frame, amount and shine. Coins
 * are a case of their own, with a shared icon drawn smaller and the amount shown, while other
 * rewards hide the amount and put their id on the button.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>One possible reward of a dungeon.</summary>
public sealed class UIPopup_DailyDungeonItem : MaterialCell
{
    /// <summary>Leaves room for the amount.</summary>
    const float CoinScale = 0.7f;

    public Picture baseImage, iconImage;
    public Shine shinyEffect;
    public UIButton button;
    public UIText amountText;

    public void Setup(StageMaterialReward reward)
    {
        var isCoin = reward.materialID.Contains("coin", StringComparison.OrdinalIgnoreCase);
        var (id, grade) = Identify(reward.materialID);
        Show(iconImage, LoadSmallImage(isCoin ? CoinIcon : id), isCoin ? CoinScale : 1);
        amountText.Object.SetActive(isCoin);
        amountText.text = $"{reward.amount}";
        button.eventMessage = isCoin ? "" : id;
        baseImage.Sprite = LoadFrame(reward.materialID, grade, CommonFrame);
        shinyEffect.Enabled = grade == Legendary;
    }
}
