namespace Corvane.Wyrmhold.API;

/// <summary>Tells the server of cards that the device has granted.</summary>
public sealed class UpdateCardFromClient(JsonObject data, Action<string>? onSuccess, Action? onFail)
    : ServerAction("updateCardFromClient", onFail)
{
    protected override object Params => new RequestParams { cards = Json.Write(data) };

    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeRequired(reply, DataSet.Card);
        ReportState(onSuccess, reply);
    }

    sealed class RequestParams : PlayerParams
    {
        public string cards;
    }
}
