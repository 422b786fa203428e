/*
 * Sends the request to collect a stage's rewards again and shows them afterwards. The screen calls
 * Setup with the stage's stars on each refresh and asks CanScavenge before Scavenge, which gives
 * the request ShowScavengePopup to call back. The popup is built from the settings of the stage
 * selected at that moment, not from anything the request returns.
 */
using Corvane.Wyrmhold.API;
using Wyrmhold.Rules;

namespace Corvane.Wyrmhold.UI;

/// <summary>Collects the rewards of a three-star stage again without a battle, for a ticket and the stage's energy.</summary>
public sealed class UIScavengeButton : UIMono
{
    const string TicketId = "item006";
    const int StarsNeeded = 3;

    public Picture baseImage, ticketIconImage;
    public UIText text, ticketCountText;
    public UIButton button;

    public void Setup(int star)
    {
        button.Interactable = star >= StarsNeeded;
        text.Color = baseImage.Color = ticketCountText.Color = ticketIconImage.Color =
            button.Interactable ? Color.White : Color.FromBytes(128, 128, 128);
    }

    public bool CanScavenge() =>
        Core.userPrefs.playerData.HaveEnergy(Core.gameData.stageEnergy)
        && Core.userPrefs.inventroyData.GetMaterialCount(TicketId, "") > 0;

    public void Scavenge(int eventValue)
    {
        if (!button.Interactable)
            return;

        Core.ui.ShowNetworkLoading();
        // The difficulty goes out as its enum name in small letters, HARD as "hard".
        var level = $"{Core.gameData.playLevel}".ToLowerInvariant();
        new ClassicRewardScavenge(Core.gameData.selectMap, level, eventValue, ShowScavengePopup, null).Request();
    }

    public void ShowScavengePopup()
    {
        var rewards = MapSetting.Find(Core.gameData.selectMap)!.Reward.stageRewards.Values
            .Select(tier => Describe(tier.rewards[0]));
        Core.ui.popup.ShowPopup<UIPopup_Reward>(Core.coreTemplates.rewardPopupTemplate1, PopupType.DESTROY)
            .Setup([.. rewards], false, false, null, 0, 0, "");
    }

    static UIRewardData Describe(StageMaterialReward reward)
    {
        var id = reward.materialID;
        // For coins the count is multiplied by the amount, so 2 rewards of 50 show as 100; other
        // kinds show the count alone.
        if (!id.Contains("item"))
            return new() { type = id, materialID = "", count = reward.count * (id.Contains("Coin") ? reward.amount : 1) };

        var isHard = Core.gameData.playLevel == PLAY_LEVEL.HARD;
        // On hard, an item is shown one grade above the one in the settings.
        return new() { type = "Material", materialID = isHard ? MaterialIds.OneGradeUp(id) : id, count = reward.count };
    }
}
