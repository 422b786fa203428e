namespace Corvane.Wyrmhold.API;

/// <summary>Gets energy for gems ("gem") or for a watched video ("video").</summary>
public sealed class BuyEnergy(string buytype, Action? onSuccess, Action? onFail) : ServerAction("buyenergy", onFail)
{
    protected override object Params => new RequestParams { buytype = buytype };

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeRequired(reply, DataSet.Currency);
        HideBusyOverlay();
        Report(onSuccess);
    }

    sealed class RequestParams : PlayerParams
    {
        public string buytype;
    }
}
