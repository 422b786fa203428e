namespace Corvane.Wyrmhold.UI;

/// <summary>The icons of a tower's two skills, and the popup that tells what each of them does.</summary>
public class UISkill : UIMono
{
    public Picture skill1, skill2;

    /// <summary>Takes the packaged icons, for a screen that is seen before the download.</summary>
    public bool isGetLocal;

    TowerAttr? tower;

    public static Sprite? LoadSkillIcon(SKILL_TYPE type) =>
        SkillMap.skillMaps.TryGetValue(type, out var name) ? new LoadSkillAsset(name).LoadSprite() : null;

    /// <summary>What a skill does, by its id such as "skill001".</summary>
    public static string Describe(string skillId) =>
        skillId.Length < "skill".Length ? "" : Translate.T(skillId.Insert("skill".Length, "d"));

    public static string IdOf(SKILL_TYPE type) => type.ToString().ToLowerInvariant();

    public void Setup(string id)
    {
        tower = TowerSetting.Current.GetTowerAttr(id);
        skill1.Sprite = IconOf(tower.towerSkill1.skill);
        skill2.Sprite = IconOf(tower.towerSkill2.skill);
    }

    /// <param name="name">"skill1" or "skill2".</param>
    public void ShowSkillPopup(string name)
    {
        if (tower is null || name is not ("skill1" or "skill2"))
            return;

        var skill = name == "skill1" ? tower.towerSkill1 : tower.towerSkill2;
        var value = skill.skill switch
        {
            SKILL_TYPE.SKILL001 => tower.atkAttr.dmgsWithType.GetValueOrDefault(DAMAGE_TYPE.PHYSICAL),
            SKILL_TYPE.SKILL002 => tower.atkAttr.dmgsWithType.GetValueOrDefault(DAMAGE_TYPE.MAGIC),
            SKILL_TYPE.SKILL003 => tower.atkAttr.interval,
            SKILL_TYPE.SKILL004 => tower.criticalRate,
            SKILL_TYPE.SKILL005 => tower.atkAttr.range,
            _ => 0,
        };
        Core.ui.popup.ShowPopup<UIPopup_Skill>(Core.coreTemplates.skillPopup, PopupType.DESTROY)
            .Setup(IdOf(skill.skill), value * skill.level1, value * skill.level2);
    }

    Sprite? IconOf(SKILL_TYPE type) => isGetLocal ? Resources.Load<Sprite>($"icon/Skill/{type}") : LoadSkillIcon(type);
}
