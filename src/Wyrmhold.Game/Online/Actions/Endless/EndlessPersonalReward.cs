/*
 * Sends the reached count, merges whatever currencies and inventory the reply carries into the
 * device's data, hides the busy overlay and then reports, so the callback already sees the reward.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Claims the reward for reaching a number of kills.</summary>
public sealed class EndlessPersonalReward(int personalCount, Action? onSuccess, Action? onFail)
    : ServerAction("claimPerosonalReward", onFail)
{
    protected override object Params => new RequestParams { personalCount = personalCount };

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeOptional(reply, DataSet.Currency, DataSet.Inventory);
        HideBusyOverlay();
        Report(onSuccess);
    }

    sealed class RequestParams : PlayerParams
    {
        public int personalCount;
    }
}
