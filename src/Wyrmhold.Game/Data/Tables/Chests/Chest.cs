namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the chest table.</summary>
public sealed class Chest
{
    /// <summary>Whether the chest screen lists it.</summary>
    public bool enabled;

    public int order;

    /// <summary>The price in gems; 0 for a chest that is not bought.</summary>
    public int cost;

    public CHEST_TYPE type;
    public ChestGenerator? generator;
    public List<ChestItem> items = [];

    internal static Chest Read(string id, Row row) => new()
    {
        enabled = row.Bool("enabled"),
        order = row.Int("order"),
        cost = row.Int("cost"),
        // The table counts the kinds from 0.
        type = (CHEST_TYPE)(row.Int("type") + 1),
        generator = row.Has("generator") ? ChestGenerator.Read(row.Object("generator")) : ChestGenerator.BuiltInFor(id),
        items = row.Rows("items", ChestItem.Read),
    };
}
