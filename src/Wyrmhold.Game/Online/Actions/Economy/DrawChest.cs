namespace Corvane.Wyrmhold.API;

/// <summary>Opens a chest. The reply lists the "rewards", and the materials given for "duplicates".</summary>
public sealed class DrawChest(string chestid, int drawcount, Action<JsonObject>? onSuccess, Action? onFail)
    : ServerAction("drawChest", onFail)
{
    protected override object Params => new RequestParams { chestid = chestid, drawcount = drawcount };

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeOptional(reply, DataSet.Currency, DataSet.Card, DataSet.Inventory);
        HideBusyOverlay();
        Report(onSuccess, reply);
    }

    sealed class RequestParams : PlayerParams
    {
        public string chestid;
        public int drawcount;
    }
}
