/*
 * Hides the card object, the duplicate mark and the OK button, stores the reward, and hands the
 * stage the step to run: the caller's callback if there is one, otherwise the dealing of a single
 * card. RemoveCard belongs before each further deal, because ShowChestCard overwrites the only
 * reference held here to the previous card.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Opens a chest on one card that its caller names. It can be used again and again.</summary>
public sealed class UIOpenDraw : UIMono
{
    public ChestStage stage;
    public LayoutRect chestListParent;
    public SceneObject cardObj, btnOkObj, duplicateText;
    public ChestItemReward reward = new();
    public UIChestCard? card;
    public bool isDuplicate;

    /// <summary>When set, it runs in place of dealing a card.</summary>
    public Action? equipmentCallback;

    public void Setup(string id, string grade, bool isDuplicate, Action? equipmentCallback, bool playHeaderAnimation)
    {
        (this.isDuplicate, this.equipmentCallback) = (isDuplicate, equipmentCallback);
        duplicateText.SetActive(false);
        btnOkObj.SetActive(false);
        cardObj.SetActive(false);
        if (playHeaderAnimation)
            Core.ui.Header?.SlideAway();
        SetCard(id, grade);
        Draw();
    }

    public void SetCard(string id, string grade) =>
        reward = new() { type = "Card", count = 1, param = new() { cardID = id, grade = grade } };

    public void Draw() => stage.Open(equipmentCallback ?? ShowChestCard);

    public void ShowChestCard()
    {
        cardObj.SetActive(true);
        duplicateText.SetActive(isDuplicate);
        card = InstantiateAt(UIChestCard.TemplateFor(reward), chestListParent, false);
        // Must precede the card's Setup, which builds the clip name from it: a deal of one at
        // place 1 plays "cardDraw1-1".
        card.index = 1;
        card.Setup(1, reward, false);
        btnOkObj.SetActive(true);
    }

    public void RemoveCard()
    {
        card?.DestoryMe();
        card = null;
    }
}
