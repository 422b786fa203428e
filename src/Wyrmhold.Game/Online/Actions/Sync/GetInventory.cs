/*
 * Requests the inventory, merges it as a full set and hides the busy overlay.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Replaces the inventory with the server's.</summary>
public sealed class GetInventory(Action? onSuccess, Action? onFail) : ServerAction("getInventory", onFail)
{
    protected override object Params => new PlayerParams();

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.Merge(reply, isFull: true, DataSet.Inventory);
        HideBusyOverlay();
        // Stays unset if the merge throws; the callback finds it set.
        Core.cache.inventoryGot = true;
        Report(onSuccess);
    }
}
