/*
 * Sends the player's parameters with the platform, merges the gifts into four data sets, then
 * passes the caller the whole reply.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Collects the gifts that the server is handing out.</summary>
public sealed class RewardEvent(Action<JsonObject>? onSuccess, Action? onFail) : ServerAction("rewardEvent2", onFail)
{
    protected override object Params => new RequestParams();

    public override bool CanShowError() => false;

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeOptional(reply, DataSet.Chest, DataSet.Inventory, DataSet.Currency, DataSet.Card);
        // Reported after the merge, so the save already includes the gifts when the caller reads
        // the reply.
        Report(onSuccess, reply);
    }

    sealed class RequestParams : PlayerParams
    {
        public string platform = Platform;
    }
}
