/*
 * Fills one reward cell from an AchReward; AchievementChestMaterial calls SetDetail on each cell
 * it creates.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>One reward of an achievement.</summary>
public sealed class AchGoldItem : AppearingReward
{
    public void SetDetail(AchReward reward)
    {
        var (id, grade) = Identify(reward.materialID);
        // Currencies take their icon from the lowercased type, so "Coin" loads "icon-coin"; other
        // rewards use the identified id.
        Show(iconImage, reward.type is "Coin" or "Gem"
            ? LoadImage($"icon-{reward.type.ToLowerInvariant()}") : LoadSmallImage(id));
        countText.text = $"x{reward.count}";
        shinyEffect.Enabled = grade == Legendary;
        baseImage.Sprite = LoadFrame(id, grade, ITEM_BASE_PATH);
        button.eventMessage = reward.materialID;
    }
}
