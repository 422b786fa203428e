namespace Wyrmhold.Dev;

/// <summary>
/// The team that a player has by the time of a battle. It is an estimate: cards keep pace with the story's enemies.
/// </summary>
public static class ExpectedTeams
{
    const int StagesPerCardLevel = 2, StagesPerPlayerLevel = 8, StagesPerEquipmentSet = 12;

    /// <summary>How many stages' worth of growth lie between a stage and its hard version.</summary>
    const int HardLead = 24;

    static readonly string[] EquipmentSlots = ["th", "tb", "tw", "ts", "ta", "tf"];

    /// <summary>A battle, with the cards, the equipment and the player level that are brought to it.</summary>
    public static BattleOrder For(string key, bool hard = false)
    {
        var isStage = BattleKeys.Stages.Contains(key);
        var stagesWon = isStage ? BattleKeys.Stages.ToList().IndexOf(key) + (hard ? HardLead : 0) : StagesWonBeforeMode(key);
        string[] cards = stagesWon switch
        {
            0 => ["c005-C", "c018-C", "s001-C"],
            < 3 => ["c026-S", "c005-C", "c018-C", "s001-C"],
            < 10 => ["c026-S", "c005-C", "c018-C", "c066-C", "s001-C"],
            < 20 => ["c026-S", "c002-C", "c007-C", "c066-C", "s001-C"],
            _ => ["c026-S", "c002-B", "c007-B", "c009-B", "s001-B"],
        };
        var (level, set) = (1 + stagesWon / StagesPerCardLevel, stagesWon / StagesPerEquipmentSet);
        return new BattleOrder(key)
        {
            Hard = hard && isStage,
            PlayerLevel = 1 + stagesWon / StagesPerPlayerLevel,
            Team = [.. cards.Select(card => $"{card}-{level}")],
            Equipment = [.. EquipmentSlots.Select(slot => $"{slot}{set:000}--{level}")],
        };
    }

    static int StagesWonBeforeMode(string key) => key.Split('_') switch
    {
        [_, "EASY"] => 8,
        [_, "HARD"] => 40,
        _ => 22,
    };
}
