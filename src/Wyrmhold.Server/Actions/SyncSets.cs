namespace Wyrmhold.Server;

/// <summary>The four parts of an account of which the device keeps a copy.</summary>
[Flags]
enum SyncSets
{
    None = 0,
    Currency = 1,
    Inventory = 2,
    Chest = 4,
    Card = 8,
    All = Currency | Inventory | Chest | Card,
}
