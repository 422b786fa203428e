/*
 * Uploads the given inventory as one JSON string and passes the reply's state to the callback,
 * leaving the device's own inventory as it is.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Hands the device's inventory to the server.</summary>
public sealed class UpdateInventoryFromClient(JsonObject data, Action<string>? onSuccess, Action? onFail)
    : ServerAction("updateInventoryFromClient", onFail)
{
    protected override object Params => new RequestParams { inventorys = Json.Write(data) };

    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply) => ReportState(onSuccess, reply);

    sealed class RequestParams : PlayerParams
    {
        /// <summary>
        /// The field's name is part of the request, so keep its spelling.
        /// </summary>
        public string inventorys;
    }
}
