using Wyrmhold.Rules;
using static Corvane.Wyrmhold.Enums.ATTRIBUTE;
using Stats = System.Collections.Generic.Dictionary<Corvane.Wyrmhold.Enums.ATTRIBUTE, Corvane.Wyrmhold.UI.Stat>;

namespace Corvane.Wyrmhold.UI;

// Which figures each kind of unit has, and which of them grow with its level. An id without a table row has none.
public partial class UIAttributeGenerator
{
    const string MainHeroId = "c001";
    const string RarityKey = "RARITY_MULTIPLIER";

    /// <summary>The factors per level where the balance table names none, and that differ from the usual one.</summary>
    static readonly Dictionary<string, float> SlowGrowth = new()
    {
        ["heroCriticalRate"] = 1.01f,
        ["varekCriticalRate"] = 1.01f,
        ["partCriticalRate"] = 1.028f,
        ["partSpeed"] = 1.018f,
        ["partFireInterval"] = 1.01f,
    };

    static readonly string[] Slots = ["HELMET", "WEAPON", "ACCESSORY", "ARMOR", "SHIELD", "BOOTS"];

    protected float rarityMultiplier;

    /// <summary>0 for grade C up to 3 for S.</summary>
    protected int rarity;

    protected int cardLv;

    /// <summary>What the main hero wears, as of the last <see cref="ReadEquippedParts"/>.</summary>
    protected List<(string Id, Stats Stats, int Lv)> equippedParts = [];

    GameBalanceSetting? balance;

    public static T? GetDataFromDict<T, T1>(Dictionary<T1, T> dict, T1 key) where T1 : notnull => dict.GetValueOrDefault(key);

    public void SetupMultipier()
    {
        balance = GameBalanceSetting.Current;
        rarityMultiplier = balance.FindValueByKey(RarityKey, 0f);
    }

    /// <summary>How much harder an owned tower card hits than its table row says, by its grade and level.</summary>
    public static float TowerDamageGrowth(CardKey card)
    {
        var balance = GameBalanceSetting.Current;
        var lv = Core.userPrefs.cardData.FindCardById(card.id, card.grade)?.lv ?? 1;
        var rarity = Math.Max(CardGrades.IndexOf(card.grade), 0);
        return Growth(balance.FindValueByKey(RarityKey, 0f), rarity, PerLevel(balance, "towerDamage"), lv - 1);
    }

    /// <summary>The attributes that the screens list for a kind of card.</summary>
    protected static AttributeSetting SettingOf(CARD_TYPE type) => LoadSetting(type switch
    {
        CARD_TYPE.CHARACTER => "Hero",
        CARD_TYPE.MAGIC => "Magic",
        CARD_TYPE.EQUIPMENT => "Equipment",
        _ => "Tower",
    });

    protected static AttributeSetting LoadSetting(string kind) =>
        Resources.Require<AttributeSetting>($"Settings/Attribute/{kind}AttributeSetting");

    protected void SetRarity(string grade) => rarity = CardGrades.IndexOf(grade) is >= 0 and var index ? index : rarity;

    /// <summary>A table value at the shown grade, this many levels above the first. The callers round it.</summary>
    protected float Grown(float value, float multiplier, int levels) => Growth(rarityMultiplier, rarity, multiplier, levels) * value;

    protected Stats StatsOf(CARD_TYPE type, string id) => type switch
    {
        CARD_TYPE.TOWER when TowerSetting.Current.Towers.TryGetValue(id, out var tower) => TowerStats(tower),
        CARD_TYPE.CHARACTER when HeroSetting.Current.Heroes.TryGetValue(id, out var hero) => HeroStats(hero, "hero"),
        CARD_TYPE.MAGIC when MagicSetting.Current.Magics.TryGetValue(id, out var magic) => MagicStats(magic),
        CARD_TYPE.EQUIPMENT when EquipmentSetting.Current.Parts.TryGetValue(id, out var part) => PartStats(part),
        _ => [],
    };

    /// <summary>The main hero without his equipment.</summary>
    protected Stats MainHeroStats()
    {
        var hero = HeroSetting.Current.Heroes[MainHeroId];
        var stats = HeroStats(hero, "varek");
        stats[HP_REGEN] = Growing(hero.hpRegen, "varekHPRegen");
        stats[MP_GEN] = Growing(0, "varekManaRegen");
        return stats;
    }

    /// <summary>A slot counts as empty when its piece is not owned or has no table row.</summary>
    protected void ReadEquippedParts()
    {
        var save = Core.userPrefs;
        equippedParts = [];
        foreach (var id in Slots.Select(slot => save.avatarData.AvatarDataDict.GetValueOrDefault(slot)).OfType<string>())
        {
            if (save.cardData.FindCardById(id, "") is { } owned && EquipmentSetting.Current.Parts.TryGetValue(id, out var part))
                equippedParts.Add((id, PartStats(part), owned.lv));
        }
    }

    /// <summary>What the equipped parts add to an attribute, before rounding. They have no grade factor.</summary>
    protected float PartTotal(ATTRIBUTE type, int levelsAhead = 0) =>
        equippedParts.Aggregate(0f, (sum, part) => sum + PartValue(part.Stats, type, part.Lv + levelsAhead));

    protected static float PartValue(Stats part, ATTRIBUTE type, int lv) =>
        part.TryGetValue(type, out var stat) ? stat.Value * MathF.Pow(stat.PerLevel ?? 1, lv - 1) : 0;

    static IEnumerable<KeyValuePair<ATTRIBUTE, Stat>> Family<T>(
        Dictionary<T, float> values, float perLevel, params (ATTRIBUTE Attribute, T Kind)[] members) where T : notnull =>
        members.Select(member => KeyValuePair.Create(member.Attribute, new Stat(GetDataFromDict(values, member.Kind), perLevel)));

    static float Growth(float rarityMultiplier, int rarity, float multiplier, int levels) =>
        MathF.Pow(rarityMultiplier, rarity) * MathF.Pow(multiplier, levels);

    static float PerLevel(GameBalanceSetting balance, string figure) =>
        balance.FindValueByKey($"{figure}LvMultiplier", SlowGrowth.GetValueOrDefault(figure, 1.05f));

    float PerLevel(string figure) => PerLevel(balance ?? GameBalanceSetting.Current, figure);

    Stat Growing(float value, string figure) => new(value, PerLevel(figure));

    /// <param name="role">How the names of the unit's factors begin in the balance table.</param>
    Stats AttackStats(AtkAttr attack, string role) => new(Family(
        attack.dmgsWithType,
        PerLevel($"{role}Damage"),
        (PHY_DMG, DAMAGE_TYPE.PHYSICAL),
        (MAGIC_DMG, DAMAGE_TYPE.MAGIC),
        (FIRE_DMG, DAMAGE_TYPE.FIRE),
        (POS_DMG, DAMAGE_TYPE.POSION)))
    {
        [FIRE_RATE] = new(attack.interval),
    };

    Stats FighterStats(BasicAttr body, AtkAttr attack, string role) => new(AttackStats(attack, role).Concat(Family(
        body.resistances,
        PerLevel($"{role}Resistance"),
        (PHY_RES, RESISTANCE_TYPE.PHYSICAL),
        (MAGIC_RES, RESISTANCE_TYPE.MAGIC),
        (FIRE_RES, RESISTANCE_TYPE.FIRE),
        (POS_RES, RESISTANCE_TYPE.POSION))))
    {
        [HP] = Growing(body.hp, $"{role}HP"),
        [MOVE_SPEED] = new(body.speed),
    };

    Stats TowerStats(TowerAttr tower) => new(AttackStats(tower.atkAttr, "tower"))
    {
        [CRI_RATE] = new(tower.criticalRate),
        [RANGE] = new(tower.atkAttr.range),
        [MANA_COST] = new(tower.manaCost),
        [LIMIT] = new(tower.limit),
    };

    Stats MagicStats(MagicAttr magic) => new(AttackStats(magic.atkAttr, "tower"))
    {
        [MANA_COST] = new(magic.manaCost),
        [LIMIT] = new(magic.limit),
        [COOL_DOWN] = new(magic.coolDown),
    };

    Stats HeroStats(HeroAttr hero, string role) => new(FighterStats(hero.basicAttr, hero.atkAttr, role))
    {
        [HP_REGEN] = new(hero.hpRegen),
        [CRI_RATE] = Growing(hero.criticalRate, $"{role}CriticalRate"),
        [MANA_COST] = new(hero.manaCost),
        [LIMIT] = new(hero.limit),
    };

    Stats PartStats(PartAttr part) => new(FighterStats(part.basicAttr, part.atkAttr, "part"))
    {
        [HP_REGEN] = Growing(part.hpRegen, "partHPRegen"),
        [CRI_RATE] = Growing(part.criticalRate, "partCriticalRate"),
        [FIRE_RATE] = Growing(part.atkAttr.interval, "partFireInterval"),
        [MOVE_SPEED] = Growing(part.basicAttr.speed, "partSpeed"),
        [MP_GEN] = Growing(part.manaRegen, "partManaRegen"),
    };

    Stats EnemyStats(string id) => !EnemySetting.Current.Enemies.TryGetValue(id, out var enemy)
        ? []
        : new(FighterStats(enemy.basicAttr, enemy.atkAttr, "enemy"))
        {
            [MANA_COST] = new(enemy.mana),
            [HEART_COST] = new(enemy.heartCost),
        };
}
