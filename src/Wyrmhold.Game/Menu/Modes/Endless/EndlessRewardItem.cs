namespace Corvane.Wyrmhold.UI;

/// <summary>The base of the rungs of the endless mode's two ladders: a reward that tells more when it is held.</summary>
public abstract class EndlessRewardItem : UIMono
{
    /// <summary>The anchored height of a coin reward's amount.</summary>
    public const float AmountY = 5;

    public StageMaterial stageMaterial;

    protected EndlessReward reward = new();

    public bool isCard => reward.cardID.Length > 0;

    /// <summary>Names the material that the held button carries; coins and gems carry none.</summary>
    public void ShowMaterialPopup(UIButton button) => NameTip.Show(button);

    /// <summary>Shows the card that the reward gives, beside the held button and away from the screen's edge.</summary>
    public void ShowCardInfoPopup(UIButton button)
    {
        var popup = Core.ui.popup.ShowPopup<UIPopup_CardCharacter>(
            Core.coreTemplates.cardCharacterPopupTemplate, PopupType.DESTROY);
        popup.Setup(new CardKey(reward.cardID, reward.grade));
        popup.PlaceFromMiddle(button.Rect, side: button.Rect.Position.X < Screen.Width / 2 ? 1 : -1);
    }

    protected void ShowReward(EndlessReward shown, float countY)
    {
        reward = shown;
        stageMaterial.Setup(reward.id, reward.grade, reward.count, reward.amount, reward.cardID, true, false, false);
        stageMaterial.MoveTexts(countY, AmountY);
        if (reward.id.Contains("coin"))
            stageMaterial.countText?.Object.SetActive(false);
    }
}
