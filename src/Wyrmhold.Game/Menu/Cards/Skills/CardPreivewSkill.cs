/*
 * Rebuilds its two rows on every Setup call, taking icons and texts from UISkill.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>Lists a tower's two skills by icon and name.</summary>
public class CardPreivewSkill : UIMono
{
    [NotCopied] public List<CardPreviewSkillItem> skillItems = [];

    public void Setup(string id)
    {
        var towers = TowerSetting.Current;
        skillItems.ForEach(row => row.Object.DestroyNow());
        skillItems = [CreateItem(towers.GetSkill1(id).skill), CreateItem(towers.GetSkill2(id).skill)];
    }

    CardPreviewSkillItem CreateItem(SKILL_TYPE type)
    {
        var row = Instantiate(Core.coreTemplates.cardPreviewSkillItem);
        row.iconImage.Sprite = UISkill.LoadSkillIcon(type);
        // The text id is made from the type: SKILL001 becomes "skill001", and Describe then looks
        // up "skilld001".
        row.nameText.text = UISkill.Describe(UISkill.IdOf(type));
        return row;
    }
}
