/*
 * Copies the period's time difference, date text, start and end from the reply into the shared
 * cache, then reports success.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Fetches the dates of the endless period and starts its countdown.</summary>
public sealed class EndlessTime(Action? onSuccess, Action? onFail) : ServerAction("getEndlessModeTimeDiff", onFail)
{
    protected override bool EndsBusyOverlay => false;

    public override bool CanShowError() => false;

    protected override void Handle(JsonObject reply)
    {
        var cache = Core.cache;
        cache.diffToEndlessDateTime = reply.GetDictValue("endlessTimeDiff", 0f);
        // Only a positive difference brings up the countdown controller; a missing member reads as
        // 0 and leaves it alone.
        if (cache.diffToEndlessDateTime > 0)
            EndlessRemainderController.GetInstance();
        cache.endlessDateStr = reply.GetDictValue<string?>("date", null);
        cache.endlessStartTime = reply.GetDictValue("starttime", 0L);
        cache.endlessEndTime = reply.GetDictValue("endtime", 0L);
        Report(onSuccess);
    }
}
