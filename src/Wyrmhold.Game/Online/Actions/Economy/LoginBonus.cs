/*
 * Asks for one calendar day and merges the chest, inventory and currency sets from the reply
 * before the caller is told.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Claims the next day of the login calendar.</summary>
public sealed class LoginBonus(Action? onSuccess, Action? onFail) : ServerAction("loginbonus", onFail)
{
    protected override object Params => new RequestParams();

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergePresent(reply.ObjectAt(UpdateBlock.Key), DataSet.Chest, DataSet.Inventory, DataSet.Currency);
        HideBusyOverlay();
        Report(onSuccess);
    }

    sealed class RequestParams : PlayerParams
    {
        /// <summary>
        /// The stored index is one behind the day claimed: index 0 asks for day 1.
        /// </summary>
        public int day = Core.userPrefs.playerData.currentLoginBonusIndex + 1;
    }
}
