/*
 * Posts a snapshot of the player and ignores the content of the reply.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Sends the player's currencies, name and country.</summary>
public sealed class UpdatePlayerData(Action? onSuccess, Action? onFail) : ServerAction("updatePlayerData", onFail)
{
    /// <summary>
    /// Written when the action is constructed, while name and country are read when Params is
    /// built; currencies that change in between are not sent.
    /// </summary>
    readonly string currency = Json.Write(Core.userPrefs.playerData.GetCurrencyValueToServer());

    protected override object Params => new RequestParams { currency = currency };

    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply) => Report(onSuccess);

    sealed class RequestParams : PlayerParams
    {
        public string currency;
        public string? name = Core.userPrefs.playerData.playerName;
        public string? country = Core.userPrefs.playerData.geoCountry;
    }
}
