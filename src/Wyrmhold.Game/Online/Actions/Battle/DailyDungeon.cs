namespace Corvane.Wyrmhold.API;

/// <summary>Starts a daily dungeon, for gems once the free plays are used.</summary>
public sealed class DailyDungeon(bool needGem, string dungeonType, Action<string>? onSuccess, Action? onFail)
    : StartAction("dailydungeon", onSuccess, onFail)
{
    protected override object Params => new RequestParams { needGem = needGem, dungeonType = dungeonType };

    sealed class RequestParams : PlayerParams
    {
        public bool needGem;
        public string dungeonType;
    }
}
