/*
 * Supplies only the map name; StartAction merges the currency, hides the overlay and then reports
 * the reply's state.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Starts a story stage, for energy.</summary>
public sealed class Classic(string mapName, Action<string>? onSuccess, Action? onFail)
    : StartAction("classic", onSuccess, onFail)
{
    protected override object Params => new RequestParams { selectMap = mapName };

    sealed class RequestParams : PlayerParams
    {
        public string selectMap;
    }
}
