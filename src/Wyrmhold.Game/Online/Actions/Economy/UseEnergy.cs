/*
 * Sends the item's id; the reply updates both inventory and currency, since the item is spent and
 * the energy gained, before the overlay goes and success is reported.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Turns an item into energy.</summary>
public sealed class UseEnergy(string itemid, Action? onSuccess, Action? onFail) : ServerAction("useEnergy", onFail)
{
    protected override object Params => new RequestParams { itemid = itemid };

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeRequired(reply, DataSet.Inventory, DataSet.Currency);
        HideBusyOverlay();
        Report(onSuccess);
    }

    sealed class RequestParams : PlayerParams
    {
        public string itemid;
    }
}
