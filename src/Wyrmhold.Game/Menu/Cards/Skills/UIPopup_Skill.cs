namespace Corvane.Wyrmhold.UI;

/// <summary>What a tower's skill does, and the figure that it reaches when bought once and twice.</summary>
public class UIPopup_Skill : UIPopup
{
    public Picture iconImage;
    public UIText skillDescText;
    public UIText levelText;

    public void Setup(string skillId, float lv1, float lv2)
    {
        var level = Translate.T("u522");
        iconImage.Sprite = new LoadSkillAsset(skillId).LoadSprite();
        skillDescText.text = UISkill.Describe(skillId);
        levelText.text = $"{level} 1: {Stat.Write(lv1)}\n{level} 2: {Stat.Write(lv2)}";
    }
}
