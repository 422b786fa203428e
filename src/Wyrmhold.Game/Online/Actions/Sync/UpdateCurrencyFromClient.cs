/*
 * Uploads the given currencies as one JSON string, together with the player's name, country and
 * the app version, and passes the reply's state to the callback.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Hands the device's currencies to the server.</summary>
public sealed class UpdateCurrencyFromClient(JsonObject data, Action<string>? onSuccess, Action? onFail)
    : ServerAction("updateCurrencyFromClient", onFail)
{
    /// <summary>
    /// The document is written out when Params is read, not at construction.
    /// </summary>
    protected override object Params => new RequestParams { currency = Json.Write(data) };

    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply) => ReportState(onSuccess, reply);

    sealed class RequestParams : PlayerParams
    {
        public string currency;
        public string? name = Core.userPrefs.playerData.playerName;
        public string? country = Core.userPrefs.playerData.geoCountry;
        public string appVersion = Device.Version;
    }
}
