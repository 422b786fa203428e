namespace Corvane.Wyrmhold.API;

/// <summary>Reports the energy and orbs that have regrown on the device, and takes over the server's currencies.</summary>
public sealed class GetCurrency(Action? onSuccess, Action? onFail, int energygen, int orbgen)
    : ServerAction("getCurrency", onFail)
{
    protected override object Params => new RequestParams { energygen = energygen, orbgen = orbgen };

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.Merge(reply, isFull: true, DataSet.Currency);
        HideBusyOverlay();
        Core.cache.currencyGot = true;
        Report(onSuccess);
    }

    sealed class RequestParams : PlayerParams
    {
        public int energygen;
        public int orbgen;
    }
}
