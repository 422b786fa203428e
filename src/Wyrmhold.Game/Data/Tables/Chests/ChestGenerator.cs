namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>How a chest is unlocked.</summary>
public sealed class ChestGenerator
{
    public const string COOL_DOWN = "CoolDown";
    public const string STAR = "Star";
    public const string MATERIAL = "Material";
    public const string VIDEO = "Video";

    public string type = "";

    /// <summary>By type: the seconds of the timer, the stars needed or the amount of material.</summary>
    public int count;

    /// <summary>The material that a generator of the type <see cref="MATERIAL"/> grants.</summary>
    public string? id;

    /// <summary>Seconds that a star chest rests after it was opened.</summary>
    public int cooldown;

    internal static ChestGenerator Read(Row row) => new()
    {
        type = row.Text("type"),
        count = row.Int("count", 0),
        id = row.OptionalText("id"),
        cooldown = row.Int("cooldown", 0),
    };

    internal static ChestGenerator? BuiltInFor(string chestId) => chestId switch
    {
        "box002" => new() { type = COOL_DOWN, count = Constants.ChestConfig.FOUR_HOUR_CHEST_TIME },
        "box003" => new() { type = COOL_DOWN, count = Constants.ChestConfig.DAILY_CHEST_TIME },
        "box006" => new() { type = VIDEO },
        _ => null,
    };
}
