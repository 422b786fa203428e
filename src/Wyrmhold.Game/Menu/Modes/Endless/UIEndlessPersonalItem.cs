/*
 * Shows one rung of the player's own reward ladder and pays it out when tapped. Setup ties the
 * rung to its kill target, which is also the key of its saved record, and Refresh derives the
 * locked, ready and claimed looks from the total kills and that record. GetReward then takes one
 * of two ways: a card is added on the client, reported and revealed on the endless screen, while
 * other rewards are requested from the server and shown in a popup. Both end in SetRewardGot,
 * which marks the record and redraws the rung.
 */
using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

/// <summary>A reward for the player's own kills in this period, claimed once by a tap.</summary>
public sealed class UIEndlessPersonalItem : EndlessRewardItem
{
    /// <summary>The anchored height of the reward's count.</summary>
    public const float CountY = 13;

    /// <summary>The kills that it takes.</summary>
    public UIText countText;

    /// <summary>Leads to the next reward.</summary>
    public Picture pathImage;

    public SceneObject lockObj, readyObj, gotObj;
    public UIButton button;

    UIFragment_Endless? endlessFragment;
    int rewardKey;
    bool isLock;

    /// <summary>
    /// Null when the period's saved data has no entry for this target; such a rung looks unclaimed
    /// but cannot be claimed.
    /// </summary>
    EndlessRewardData? Record => Core.userPrefs.endlessData.periodDatas.Find(rung => rung.progress == rewardKey);

    public void Setup(KeyValuePair<int, EndlessReward> reward, int index, bool isLast, UIFragment_Endless endlessFragment)
    {
        (this.endlessFragment, rewardKey, button.eventValue) = (endlessFragment, reward.Key, index);
        ShowReward(reward.Value, CountY);
        // Cards, coins and gems leave the message empty, so a hold has no material to name.
        button.eventMessage = isCard || reward.Value.id is "coin" or "gem" ? "" : MaterialCell.Identify(reward.Value.id).Id;
        countText.text = $"{rewardKey}";
        pathImage.Object.SetActive(!isLast);
        Refresh();
    }

    public void Refresh()
    {
        // Set first, because CanGetReward below reads it. Reaching the target exactly is enough:
        // 50 kills open a rung of 50.
        isLock = Core.userPrefs.endlessData.totalDefeat < rewardKey;
        lockObj.SetActive(isLock);
        gotObj.SetActive(Record is { isGotReward: true });
        readyObj.SetActive(button.Interactable = CanGetReward());
        pathImage.Material = isLock ? null : Core.assets.selectorMateral;
        pathImage.Get<motionImageOffset>()?.Enabled = !isLock;
    }

    public bool CanGetReward() => !isLock && Record is { isGotReward: false };

    public void SetRewardGot()
    {
        Record?.isGotReward = true;
        Refresh();
    }

    public void GetReward()
    {
        if (reward.id == "card")
        {
            ClaimCard(endlessFragment!);
            return;
        }

        Core.ui.ShowNetworkLoading();
        // The parameterless ShowReward is passed on, so the rung is marked as claimed only once
        // the server has granted it.
        new EndlessPersonalReward(rewardKey, ShowReward, null).Request();
    }

    public void ShowReward()
    {
        var paid = new UIRewardData
        {
            type = reward.id switch { "coin" => "Coin", "gem" => "Gem", _ => "Material" },
            materialID = reward.id.Contains("item") ? reward.id : "",
            count = reward.count * (reward.id == "coin" ? reward.amount : 1),
        };
        Core.ui.popup.ShowPopup<UIPopup_Reward>(Core.coreTemplates.rewardPopupTemplate1, PopupType.DESTROY).Setup([paid]);
        SetRewardGot();
    }

    void ClaimCard(UIFragment_Endless screen)
    {
        var (save, id) = (Core.userPrefs, reward.cardID);
        var key = new CardKey(id, reward.grade);
        var card = new Card { type = CardTypeSetting.Current.GetCardType(id), lv = 1, star = 1 };
        // AddCard returns false when the card was not added as new, and the reveals are told so.
        var isDuplicate = !save.cardData.AddCard(key, card);
        // Precedes the save below, so that the card and its claimed mark are written together.
        SetRewardGot();

        // Sends only this card's entry, read back from the saved form, so the report has the same
        // shape as the save.
        UpdateCardFromClient.ReportGranted(new() { [$"{key}"] = save.cardData.Save().ObjectAt("cards")[$"{key}"] });
        save.Save();

        screen.mainContainerObj.SetActive(false);
        screen.uiOpenDraw.SetActive(true);
        // Ids that begin with c or s have no second reveal; any other id passes a callback that
        // opens the equipment one.
        screen.uiOpenDraw.Setup(id, reward.grade, isDuplicate, id is ['c' or 's', ..] ? null : RevealEquipment, true);

        void RevealEquipment()
        {
            screen.uiOpenDrawEquipment.SetActive(true);
            screen.uiOpenDrawEquipment.Setup(id, isDuplicate, false);
        }
    }
}
