namespace Corvane.Wyrmhold;

public static partial class Enums
{
    public enum PLAY_MODE { CLASSIC = 1, DAILY_DUNGEON = 2, ENDLESS = 3 }

    public enum PLAY_LEVEL { EASY = 0, HARD = 1 }

    public enum DAILY_DUNGEON { GOLD = 0, RED = 1, GREEN = 2, BLUE = 3, NONE = 4 }

    public enum DAILY_DUNGEON_LEVEL { EASY = 1, NORMAL = 2, HARD = 3 }

    /// <summary>Each name is a dungeon and a level joined by an underscore; code builds and splits them that way.</summary>
    public enum DAILY_DUNGEON_MODE
    {
        NONE = 0,
        GOLD_EASY = 1,
        GOLD_NORMAL = 2,
        GOLD_HARD = 3,
        RED_EASY = 4,
        RED_NORMAL = 5,
        RED_HARD = 6,
        GREEN_EASY = 7,
        GREEN_NORMAL = 8,
        GREEN_HARD = 9,
        BLUE_EASY = 10,
        BLUE_NORMAL = 11,
        BLUE_HARD = 12,
    }

    /// <summary>Progress through the menu tutorial. Stage steps are found by name: "TUTORIAL_", the stage, "_COMPLETE".</summary>
    public enum TUTORIAL_STEP
    {
        TUTORIAL_START = 1,
        TUTORIAL_1_COMPLETE = 2,
        TUTORIAL_1_REWARD_GOT = 3,
        TUTORIAL_2_COMPLETE = 4,
        TUTORIAL_2_REWARD_GOT = 5,
        TUTORIAL_3_START = 6,
        TUTORIAL_3_FREE = 7,
        TUTORIAL_3_COMPLETE = 8,
        TUTORIAL_3_REWARD_GOT = 9,
        TUTORIAL_3_AVATAR = 10,
        TUTORIAL_4_START = 11,
        TUTORIAL_4_FREE = 12,
        TUTORIAL_4_COMPLETE = 13,
        TUTORIAL_4_REWARD_GOT = 14,
        TUTORIAL_5_COMPLETE = 15,
        TUTORIAL_5_REWARD_GOT = 16,
        TUTORIAL_COMPLETE = 17,
    }
}
