namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A group of a chest's loot. A draw picks a group by weight, then one of its rewards by weight.</summary>
public sealed class ChestItem
{
    /// <summary>The words that give a group its kind; the first one found in its name wins.</summary>
    static readonly (string Word, CHEST_REWARD_TYPE Kind)[] Kinds =
    [
        ("Coin", CHEST_REWARD_TYPE.COIN),
        ("Material", CHEST_REWARD_TYPE.MATERIAL),
        ("Card", CHEST_REWARD_TYPE.CARD),
        ("Equipment", CHEST_REWARD_TYPE.EQUIPMENT),
    ];

    public CHEST_REWARD_TYPE rewardType;
    public int weight;
    public List<ChestItemReward> rewards = [];

    internal static ChestItem Read(Row row) => new()
    {
        rewardType = Kinds.FirstOrDefault(kind => row.Text("rewardType").Contains(kind.Word)).Kind,
        weight = row.Int("weight"),
        rewards = row.Rows("items", ChestItemReward.Read),
    };
}
