namespace Corvane.Wyrmhold.API;

/// <summary>Tells the server of cards that the device has granted.</summary>
public sealed class UpdateCardFromClient(JsonObject data, Action<string>? onSuccess, Action? onFail)
    : ServerAction("updateCardFromClient", onFail)
{
    /// <summary>
    /// Tells the server of cards that the device has just added, keyed as in the collection's document. Until it has
    /// heard, the next start sends the whole collection rather than taking the server's, which would lack them; the
    /// caller saves that along with the cards.
    /// </summary>
    public static void ReportGranted(JsonObject cards)
    {
        Core.userPrefs.playerData.sendCardToServer = false;
        new UpdateCardFromClient(
            new JsonObject { ["cards"] = cards },
            state => Core.userPrefs.playerData.sendCardToServer |= state == "success",
            null).Request();
    }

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
