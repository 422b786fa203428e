namespace Corvane.Wyrmhold.API;

/// <summary>Claims the rewards of a story stage that was won.</summary>
public sealed class ClassicReward(
    int firstGemCount, int star, string mapName, string mode, Action<JsonObject>? onSuccess, Action? onFail)
    : ServerAction("classicreward", onFail)
{
    // The victory screen lists the rewards before the answer comes.
    public override bool IsSentUntilDelivered => true;

    protected override object Params =>
        new RequestParams { firstGemCount = firstGemCount, selectMap = mapName, mode = mode, star = star };

    protected override void Handle(JsonObject reply)
    {
        // The caller goes first: it compares the reply with the save as it was.
        Report(onSuccess, reply);
        UpdateBlock.MergeOptional(reply, DataSet.Currency, DataSet.Inventory);
        HideBusyOverlay();
    }

    sealed class RequestParams : PlayerParams
    {
        public int firstGemCount;
        public string selectMap;
        public string mode;
        public int star;
    }
}
