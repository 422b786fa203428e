namespace Corvane.Wyrmhold.API;

/// <summary>Reports a defeat.</summary>
public sealed class Lose(Action? onSuccess, Action? onFail) : ServerAction("lose", onFail)
{
    protected override object Params => new PlayerParams();

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeOptional(reply, DataSet.Currency);
        HideBusyOverlay();
        Report(onSuccess);
    }
}
