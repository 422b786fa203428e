namespace Wyrmhold.Server;

/// <summary>A weighted list of loot. A chest draws one of its groups first, and then from the group.</summary>
sealed record LootGroup(List<Loot> Items, int Weight = 1) : IWeighted;
