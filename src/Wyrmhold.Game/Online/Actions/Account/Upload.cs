/*
 * Sends the given save text with a login stamp, and updates the clock from the reply before
 * reporting success.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Stores the text of the save on the server.</summary>
public sealed class Upload(string data, Action? onSuccess, Action? onFail) : ServerAction("upload", onFail)
{
    /// <summary>
    /// Fixed at construction, so a reply to another request cannot change the stamp sent with this
    /// text.
    /// </summary>
    readonly long lastLoginTS = Core.cache.lastLoginTS;

    protected override bool EndsBusyOverlay => false;

    public override bool CanShowError() => false;

    public override string GetRequestContentJson() => RecordJson.Write(new RequestContent(GetRequestAction(), data, lastLoginTS));

    protected override void Handle(JsonObject reply)
    {
        // The clock fields are at the reply's top level here, not under "result" as in
        // GetGameData.
        ServerClock.Take(reply);
        Report(onSuccess);
    }

    sealed class RequestContent(string method, string data, long lastLoginTS) : RequestContentBase<EmptyParam>(method)
    {
        public string data = data;
        public long lastLoginTS = lastLoginTS;
    }
}
