using Wyrmhold.Rules;

namespace Wyrmhold.Server;

/// <summary>A stage's price in energy and what each of its stars pays.</summary>
sealed record StageRow(int Energy, StageRow.Payouts Rewards)
{
    /// <summary>The first reward of each star earned. Hard mode pays materials one grade higher.</summary>
    public IEnumerable<Reward> RewardsFor(int stars, bool isHard) => Rewards.StarReward
        .Where(tier => tier.Key <= stars)
        .SelectMany(tier => tier.Value.Reward.Take(1))
        .Select(entry => Reward.Counted(isHard ? MaterialIds.OneGradeUp(entry.Id) : entry.Id, entry.Count, entry.Amount));

    public sealed record Payouts(Dictionary<int, Tier> StarReward);

    public sealed record Tier(List<Entry> Reward);

    public sealed record Entry(string Id, int Count, int Amount = 0);
}
