/*
 * Merges the chest data from the reply into the save before reporting, so that the callback can
 * already read the new chest.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Claims the chest that greets a new player.</summary>
public sealed class GetWelcomeChest(Action? onSuccess, Action? onFail) : ServerAction("getWelcomeChest", onFail)
{
    protected override object Params => new PlayerParams();

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeRequired(reply, DataSet.Chest);
        HideBusyOverlay();
        Report(onSuccess);
    }
}
