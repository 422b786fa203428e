namespace Corvane.Wyrmhold.UI;

/// <summary>Lists every reward that a dungeon may pay.</summary>
public sealed class UIPopup_DailyDungeonReward : UIPopup
{
    public LayoutRect rewardParent;

    public void Setup(List<StageMaterialReward> rewards) =>
        rewards.ForEach(reward => InstantiateAt(Core.coreTemplates.popupDailyDungeonItem, rewardParent, false).Setup(reward));
}
