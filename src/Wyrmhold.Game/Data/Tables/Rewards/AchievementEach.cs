namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A row of the achievement table.</summary>
public sealed class AchievementEach
{
    /// <summary>The counter that drives it.</summary>
    public string type = "";

    public int target;
    public List<AchReward> rewards = [];

    internal static AchievementEach Read(Row row) => new()
    {
        type = row.Text("type"),
        target = row.Int("target"),
        rewards = row.Rows("rewards", AchReward.Read),
    };
}
