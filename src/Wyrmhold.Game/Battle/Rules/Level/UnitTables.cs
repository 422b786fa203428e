using Wyrmhold.Rules;
using Lookups = Corvane.Wyrmhold.Lookups;

namespace TowerDefense.Level;

/// <summary>The table rows of battle units, and their translation into the terms of combat.</summary>
/// <remarks>The scripted first battle plays with the values on the templates, so there no unit has a row.</remarks>
public static class UnitTables
{
    /// <summary>Navigation speed per point of table speed.</summary>
    public const float SpeedScale = 1.5f;

    // The tables number the kinds of damage by their position here.
    static readonly Damager.DamageType[] DamageTypes = Enum.GetValues<Damager.DamageType>();

    public static TowerAttr? TowerRow(string id) => InForce ? Lookups.Tower.GetInstance()?.GetTowerByID(id) : null;

    public static HeroAttr? HeroRow(string id) => InForce ? Lookups.Hero.GetInstance()?.GetHeroByID(id) : null;

    public static EnemyAttr? EnemyRow(string id) => InForce ? Lookups.Enemy.GetInstance()?.GetEnemyByID(id) : null;

    public static MagicAttr? MagicRow(string id) => InForce ? Lookups.Magic.GetInstance()?.GetMagicByID(id) : null;

    public static PartAttr? PartRow(string id) => InForce ? Lookups.Part.GetInstance()?.GetPartByID(id) : null;

    /// <summary>An enemy's template, which even the scripted battle takes from the table.</summary>
    public static SceneObject? EnemyTemplate(string id) => Lookups.Enemy.GetInstance()?.GetEnemyByID(id)?.template;

    /// <summary>0 for grade C up to 3 for grade S. An unknown grade counts as C.</summary>
    public static int Rarity(string? grade) => Math.Max(CardGrades.IndexOf(grade), 0);

    public static Dictionary<Damager.DamageType, float> Resistances(BasicAttr body, float factor) =>
        body.resistances.ToDictionary(entry => DamageTypes[(int)entry.Key], entry => entry.Value * factor);

    /// <summary>An authored entry with the kind and amount of the row's entry at the same index.</summary>
    public static Damager.DamageInfo Damage(
        Damager.DamageInfo authored, AtkAttr attack, int index, RouletteBonus bonus, float factor = 1)
    {
        var (kind, amount) = attack.dmgsWithType.ElementAt(index);
        var type = DamageTypes[(int)kind];
        return authored with
        {
            damageType = type,
            defaultDamage = amount * factor * bonus.OnDamage(type),
            bonusEnemyType = attack.enemyTypes is [.., var last] ? EnemyType(last) : authored.bonusEnemyType,
        };
    }

    /// <summary>An empty or unknown name is no kind at all.</summary>
    public static Damageable.EnemyType EnemyType(string? name) =>
        Enum.TryParse(name, out Damageable.EnemyType type) ? type : Damageable.EnemyType.NONE;

    static bool InForce => !BattleContext.IsScriptedTutorial;
}
