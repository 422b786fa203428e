namespace Corvane.Wyrmhold.API;

/// <summary>Reports a defeat.</summary>
public sealed class Lose(Action? onSuccess, Action? onFail) : ServerAction("lose", onFail)
{
    // The defeat screen counts the battle's experience before the answer comes.
    public override bool IsSentUntilDelivered => true;

    protected override object Params => new PlayerParams();

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeOptional(reply, DataSet.Currency);
        HideBusyOverlay();
        Report(onSuccess);
    }
}
