namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Shows the rewards of a claimed achievement. Materials are added at once; it is the server that pays, when it sees the claim.
/// </summary>
public sealed class AchievementChestMaterial : UIMono
{
    public LayoutRect contentRt;
    public UIButton btnOk;

    public void Setup(AchievementEach achData)
    {
        rectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
        AppearingReward.Stagger(achData.rewards.ConvertAll(Give), btnOk);
    }

    AchGoldItem Give(AchReward reward)
    {
        if (reward.type == "Material")
            Core.userPrefs.inventroyData.AddMaterial(reward.materialID, "", reward.count, false);
        else
            Core.userPrefs.playerData.AddReward(Enum.Parse<REWARD_TYPE>(reward.type, ignoreCase: true), reward.count);

        var cell = InstantiateAt(Core.coreTemplates.achGoldItem, contentRt, false);
        cell.SetDetail(reward);
        return cell;
    }
}
