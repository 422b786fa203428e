namespace Corvane.Wyrmhold;

/// <summary>The game's fixed figures, by topic. Times are in seconds.</summary>
public static class Constants
{
    public static class EnergyConfig
    {
        public const int DEFAULT_ENERGY = 10;

        /// <summary>Time to regain one point.</summary>
        public const int ENERGY_RECOVERY = 540;
    }

    public static class PlayerConfig
    {
        public const int MAX_LEVEL = 40;
    }

    /// <summary>Nominal sizes only: the book tables say how many chapters each book really has.</summary>
    public static class BookConfig
    {
        public const int BOOK_COUNT = 2;
        public const int CHAPTER_COUNT = 2;
        public const int STAGE_COUNT = 10;
    }

    public static class AdsConfig
    {
        /// <summary>Rewarded videos a day from the first network.</summary>
        public const int SECONDARY_ADS_COUNT = 25;

        /// <summary>Rewarded videos a day from the second network.</summary>
        public const int TERTIARY_ADS_COUNT = 25;

        /// <summary>Pause between one watched video and the next offer.</summary>
        public const int RESET_TIME = 1800;
    }

    public static class ChestConfig
    {
        public const int FOUR_HOUR_CHEST_TIME = 14400;
        public const int DAILY_CHEST_TIME = 86400;
    }

    public static class LoginBonusConfig
    {
        /// <summary>Days in the calendar.</summary>
        public const int DAY = 28;
    }

    public static class ServerConfig
    {
        /// <summary>Age at which start-up fetches the cloud save again.</summary>
        public const int FORCE_DOWNLOAD_TIME = 3600;
    }

    public static class AssetBundleConfig
    {
        /// <summary>Art and data come from downloaded bundles rather than from the package.</summary>
        public const bool isAssetBundleMode = true;
    }

    public static class DailyDungeonConfig
    {
        public const int LEVEL_COUNT = 3;

        /// <summary>Free plays of each dungeon a day.</summary>
        public const int FREE_COUNT = 2;

        /// <summary>Free and paid plays of each dungeon a day.</summary>
        public const int MAX_PLAY_COUNT = 12;
    }

    public static class OrbConfig
    {
        public const int MAX_ORB = 3;

        /// <summary>Time to regain one orb.</summary>
        public const int ORB_RECOVER = 3600;
    }

    public static class TutorialConfig
    {
        /// <summary>Stages that the menu tutorial accompanies.</summary>
        public const int TUTORIAL_MAX_STEP = 5;
    }
}
