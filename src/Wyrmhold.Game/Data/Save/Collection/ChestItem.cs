namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The player's chests of one kind.</summary>
public sealed class ChestItem
{
    public const int NO_TIMER = -1;

    /// <summary>How many are owned; for the star chest, the stars gathered so far.</summary>
    public int count;

    /// <summary>Seconds left on the unlock timer.</summary>
    public int remainderTime = NO_TIMER;

    /// <summary>Not saved; the chest screen works readiness out from the count and the timer.</summary>
    public bool canOpen;
}
