/*
 * Requests the chests, merges them as a full set and hides the busy overlay.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Takes over the server's chest counts.</summary>
public sealed class GetChest(Action? onSuccess, Action? onFail) : ServerAction("getChest", onFail)
{
    protected override object Params => new PlayerParams();

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.Merge(reply, isFull: true, DataSet.Chest);
        HideBusyOverlay();
        // Raised only once the merge has returned, ahead of the callback.
        Core.cache.chestGot = true;
        Report(onSuccess);
    }
}
