namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The state of one daily dungeon.</summary>
public sealed class DungeonItem
{
    /// <summary>Plays today.</summary>
    public int playCount;

    public bool isUnlock;
}
