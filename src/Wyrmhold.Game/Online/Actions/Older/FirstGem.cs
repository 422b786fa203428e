namespace Corvane.Wyrmhold.API;

/// <summary>Claims the gems for the first clear of a stage on their own.</summary>
public sealed class FirstGem(int star, int firstGemCount, Action? onSuccess, Action? onFail) : ServerAction("firstgem", onFail)
{
    protected override object Params => new RequestParams { star = star, firstGemCount = firstGemCount };

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeOptional(reply, DataSet.Currency);
        HideBusyOverlay();
        Report(onSuccess);
    }

    sealed class RequestParams : PlayerParams
    {
        public int star;
        public int firstGemCount;
    }
}
