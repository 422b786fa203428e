namespace Wyrmhold.Server;

/// <summary>What one step of an achievement pays.</summary>
sealed record AchievementRow(List<AchievementRow.Prize> Rewards)
{
    public sealed record Prize(string Type, int Count, string MaterialId = "")
    {
        public Reward ToReward() => new(Type == "Material" ? MaterialId : Type.ToLowerInvariant(), Count);
    }
}
