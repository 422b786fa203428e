namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>One enemy that a wave sends.</summary>
public sealed class MapEnemyData
{
    public string? id { get; set; }

    /// <summary>An id of the enemy table.</summary>
    public string enemy { get; set; } = "";

    /// <summary>The earliest time of its entry, in seconds from the start of the wave.</summary>
    public float min { get; set; }

    /// <summary>The latest time of its entry, in seconds from the start of the wave.</summary>
    public float max { get; set; }

    /// <summary>The starting node at which it enters, counted from 1.</summary>
    public int spawn { get; set; }

    public int lv { get; set; }

    internal static MapEnemyData Read(Row row) => new()
    {
        enemy = row.Text("enemy"),
        min = row.Float("min"),
        max = row.Float("max"),
        spawn = row.Int("spawn"),
        lv = row.Int("lv"),
    };
}
