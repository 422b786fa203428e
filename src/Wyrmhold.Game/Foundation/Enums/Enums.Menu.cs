/*
 * Names the menu's screens, backgrounds, popup behaviour, button effects and text styles. Where a
 * member is 0, it is what an unset field holds, which matters when choosing the number of a new
 * member.
 */
namespace Corvane.Wyrmhold;

public static partial class Enums
{
    /// <summary>The lobby's time of day.</summary>
    public enum MainSceneState { NOON = 0, EVENING = 1, NIGHT = 2 }

    /// <summary>The menu screens.</summary>
    public enum FragmentID
    {
        UNDEFINED = 0,
        STAGE = 1,
        MAIN = 2,
        CARD = 3,
        BOOK = 4,
        INVENTORY = 5,
        AVATAR = 6,
        SHOP = 7,
        SELECT_TEAM = 8,
        CHEST = 9,
        ACHIEVEMENT = 10,
        DLC = 11,
        LANGING = 12,
        AGE = 13,
        NAME = 14,
        DAILY_DUNGEON = 15,
        FIRST_DRAW = 16,
        ENDLESS = 17,
        EVENT = 18,
    }

    /// <summary>
    /// An unset field means BASE, not NONE; having no background has to be asked for with 1000.
    /// </summary>
    public enum FragmentBgID { BASE = 0, CHEST = 1, NONE = 1000 }

    public enum FragmentAnimationType { NONE = 0, FADE = 1, INDIVIDUAL = 2 }

    /// <summary>What a new popup does to the one that is open.</summary>
    public enum PopupType { DESTROY = 0, OVERLAP = 1, STACK = 2 }

    /// <summary>How a popup is dismissed.</summary>
    public enum PopupActionType { NONE = 0, TERMINATE = 1, BACK = 2 }

    public enum ButtonAnimationType { NONE = 0, COLOR_TINT = 1, SPRITE_SWAP = 2, HEARTBEAT = 3 }

    public enum TextTheme { TITLE = 1, CONTENT = 2, VALUE = 3 }

    /// <summary>
    /// Starts at 1, like TextTheme, so a field left at 0 selects no member and a switch over it
    /// needs a default case.
    /// </summary>
    public enum TextFittingType { OVERFLOW = 1, TRUNCATE = 2, BEST_FIT = 3, SCALE_DOWN_X = 4, SCALE_DOWN_XY = 5, WRAP = 6 }
}
