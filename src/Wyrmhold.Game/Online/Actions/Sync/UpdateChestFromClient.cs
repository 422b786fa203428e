/*
 * Uploads the given document as one JSON string and passes the reply's state to the callback;
 * unlike the card upload, it merges nothing back into the device's data.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Hands the device's chests to the server.</summary>
public sealed class UpdateChestFromClient(JsonObject data, Action<string>? onSuccess, Action? onFail)
    : ServerAction("updateChestFromClient", onFail)
{
    protected override object Params => new RequestParams { chests = Json.Write(data) };

    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply) => ReportState(onSuccess, reply);

    sealed class RequestParams : PlayerParams
    {
        public string chests;
    }
}
