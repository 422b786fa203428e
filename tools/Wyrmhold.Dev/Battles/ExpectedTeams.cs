namespace Wyrmhold.Dev;

/// <summary>The team that a player has by the time of a battle. It is an estimate: cards keep pace with the story's enemies.</summary>
public static class ExpectedTeams
{
    const int StagesPerCardLevel = 2, StagesPerPlayerLevel = 8, StagesPerEquipmentSet = 12;

    /// <summary>How many stages' worth of growth lie between a stage and its hard version.</summary>
    const int HardLead = 24;

    public static Team For(BattleKey battle)
    {
        var stagesWon = StagesWonBefore(battle);
        string[] cards = stagesWon switch
        {
            0 => ["c005", "c018", "s001"],
            < 3 => ["c026-S", "c005", "c018", "s001"],
            < 10 => ["c026-S", "c005", "c018", "c066", "s001"],
            < 20 => ["c026-S", "c002", "c007", "c066", "s001"],
            _ => ["c026-S", "c002-B", "c007-B", "c009-B", "s001-B"],
        };
        return Team.Of(
            1 + stagesWon / StagesPerPlayerLevel, 1 + stagesWon / StagesPerCardLevel, cards, stagesWon / StagesPerEquipmentSet);
    }

    static int StagesWonBefore(BattleKey battle) => battle.Mode switch
    {
        PLAY_MODE.CLASSIC => BattleKey.Stages.ToList().IndexOf(battle.Name) + (battle.IsHard ? HardLead : 0),
        PLAY_MODE.DAILY_DUNGEON => battle.Name.Split('_')[1] switch { "EASY" => 8, "NORMAL" => 22, _ => 40 },
        _ => 20,
    };
}
