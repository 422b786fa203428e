/*
 * Numbers the card kinds, equipment slots, enemy ranks and displayed figures. Each value is
 * written out, so moving a member within its list does not renumber the others.
 */
namespace Corvane.Wyrmhold;

public static partial class Enums
{
    /// <summary>
    /// Not castable to REWARD_TYPE: TOWER is 1 here but 5 there, where 1 means COIN.
    /// </summary>
    public enum CARD_TYPE { NONE = 0, TOWER = 1, CHARACTER = 2, MAGIC = 3, EQUIPMENT = 4 }

    /// <summary>The main hero's equipment slots.</summary>
    public enum EQUIPMENT_TYPE { HELMET = 0, ARMOR = 1, WEAPON = 2, SHIELD = 3, ACCESSORY = 4, BOOTS = 5, NULL = 6 }

    public enum ENEMY_TYPE { BOSS = 100, SUPER_BOSS = 1000, ENEMY = 10000 }

    /// <summary>The figures that a card or unit can show.</summary>
    public enum ATTRIBUTE
    {
        HP = 1,
        HP_REGEN = 2,
        PHY_DMG = 3,
        MAGIC_DMG = 4,
        FIRE_DMG = 5,
        POS_DMG = 6,
        CRI_RATE = 7,
        FIRE_RATE = 8,
        PHY_RES = 9,
        MAGIC_RES = 10,
        FIRE_RES = 11,
        POS_RES = 12,
        MOVE_SPEED = 13,
        MANA_COST = 14,
        LIMIT = 15,
        COOL_DOWN = 16,
        RANGE = 17,
        MP_DRAW = 18,
        MP_GEN = 19,
        HEART_COST = 20,
    }
}
