namespace Corvane.Wyrmhold.API;

/// <summary>Fetches how far all players together have come in the endless period.</summary>
public sealed class EndlessAmount(Action? onSuccess, Action? onFail) : ServerAction("getLatestAmount", onFail)
{
    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply)
    {
        var cache = Core.cache;
        cache.endlessCurrentAmount = reply.GetDictValue("amount", 0);
        cache.endlessMaxAmount = reply.GetDictValue("maxamount", 0);
        cache.endlessSum = reply.GetDictValue("sum", 0);
        Report(onSuccess);
    }
}
