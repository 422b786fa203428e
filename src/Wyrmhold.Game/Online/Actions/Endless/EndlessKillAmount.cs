/*
 * Sends one kill count as saveKillAmount and takes nothing from the reply but its arrival, which
 * runs the success callback.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Adds the kills of an endless battle to the period's count.</summary>
public sealed class EndlessKillAmount(int amount, Action? onSuccess, Action? onFail) : ServerAction("saveKillAmount", onFail)
{
    protected override object Params => new RequestParams { amount = amount };

    protected override bool EndsBusyOverlay => false;

    public override bool CanShowError() => false;

    protected override void Handle(JsonObject reply) => Report(onSuccess);

    sealed class RequestParams
    {
        public int amount;
        /// <summary>
        /// Filled in whenever Params builds a new request, so it is the user's ID at that moment.
        /// </summary>
        public string id = Core.userPrefs.userData.ID;
    }
}
