/*
 * Sends the chosen name, the country and a wallet snapshot; the reply's content is ignored and
 * only success is reported.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Registers the name that the player has chosen.</summary>
public sealed class CreatePlayer(Action? onSuccess, Action? onFail) : ServerAction("createPlayer", onFail)
{
    /// <summary>
    /// Serialised once at construction, so later wallet changes do not alter this request, whereas
    /// name and country are read whenever Params is built.
    /// </summary>
    readonly string currency = Json.Write(Core.userPrefs.playerData.GetCurrencyValueToServer());

    protected override object Params => new RequestParams { currency = currency };

    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply) => Report(onSuccess);

    sealed class RequestParams : PlayerParams
    {
        public string? name = Core.userPrefs.playerData.playerName;
        public string currency;
        public string? country = Core.userPrefs.playerData.geoCountry;
    }
}
