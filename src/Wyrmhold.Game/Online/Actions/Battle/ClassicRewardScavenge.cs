namespace Corvane.Wyrmhold.API;

/// <summary>Takes the rewards of a cleared stage several times over without playing it.</summary>
public sealed class ClassicRewardScavenge(string mapName, string mode, int count, Action? onSuccess, Action? onFail)
    : ServerAction("classicrewardscavenge", onFail)
{
    protected override object Params => new RequestParams { selectMap = mapName, mode = mode, count = count };

    protected override void Handle(JsonObject reply)
    {
        // The caller goes first: it needs the save as it was.
        Report(onSuccess);
        UpdateBlock.MergeOptional(reply, DataSet.Currency, DataSet.Inventory);
        HideBusyOverlay();
    }

    sealed class RequestParams : PlayerParams
    {
        public string selectMap;
        public string mode;
        public int count;
    }
}
