/*
 * Gives a freshly copied level its battle numbers. Initialize first stores the parent, id and
 * mask, because the later steps read them, then takes the spell or the tower path by id. Both
 * paths pass the row's figures through TakeStats, which writes resistances to the parent tower and
 * the rest to the attack affectors. A card that takes neither path gets no stats here, only its
 * terms. The affectors are initialised last, once their figures are in place.
 */
namespace TowerDefense.Towers;

public partial class TowerLevel
{
    const string TutorialTower = "c005";
    const float TutorialTowerDamage = 140;

    /// <summary>
    /// Turns the card's table row, grade and level, and the roulette's bonuses so far, into this level's numbers.
    /// </summary>
    public virtual void Initialize(Tower tower, LayerMask enemyMask, IAlignmentProvider? alignment)
    {
        (m_ParentTower, towerID, mask) = (tower, tower.towerID, enemyMask);
        ModelMaterialsMainTextureLibrary.FillTextures(towerID);

        if (towerID.StartsWith('s')) SetUpSpell();
        else if (UnitTables.HeroRow(towerID) is null) SetUpTower();

        levelData.TakeTermsFromTables(towerID);
        foreach (var affector in Affectors) affector.Initialize(alignment, mask);
    }

    void SetUpTower()
    {
        if (TowerData is { } row)
        {
            BuildSkills(row);
            TakeStats(row.basicAttr, row.atkAttr, row.criticalRate);
        }
        else if (BattleContext.IsScriptedTutorial && towerID == TutorialTower
            && Affectors is [AttackAffector { damagerProjectile.damageInfos: [var entry, ..] } attack, ..])
        {
            // Reached only without a table row. The new list holds just the first entry, with its
            // damage at 140, so any further entries are dropped.
            attack.SetDamage([entry with { defaultDamage = TutorialTowerDamage }]);
        }
    }

    void SetUpSpell()
    {
        if (UnitTables.MagicRow(towerID) is not { } row) return;

        magicValues = [.. row.values];
        TakeStats(row.basicAttr, row.atkAttr, 0);
        // Follows TakeStats, so the interval written for s004 replaces the one that stood before.
        // Only the first affector is considered.
        if (Affectors is [AttackAffector attack, ..]) SpellValues.Write(towerID, magicValues, attack);
    }

    // Only damage grows with the card; everything else is as the table has it.
    void TakeStats(BasicAttr? body, AtkAttr attackRow, float criticalRate)
    {
        if (body is not null) m_ParentTower.configuration.resistances = UnitTables.Resistances(body, 1);

        var level = LevelManager.instance;
        var growth =
            level.StatFactor(level.towerDamageLvMultiplier, UnitTables.Rarity(m_ParentTower.cardGrade), m_ParentTower.cardLv);
        foreach (var attack in Affectors.OfType<AttackAffector>())
            attack.TakeStats(attackRow, growth, criticalRate, level.rouletteBonus);
    }

    // The lists that the level has are paired with the row's values in order, so a missing A moves B onto A's values.
    void BuildSkills(TowerAttr row)
    {
        // A null or empty string keeps the list that the row already has. The result is stored in
        // the row itself before skillsValues collects the three lists.
        row.skillA = ParseValues(row.skillAString) ?? row.skillA;
        row.skillB = ParseValues(row.skillBString) ?? row.skillB;
        row.skillC = ParseValues(row.skillCString) ?? row.skillC;
        skillsValues = [row.skillA, row.skillB, row.skillC];

        List<SkillHandler.Skill.SkillLevel>[] authored =
            [levelData.skillADescriptions, levelData.skillBDescriptions, levelData.skillCDescriptions];
        // The query is lazy: if the tower has no SkillHandler below it, no skill is built.
        var skills = authored
            .Where(levels => levels.Count > 0)
            .Select((levels, i) => TowerSkills.Build(towerID, i, levels, skillsValues[i]));
        m_ParentTower.GetInChildren<SkillHandler>()?.SetSkills([.. skills]);
    }

    /// <summary>
    /// For example, "50,1.2,80,1.5" gives four numbers, which TowerSkills reads as prices 50 and 80
    /// with effects 1.2 and 1.5.
    /// </summary>
    static List<float>? ParseValues(string? text) =>
        string.IsNullOrEmpty(text) ? null : [.. text.Split(',').Select(value => value.AsFloat())];
}
