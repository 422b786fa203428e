using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>Offers the most filling food of the inventory to a player who cannot pay for a stage.</summary>
public class UIPopup_NoEnergy : UIPopup
{
    public Picture iconImage, baseImage;
    public UIText nameText, energyText;

    EnergyItem? useEnergyItem;

    /// <summary>The owned item that restores the most energy. Other items, such as tickets, do not count.</summary>
    public static EnergyItem? BestOwnedItem
    {
        get
        {
            var foods = Resources.Require<EnergyItemSetting>(EnergyItemSetting.PATH).items;
            return Core.userPrefs.inventroyData.FindByType(MATERIAL_TYPE.ITEM).Keys
                .SelectMany(id => foods.Where(food => food.id == id))
                .MaxBy(food => food.energy);
        }
    }

    /// <summary>What a menu does when energy is short: it offers an item if there is one, and else sells energy.</summary>
    public static void OfferEnergy()
    {
        if (BestOwnedItem == null)
            UIPopup_Energy.Open();
        else
            Core.ui.popup.ShowPopup<UIPopup_NoEnergy>(Core.coreTemplates.noEnergyPopup, PopupType.DESTROY).Setup();
    }

    /// <summary>The same for the screens that sell no energy: without an item they only say that it is short.</summary>
    public static void OfferItemOrRegret()
    {
        if (BestOwnedItem == null)
            Core.ui.popup.ShowMessage(Translate.T("g012"));
        else
            OfferEnergy();
    }

    public override void Setup()
    {
        baseImage.Sprite = new MatreialImageAsset("inventory-base-common").LoadSprite();
        useEnergyItem = BestOwnedItem;
        if (useEnergyItem == null)
            return;

        iconImage.Sprite = new MatreialImageAsset(useEnergyItem.id).LoadSprite();
        nameText.text = Translate.T(useEnergyItem.id);
        energyText.text = $"+{useEnergyItem.energy}";
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        if (eventName == "use")
            UseItem(null, null);
    }

    /// <param name="rt">What the spinner covers in a battle; null in the menus.</param>
    /// <param name="gameAction">What follows a use in a battle.</param>
    public void UseItem(LayoutRect? rt, Action? gameAction)
    {
        if (useEnergyItem == null)
            return;

        Core.ui.ShowNetworkLoading(rt);
        new UseEnergy(useEnergyItem.id, rt == null ? () => Dismiss(PopupActionType.TERMINATE) : gameAction, null).Request();
    }
}
