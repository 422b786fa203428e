namespace Corvane.Wyrmhold.API;

/// <summary>Pays the price of a battle. The reply's state says whether it may begin.</summary>
public abstract class StartAction(string action, Action<string>? onSuccess, Action? onFail) : ServerAction(action, onFail)
{
    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeOptional(reply, DataSet.Currency);
        HideBusyOverlay();
        ReportState(onSuccess, reply);
    }
}
