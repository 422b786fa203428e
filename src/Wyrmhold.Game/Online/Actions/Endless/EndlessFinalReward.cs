namespace Corvane.Wyrmhold.API;

/// <summary>
/// Claims the reward of a finished endless period. The callback gets the period's id, whether there was a reward, and its
/// extra share.
/// </summary>
public sealed class EndlessFinalReward(Action<int, bool, float>? onSuccess, Action? onFail)
    : ServerAction("claimFinalReward", onFail)
{
    protected override object Params => new PlayerParams();

    protected override bool EndsBusyOverlay => false;

    public override bool CanShowError() => false;

    protected override void Handle(JsonObject reply)
    {
        UpdateBlock.MergeOptional(reply, DataSet.Currency, DataSet.Card);
        if (onSuccess is null)
            return;
        var hasReward = reply["reward"].AsBool();
        var (period, extra) = hasReward ? (reply["endlessid"].AsInt(), reply["extra"].AsFloat()) : (0, 0);
        Report(() => onSuccess(period, hasReward, extra));
    }
}
