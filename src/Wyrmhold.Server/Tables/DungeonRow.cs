namespace Wyrmhold.Server;

/// <summary>A dungeon's price in gems, and the pool from which a win draws between Min and Max rewards.</summary>
sealed record DungeonRow(int Cost, int Min, int Max, List<DungeonRow.Spoil> Rewards)
{
    /// <param name="CountMax">One more than the most that can be drawn, unless it equals the least.</param>
    public sealed record Spoil(string Id, int Weight, int CountMin = 0, int CountMax = 0, int Amount = 0, string Grade = "")
        : IWeighted;
}
