namespace Wyrmhold.Dev;

/// <summary>How a battle ended. The endless mode ends by being lost.</summary>
public enum BattleResult
{
    Win,
    Lose,

    /// <summary>Nothing happened any more.</summary>
    Stalled,
}
