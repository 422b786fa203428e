/*
 * Requests the save by user id and passes the reply's "data" text to the caller without parsing or
 * storing it.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Fetches the text of the save that the server holds.</summary>
public sealed class Download(Action<string>? onSuccess, Action? onFail) : ServerAction("download", onFail)
{
    protected override bool EndsBusyOverlay => false;

    public override bool CanShowError() => false;

    /// <summary>
    /// Replaces the usual content so that the id stands beside the method, with an empty parameter
    /// type.
    /// </summary>
    public override string GetRequestContentJson() => RecordJson.Write(new RequestContent(GetRequestAction()));

    protected override void Handle(JsonObject reply) => Report(onSuccess, reply["data"].AsString());

    sealed class RequestContent(string method) : RequestContentBase<EmptyParam>(method)
    {
        public string id = Core.userPrefs.userData.ID;
    }
}
