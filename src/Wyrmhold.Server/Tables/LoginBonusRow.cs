/*
 * Turns a calendar day into a Reward: "Chest" pays box012, "Material" its own id, others their
 * lower-cased type.
 */
namespace Wyrmhold.Server;

/// <summary>One day of the login calendar.</summary>
sealed record LoginBonusRow(string Type, LoginBonusRow.Portion Param)
{
    public Reward ToReward() =>
        new(Type switch { "Chest" => ChestRow.LoginBonus, "Material" => Param.Id, _ => Type.ToLowerInvariant() }, Param.Count);

    public sealed record Portion(int Count, string Id = "");
}
