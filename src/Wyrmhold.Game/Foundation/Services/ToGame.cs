namespace Corvane.Wyrmhold;

/// <summary>What the menus hand to a battle. Never reset: a value stays until a screen overwrites it.</summary>
public sealed class ToGame
{
    /// <summary>A stage id such as "1-1-3".</summary>
    public string selectMap;

    /// <summary>Counted from 1.</summary>
    public int selectChapterIndex = 1;

    /// <summary>Counted from 1; 0 until a book is picked.</summary>
    public int selectBookIndex;

    public int stageEnergy;

    /// <summary>Battle currency at the start.</summary>
    public int stageMana;

    public PLAY_LEVEL playLevel;

    /// <summary>The deck, in order.</summary>
    public List<SelectedCardInfo> selectedCards = [];

    public List<SelectedCardInfo> selectedEquips = [];
    public PLAY_MODE playMode;
    public DAILY_DUNGEON_MODE dailyDungeonMode;
    public List<StageMaterialReward> dungeonRewards = [];

    /// <summary>The title screen skips itself once, and clears this.</summary>
    public bool isSkipLanding;

    /// <summary>A card or piece of equipment as it goes into battle.</summary>
    public sealed class SelectedCardInfo
    {
        public string id;
        public string grade;
        public int lv;
    }
}
