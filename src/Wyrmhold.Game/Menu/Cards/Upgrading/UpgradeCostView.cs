namespace Corvane.Wyrmhold.UI;

/// <summary>The materials and coins of a card's next step, with the button that pays them.</summary>
public class UpgradeCostView : UIMono
{
    /// <summary>As many as the longest list of materials.</summary>
    public List<UIMaterialItem> materialItems = [];

    public SceneObject materialGroupObj, upgradeGroupObj;
    public UIText upgradeText, upgradeCoinText, maxLevelText;
    public UIButton upgradeBtn;
    public Picture upgradeBtnImage, upgradeBtnCoinImage;

    /// <summary>What is on show; null when the card can grow no further.</summary>
    public UpgradeCost? Cost { get; private set; }

    public bool IsReach => Cost is { IsAffordable: true };

    /// <param name="prefix">The word on the button.</param>
    public void Show(UpgradeCost? cost, string prefix)
    {
        Cost = cost;
        materialGroupObj.SetActive(cost is not null);
        upgradeGroupObj.SetActive(cost is not null);
        maxLevelText.Object.SetActive(cost is null);
        upgradeBtn.Interactable = IsReach;
        if (cost is null)
        {
            maxLevelText.text = Translate.T("u210");
            return;
        }

        foreach (var (place, row) in materialItems.Index())
            row.SetActive(place < cost.Materials.Count);
        foreach (var (row, (id, needed)) in materialItems.Zip(cost.Materials))
            row.Setup(id, "", needed);

        upgradeText.text = prefix;
        upgradeCoinText.text = $"{cost.Coins}";
        upgradeBtnImage.Sprite = IsReach ? Core.assets.enableUpgradeBtnImage : Core.assets.disableUpgradeBtnImage;
        upgradeBtnCoinImage.Sprite = IsReach ? Core.assets.enableCoinImage : Core.assets.disableCoinImage;
    }
}
