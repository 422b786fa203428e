namespace Corvane.Wyrmhold.UI;

/// <summary>The icons of a tower's two skills, and the popup that tells what each of them does.</summary>
public class UISkill : UIMono
{
    public Picture skill1, skill2;

    /// <summary>Takes the packaged icons, for a screen that is seen before the download.</summary>
    public bool isGetLocal;

    string id = "";

    /// <summary>The grade of the card on show; empty for a tower that is only introduced, and shown at its first level.</summary>
    string grade = "";

    TowerSkill? towerSkill1, towerSkill2;

    public static Sprite? LoadSkillIcon(SKILL_TYPE type) =>
        SkillMap.skillMaps.TryGetValue(type, out var name) ? new LoadSkillAsset(name).LoadSprite() : null;

    /// <summary>What a skill does, by its id such as "skill001".</summary>
    public static string Describe(string skillId) =>
        skillId.Length < "skill".Length ? "" : Translate.T(skillId.Insert("skill".Length, "d"));

    public static string IdOf(SKILL_TYPE type) => type.ToString().ToLowerInvariant();

    /// <param name="grade">With the grade of an owned card, its damage skills are told at the card's own strength.</param>
    public void Setup(string id, string grade = "")
    {
        (this.id, this.grade) = (id, grade);
        var towers = TowerSetting.Current;
        (towerSkill1, towerSkill2) = (towers.GetSkill1(id), towers.GetSkill2(id));
        skill1.Sprite = IconOf(towerSkill1.skill);
        skill2.Sprite = IconOf(towerSkill2.skill);
    }

    /// <param name="name">"skill1" or "skill2".</param>
    public void ShowSkillPopup(string name)
    {
        if (name switch { "skill1" => towerSkill1, "skill2" => towerSkill2, _ => null } is not { } skill)
            return;

        var tower = TowerSetting.Current.GetTowerAttr(id);
        var value = skill.skill switch
        {
            SKILL_TYPE.SKILL001 => tower.atkAttr.dmgsWithType.GetValueOrDefault(DAMAGE_TYPE.PHYSICAL),
            SKILL_TYPE.SKILL002 => tower.atkAttr.dmgsWithType.GetValueOrDefault(DAMAGE_TYPE.MAGIC),
            SKILL_TYPE.SKILL003 => tower.atkAttr.interval,
            SKILL_TYPE.SKILL004 => tower.criticalRate,
            SKILL_TYPE.SKILL005 => tower.atkAttr.range,
            _ => 0,
        };

        // A damage skill multiplies the damage that the card has grown to; the other figures do not grow.
        var growth = skill.skill is SKILL_TYPE.SKILL001 or SKILL_TYPE.SKILL002
            ? UIAttributeGenerator.TowerDamageGrowth(new(id, grade))
            : 1;
        Core.ui.popup.ShowPopup<UIPopup_Skill>(Core.coreTemplates.skillPopup, PopupType.DESTROY)
            .Setup(IdOf(skill.skill), Told(skill.level1), Told(skill.level2));

        float Told(float factor) => growth == 1 ? value * factor : Stat.TwoDecimals(value * growth * factor);
    }

    Sprite? IconOf(SKILL_TYPE type) => isGetLocal ? Resources.Load<Sprite>($"icon/Skill/{type}") : LoadSkillIcon(type);
}
