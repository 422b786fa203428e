/*
 * Sends the last login stamp and lets ServerClock apply the reply before the caller is told, so
 * the callback sees the updated cache.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Asks the server for its time and day.</summary>
public sealed class GetGameData(Action? onSuccess, Action? onFail) : ServerAction("gameData", onFail)
{
    /// <summary>
    /// Copied at construction, because ServerClock overwrites the cached stamp when a reply carries
    /// the time.
    /// </summary>
    readonly long lastLoginTS = Core.cache.lastLoginTS;

    protected override object Params => new RequestParams { lastLoginTS = lastLoginTS };

    protected override bool EndsBusyOverlay => false;

    public override bool CanShowError() => false;

    protected override void Handle(JsonObject reply)
    {
        ServerClock.Take(reply.ObjectAt("result"));
        Report(onSuccess);
    }

    sealed class RequestParams
    {
        public long lastLoginTS;
    }
}
