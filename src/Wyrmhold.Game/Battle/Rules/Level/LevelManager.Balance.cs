/*
 * Holds the factors that turn table values into the stats of a particular unit. ReadBalance fills
 * them while the level wakes, before the deck is built and before OpenAccount scales the MP gain
 * by one of them; until then they are 0. StatFactor joins the rarity and level parts for units,
 * while LevelFactor gives the level part alone. The roulette values are not raised to any level:
 * rouletteBonus hands them out as they stand.
 */
namespace TowerDefense.Level;

// The tuning of the balance table, read once so that all units of a battle scale alike.
public partial class LevelManager
{
    /// <summary>
    /// Raised to the unit's rarity in StatFactor, so rarity 0 gives 1 whatever the table holds, and
    /// each further step multiplies once more.
    /// </summary>
    public float rarityMultiplier { get; private set; }
    public float lvMultiplier { get; private set; }
    public float enemyHPLvMultiplier { get; private set; }
    public float heroHPLvMultiplier { get; private set; }
    /// <summary>
    /// The main hero's health grows by this value and that of other heroes by heroHPLvMultiplier;
    /// Hero.StatFactor picks between them, as it does for resistance.
    /// </summary>
    public float varekHPLvMultiplier { get; private set; }
    public float partHPLvMultiplier { get; private set; }
    public float partSpeedLvMultiplier { get; private set; }
    public float enemyResistanceLvMultiplier { get; private set; }
    public float heroResistanceLvMultiplier { get; private set; }
    public float varekResistanceLvMultiplier { get; private set; }
    public float partResistanceLvMultiplier { get; private set; }
    public float towerDamageLvMultiplier { get; private set; }
    public float enemyDamageLvMultiplier { get; private set; }
    public float heroDamageLvMultiplier { get; private set; }
    public float varekDamageLvMultiplier { get; private set; }
    public float partDamageLvMultiplier { get; private set; }
    public float partFireIntervalLvMultiplier { get; private set; }
    public float enemyCriticalRateLvMultiplier { get; private set; }
    public float heroCriticalRateLvMultiplier { get; private set; }
    public float varekCriticalRateLvMultiplier { get; private set; }
    public float partCriticalRateLvMultiplier { get; private set; }
    /// <summary>
    /// Among heroes this serves the main one alone: the others keep the hpRegen of their table row
    /// at every rarity and level.
    /// </summary>
    public float varekHPRegenLvMultiplier { get; private set; }
    public float partHPRegenLvMultiplier { get; private set; }
    public float heroDetectRangeLvMultiplier { get; private set; }
    public float varekDetectRangeLvMultiplier { get; private set; }
    public float partDetectRangeLvMultiplier { get; private set; }
    /// <summary>
    /// Scales the steady MP gain once, in OpenAccount, by the player's level and without any
    /// rarity.
    /// </summary>
    public float varekManaRegenLvMultiplier { get; private set; }
    public float partManaRegenLvMultiplier { get; private set; }
    public float rouletteDamagePhyMultiplier { get; private set; }
    public float rouletteDamageMagMultiplier { get; private set; }
    public float rouletteFireIntervalMultiplier { get; private set; }
    public float rouletteCriticalRateMultiplier { get; private set; }
    public float rouletteATKRangeMultiplier { get; private set; }

    /// <summary>What a table value is multiplied by for a unit of the given rarity (0 to 3) and level (from 1).</summary>
    public float StatFactor(float perLevel, int rarity, int lv) =>
        MathF.Pow(rarityMultiplier, rarity) * LevelFactor(perLevel, lv);

    /// <summary>
    /// Growth compounds from level 1, which gives exactly 1. At 1.05 a step, level 3 gives 1.05 *
    /// 1.05 = 1.1025 and level 100 about 125. Level 0 is not rejected: it divides once, giving
    /// about 0.95.
    /// </summary>
    public static float LevelFactor(float perLevel, int lv) => MathF.Pow(perLevel, lv - 1);

    void ReadBalance()
    {
        var table = GameBalanceSetting.Current;
        float Read(string key, float fallback) => table.FindValueByKey(key, fallback);

        // These two keys are spelled out, while those below come from nameof: renaming one of
        // those properties also changes the key that is looked up, so the table has to be changed
        // with it.
        rarityMultiplier = Read("RARITY_MULTIPLIER", 0);
        lvMultiplier = Read("LV_MULTIPLIER", 0);
        enemyHPLvMultiplier = Read(nameof(enemyHPLvMultiplier), 1.05f);
        heroHPLvMultiplier = Read(nameof(heroHPLvMultiplier), 1.05f);
        varekHPLvMultiplier = Read(nameof(varekHPLvMultiplier), 1.05f);
        partHPLvMultiplier = Read(nameof(partHPLvMultiplier), 1.05f);
        // Because steps compound, a small difference widens quickly: with the fallbacks, level 11
        // multiplies speed by about 1.2 but health by about 1.63.
        partSpeedLvMultiplier = Read(nameof(partSpeedLvMultiplier), 1.018f);
        enemyResistanceLvMultiplier = Read(nameof(enemyResistanceLvMultiplier), 1.05f);
        heroResistanceLvMultiplier = Read(nameof(heroResistanceLvMultiplier), 1.05f);
        varekResistanceLvMultiplier = Read(nameof(varekResistanceLvMultiplier), 1.05f);
        partResistanceLvMultiplier = Read(nameof(partResistanceLvMultiplier), 1.05f);
        towerDamageLvMultiplier = Read(nameof(towerDamageLvMultiplier), 1.05f);
        enemyDamageLvMultiplier = Read(nameof(enemyDamageLvMultiplier), 1.05f);
        heroDamageLvMultiplier = Read(nameof(heroDamageLvMultiplier), 1.05f);
        varekDamageLvMultiplier = Read(nameof(varekDamageLvMultiplier), 1.05f);
        partDamageLvMultiplier = Read(nameof(partDamageLvMultiplier), 1.05f);
        partFireIntervalLvMultiplier = Read(nameof(partFireIntervalLvMultiplier), 1.01f);
        enemyCriticalRateLvMultiplier = Read(nameof(enemyCriticalRateLvMultiplier), 1.01f);
        heroCriticalRateLvMultiplier = Read(nameof(heroCriticalRateLvMultiplier), 1.01f);
        varekCriticalRateLvMultiplier = Read(nameof(varekCriticalRateLvMultiplier), 1.01f);
        partCriticalRateLvMultiplier = Read(nameof(partCriticalRateLvMultiplier), 1.028f);
        varekHPRegenLvMultiplier = Read(nameof(varekHPRegenLvMultiplier), 1.05f);
        partHPRegenLvMultiplier = Read(nameof(partHPRegenLvMultiplier), 1.05f);
        heroDetectRangeLvMultiplier = Read(nameof(heroDetectRangeLvMultiplier), 1.01f);
        varekDetectRangeLvMultiplier = Read(nameof(varekDetectRangeLvMultiplier), 1.01f);
        partDetectRangeLvMultiplier = Read(nameof(partDetectRangeLvMultiplier), 1.01f);
        varekManaRegenLvMultiplier = Read(nameof(varekManaRegenLvMultiplier), 1.05f);
        partManaRegenLvMultiplier = Read(nameof(partManaRegenLvMultiplier), 1.05f);
        rouletteDamagePhyMultiplier = Read(nameof(rouletteDamagePhyMultiplier), 1.25f);
        rouletteDamageMagMultiplier = Read(nameof(rouletteDamageMagMultiplier), 1.25f);
        rouletteFireIntervalMultiplier = Read(nameof(rouletteFireIntervalMultiplier), 1.25f);
        rouletteCriticalRateMultiplier = Read(nameof(rouletteCriticalRateMultiplier), 1.25f);
        rouletteATKRangeMultiplier = Read(nameof(rouletteATKRangeMultiplier), 1.25f);
    }
}
