/*
 * Numbers the currencies, materials, rewards, achievements and chests. Several of these
 * enumerations share member names but not numbers, so a value has to be converted by meaning and
 * not by a cast.
 */
namespace Corvane.Wyrmhold;

public static partial class Enums
{
    public enum CurrencyType { NONE = 0, COIN = 1, GEM = 2, ENERGY = 3, EXP = 4, MAX_ENERGY = 5, ORB = 10 }

    /// <summary>
    /// NONE is 4 here, so a field left at its default of 0 matches no member and does not equal
    /// NONE.
    /// </summary>
    public enum MATERIAL_TYPE { LEVELUP = 1, EVOLVE = 2, ITEM = 3, NONE = 4 }

    public enum REWARD_TYPE
    {
        COIN = 1,
        GEM = 2,
        ENERGY = 3,
        EXP = 4,
        TOWER = 5,
        CHARACTER = 6,
        MAGIC = 7,
        EQUIPMENT = 8,
        MATERIAL = 9,
        ORB = 10,
    }

    public enum ACHIEVEMENT_TYPE { KILL = 1, WIN = 2, PLAY = 3, ADS = 4, OPENCHEST = 5 }

    public enum CHEST_GENERATOR_TYPE { COOL_DOWN = 1, MATERIAL = 2 }

    /// <summary>
    /// COIN is 2 here but 1 in REWARD_TYPE, and CARD covers what is split by card kind there.
    /// </summary>
    public enum CHEST_REWARD_TYPE { CARD = 1, COIN = 2, MATERIAL = 3, EQUIPMENT = 4 }

    public enum ChestUnlockType { GEM = 1, STAR = 2, TIME = 3, MATERIAL = 4, VIDEO = 5, NONE = 6 }

    public enum CHEST_STATE { WAITING = 1, OPEN = 2 }

    /// <summary>The chest table counts these from 0, so its numbers are one lower.</summary>
    public enum CHEST_TYPE
    {
        GOLD_CHEST = 1,
        FOUR_HOUR_CHEST = 2,
        DAILY_CHEST = 3,
        PREMIUM_BATTLE_CHEST = 4,
        STAR_CHEST = 5,
        VIDEO_CHEST = 6,
        HERO_CHEST = 7,
        MAP_TO_LEGENDARY_BATTLE_CHEST = 8,
        MAP_TO_PREMIUM_CHEST = 9,
        MAP_TO_BATTLE_CHEST = 10,
        MAP_TO_EPIC_BATTLE_CHEST = 11,
        LOGIN_BONUS_CHEST = 12,
    }
}
