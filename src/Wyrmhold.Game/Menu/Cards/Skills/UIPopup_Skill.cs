namespace Corvane.Wyrmhold.UI;

/// <summary>What a tower's skill does, and the figure that it reaches when bought once and twice.</summary>
public class UIPopup_Skill : UIPopup
{
    public Picture iconImage;
    public UIText skillDescText;
    public UIText levelText;

    /// <summary>Names the figure that the levels give, which is the card's own stat as the skill leaves it.</summary>
    public UIText? figureText;

    /// <summary>The stat that each skill changes, by its text id.</summary>
    static readonly Dictionary<string, string> Figures = new()
    {
        ["skill001"] = "attr003",
        ["skill002"] = "attr004",
        ["skill003"] = "attr008",
        ["skill004"] = "attr007",
        ["skill005"] = "attr017",
    };

    public void Setup(string skillId, float lv1, float lv2)
    {
        var level = Translate.T("u522");
        if (figureText is not null)
        {
            figureText.text = Figures.TryGetValue(skillId, out var figure)
                ? Translate.T("cards.skill.figure", Translate.T(figure))
                : "";
        }

        iconImage.Sprite = new LoadSkillAsset(skillId).LoadSprite();
        skillDescText.text = UISkill.Describe(skillId);
        levelText.text = $"{level} 1: {Stat.Write(lv1)}\n{level} 2: {Stat.Write(lv2)}";
    }
}
