namespace Wyrmhold.Server;

/// <summary>A kind of chest: what opens it and what it may hold.</summary>
/// <param name="Cost">In gems; 0 for a chest that is not for sale.</param>
sealed record ChestRow(int Cost, List<LootGroup> Items, ChestRow.Unlock? Generator = null)
{
    public const string Video = "box006";
    public const string LoginBonus = "box012";
    public const string Welcome = "box013";

    /// <summary>Timers and stars are counted on the device alone, which decides when such a chest may open.</summary>
    public bool IsTimedByDevice => Cost <= 0 && Generator?.Type is "CoolDown" or "Star";

    /// <summary>What one draw takes: gems, materials, or else one owned chest.</summary>
    public Reward PriceOf(string id) =>
        Cost > 0 ? new Reward(Reward.Gems, Cost)
        : Generator is { Type: "Material" } ? new Reward(Generator.Id, Generator.Count)
        : new Reward(id, 1);

    public sealed record Unlock(string Type, int Count = 0, string Id = "");
}
