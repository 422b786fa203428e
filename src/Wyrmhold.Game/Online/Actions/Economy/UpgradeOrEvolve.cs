namespace Corvane.Wyrmhold.API;

/// <summary>
/// Spends coins and materials on a card. The type is "upgrade" or "evolve"; the items are counts by material id.
/// </summary>
public sealed class UpgradeOrEvolve(
    string cardid, int coinamount, string type, IDictionary items, Action? onSuccess, Action? onFail)
    : ServerAction("upgradeOrEvolve", onFail)
{
    protected override object Params =>
        new RequestParams { cardid = cardid, items = Json.Write(items), coinamount = coinamount, type = type };

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeRequired(reply, DataSet.Inventory, DataSet.Currency, DataSet.Card);
        HideBusyOverlay();
        Report(onSuccess);
    }

    sealed class RequestParams : PlayerParams
    {
        public string cardid;
        public string items;
        public int coinamount;
        public string type;
    }
}
