/*
 * Requests the cards, merges them as a full set and marks them as fetched.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Replaces the collection with the server's.</summary>
public sealed class GetCard(Action? onSuccess, Action? onFail) : ServerAction("getCard", onFail)
{
    protected override object Params => new PlayerParams();

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.Merge(reply, isFull: true, DataSet.Card);
        HideBusyOverlay();
        // Set after the merge, before the callback can look at it.
        Core.cache.cardGot = true;
        Report(onSuccess);
    }
}
