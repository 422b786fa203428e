namespace Corvane.Wyrmhold.API;

/// <summary>Claims the rewards of a daily dungeon that was won.</summary>
public sealed class DailyDungeonReward(bool needGem, string dungeonType, Action<JsonObject>? onSuccess, Action? onFail)
    : ServerAction("dailydungeonreward", onFail)
{
    protected override object Params => new RequestParams { needGem = needGem, dungeonType = dungeonType };

    protected override void Handle(JsonObject reply)
    {
        // The caller goes first: it compares the reply with the save as it was.
        Report(onSuccess, reply);
        UpdateBlock.MergeOptional(reply, DataSet.Currency);
        HideBusyOverlay();
    }

    sealed class RequestParams : PlayerParams
    {
        public bool needGem;
        public string dungeonType;
    }
}
