namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A reward of a stage or dungeon: a material, or <see cref="count"/> times <see cref="amount"/> coins.</summary>
public sealed class StageMaterialReward
{
    /// <summary>The <see cref="materialID"/> of a reward in coins.</summary>
    public const string COIN = "Coin";

    public string materialID = "";
    public int count;

    /// <summary>A dungeon draws the count from here up to, but without, <see cref="countMax"/>.</summary>
    public int countMin;

    public int countMax;
    public string? grade;
    public int amount;
    public int weight;

    public StageMaterialReward WithCount(int drawn)
    {
        var copy = (StageMaterialReward)MemberwiseClone();
        copy.count = drawn;
        return copy;
    }

    /// <summary>
    /// One reward for each material and grade, in the order of their first draw, with the counts of all its draws added up:
    /// two tiles of the same material side by side would read as two different things. Coins become one purse of their sum.
    /// </summary>
    public static List<StageMaterialReward> Merge(IEnumerable<StageMaterialReward> rewards) =>
    [
        .. rewards.GroupBy(reward => (reward.materialID, reward.grade)).Select(draws => draws.Skip(1).Any()
            ? draws.Key.materialID == COIN
                ? draws.First().WithCount(1).WithAmount(draws.Sum(draw => draw.count * draw.amount))
                : draws.First().WithCount(draws.Sum(draw => draw.count))
            : draws.First()),
    ];

    StageMaterialReward WithAmount(int total)
    {
        amount = total;
        return this;
    }

    internal static StageMaterialReward ReadFixed(Row row) => Read(row).WithCount(row.Int("count"));

    internal static StageMaterialReward ReadDrawn(Row row)
    {
        var reward = Read(row);
        reward.countMin = row.Int("countMin", 0);
        reward.countMax = row.Int("countMax", 0);
        reward.weight = row.Int("weight");
        return reward;
    }

    static StageMaterialReward Read(Row row) => new()
    {
        materialID = row.Text("id"),
        grade = row.OptionalText("grade"),
        amount = row.Text("id") == COIN ? row.Int("amount", 0) : 0,
    };
}
