namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A reward that a dungeon's tile shows before the battle.</summary>
public sealed class DungeonUIReward
{
    public string materialID = "";
    public int amount;

    internal static DungeonUIReward Read(Row row) => new()
    {
        materialID = row.Text("id"),
        amount = row.Text("id") == StageMaterialReward.COIN ? row.Int("amount") : 0,
    };
}
