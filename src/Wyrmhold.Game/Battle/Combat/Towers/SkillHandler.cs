/*
 * Enabling hooks the handler up to the tower, the currency and the popup, then sets every skill up
 * as not bought. A click in the popup reaches UpgradeSkill, which leaves payment and the swap of
 * buffs to the Skill and afterwards refreshes the display. A change of currency refreshes only the
 * hints and whether buttons can be pressed. Skills, popup buttons and indicators are matched by
 * index, and IsOpen decides which skills are still on offer.
 */
namespace TowerDefense.Towers;

/// <summary>Sells a placed tower its skills, and keeps the skill popup and the hints above the tower up to date.</summary>
public partial class SkillHandler : Component
{
    /// <summary>The tower that it is part of, found when it wakes.</summary>
    [NotCopied]
    public Tower tower;
    public Skill[] skills = [];

    /// <summary>When off, the first purchase strikes the other skills out.</summary>
    public bool supportMultipleSkills;

    public SceneObject? upgradeIndicatorTemplate;
    public SceneObject? upgradeIndicatorDisplayArea;
    public SceneObject? towerUpgradePopup;
    public TowerUpgradeUI? towerUpgradeUI;

    /// <summary>
    /// Gets an entry for each level bought, so an index may occur twice; only whether the list is
    /// empty and what it contains matter.
    /// </summary>
    readonly List<int> upgradedSkillIdxes = [];
    readonly List<SceneObject> upgradeIndicators = [];

    Currency? currency;

    /// <summary>Replaces the skills, forgetting which levels were bought.</summary>
    public void SetSkills(Skill[] newSkills)
    {
        skills = newSkills;
        // Comes before the two updates, which read the levels that it resets.
        InitSkills();
        UpdateUpgradeIndicator();
        UpdateButtons();
    }

    /// <summary>Buys the skill's next level, if there is one and the MP suffices.</summary>
    public void UpgradeSkill(int tmpIdx)
    {
        if (tmpIdx < 0 || tmpIdx >= skills.Length) return;

        // A purchase that fails is not recorded, so it does not close the other skills.
        if (skills[tmpIdx].UpgradeSkill()) upgradedSkillIdxes.Add(tmpIdx);
        UpdateUpgradeIndicator();
        UpdateButton(tmpIdx);
        // Covers all skills, since a first purchase may have closed the others.
        UpdateButtonsAvailability();
    }

    /// <summary>False once another skill has been chosen instead.</summary>
    public bool IsOpen(int index) => supportMultipleSkills || upgradedSkillIdxes.Count == 0 || upgradedSkillIdxes.Contains(index);

    public void InitSkills()
    {
        for (var i = 0; i < skills.Length; i++)
            skills[i].Init(tower, currency, HasButton(i) ? towerUpgradeUI.skillButtons[i].upgradeButton : null);
    }

    public void UpdateUpgradeIndicator()
    {
        if (upgradeIndicatorTemplate is null) return;

        for (var i = 0; i < skills.Length; i++)
        {
            // Indicators are made when first needed and reused at later updates.
            if (upgradeIndicators.Count <= i)
                upgradeIndicators.Add(Template.Copy(upgradeIndicatorTemplate, upgradeIndicatorDisplayArea?.Transform));

            var indicator = upgradeIndicators[i];
            indicator.SetActive(!skills[i].isAtMaxLevel && IsOpen(i));
            if (indicator.ActiveSelf)
                indicator.GetInChildren<SkillUpgradeIndicatorImageHandler>()?.ChangeStatus(skills[i].canBeUpgrade);
        }
    }

    public void UpdateButtons()
    {
        for (var i = 0; i < skills.Length; i++) UpdateButton(i);
    }

    public void UpdateButton(int index)
    {
        var skill = skills[index];
        // Before any purchase bought is -1, so the next level is levels[0]. A skill without levels
        // counts as maxed at once, as -1 equals 0 - 1, and so never reaches the lookup of a next
        // level.
        var (bought, count) = (skill.currentLevelIdx, skill.levels.Length);
        if (skill.isAtMaxLevel) towerUpgradeUI?.InitMaxButton(index, count);
        else towerUpgradeUI?.InitButton(index, skill.levels[bought + 1], bought, count);
        UpdateButtonAvailability(index);
    }

    public void UpdateButtonsAvailability()
    {
        for (var i = 0; i < skills.Length; i++) UpdateButtonAvailability(i);
    }

    public void UpdateButtonAvailability(int index)
    {
        // For a closed skill this also hides the parent of its upgrade button; the slash below is
        // then drawn over it.
        skills[index].UpdateButtonsAvailability(IsOpen(index));
        if (IsOpen(index) || !HasButton(index)) return;

        towerUpgradeUI.skillButtons[index].slashImage.Enabled = true;
        foreach (var separator in towerUpgradeUI.slashes) separator.SetActive(false);
    }

    protected override void OnWake() => tower ??= GetInParent<Tower>()!;

    protected override void OnEnable()
    {
        towerUpgradePopup?.SetActive(false);
        // Without a LevelManager there is no account, and the skills then treat each level as
        // affordable and take no payment.
        currency = LevelManager.instanceExists ? LevelManager.instance.currency : null;
        tower.removed += OnRemove;
        currency?.currencyChanged += OnCurrencyChanged;
        towerUpgradeUI?.upgradeSkill += UpgradeSkill;
        // Has to follow the lookup of the currency, which InitSkills hands to each skill.
        SetSkills(skills);
    }

    protected override void OnDisable()
    {
        tower.removed -= OnRemove;
        currency?.currencyChanged -= OnCurrencyChanged;
        towerUpgradeUI?.upgradeSkill -= UpgradeSkill;
    }

    /// <summary>
    /// There may be fewer buttons than skills; those beyond the end get no button.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(towerUpgradeUI))]
    bool HasButton(int index) => towerUpgradeUI is not null && index < towerUpgradeUI.skillButtons.Length;

    void OnCurrencyChanged()
    {
        UpdateUpgradeIndicator();
        UpdateButtonsAvailability();
    }

    /// <summary>
    /// With the choice forgotten, IsOpen is true for every skill again.
    /// </summary>
    void OnRemove(DamageableBehaviour unit) => upgradedSkillIdxes.Clear();
}
