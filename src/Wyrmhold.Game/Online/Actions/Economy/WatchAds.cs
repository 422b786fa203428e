/*
 * Sends only the player's parameters, then merges the chest data, hides the overlay and reports
 * success in that order.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Claims the chest for a watched video.</summary>
public sealed class WatchAds(Action? onSuccess, Action? onFail) : ServerAction("watchads", onFail)
{
    protected override object Params => new PlayerParams();

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeRequired(reply, DataSet.Chest);
        HideBusyOverlay();
        Report(onSuccess);
    }
}
