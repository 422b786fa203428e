namespace TowerDefense.Towers;

/// <summary>The terms of one level of a card, shared by all its copies.</summary>
public sealed class TowerLevelData : Asset
{
    public string description = "";
    public string upgradeDescription = "";

    /// <summary>In MP.</summary>
    public int cost;

    /// <summary>The refund once the waves have started, in MP.</summary>
    public int sell;

    /// <summary>How often the card may be placed in a battle; -1 for no limit.</summary>
    public int amount;

    /// <summary>Seconds before the card can be used again.</summary>
    public float coolDownDuration;

    public int maxHealth;
    public int startingHealth;
    public Sprite? icon;
    public List<SkillHandler.Skill.SkillLevel> skillADescriptions = [];
    public List<SkillHandler.Skill.SkillLevel> skillBDescriptions = [];
    public List<SkillHandler.Skill.SkillLevel> skillCDescriptions = [];

    /// <summary>Takes price, limit and, for a spell, cool-down from the card's row. Without one they stay.</summary>
    public void TakeTermsFromTables(string cardId)
    {
        if (cardId.StartsWith('s') && UnitTables.MagicRow(cardId) is { } spell)
            (cost, amount, coolDownDuration) = ((int)spell.manaCost, spell.limit, spell.coolDown);
        else if (UnitTables.HeroRow(cardId) is { } hero)
            (cost, amount) = ((int)hero.manaCost, hero.limit);
        else if (UnitTables.TowerRow(cardId) is { } tower)
            (cost, amount) = ((int)tower.manaCost, tower.limit);
    }
}
