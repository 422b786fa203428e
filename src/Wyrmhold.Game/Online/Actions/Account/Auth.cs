namespace Corvane.Wyrmhold.API;

/// <summary>Creates an account and takes over what the server gives a new player.</summary>
public sealed class Auth(Action<string> onSuccess, Action<string, string> onFail)
    : ServerAction("createUser", () => onFail("", ""))
{
    protected override object Params => new RequestParams();

    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply)
    {
        Report(onSuccess, reply["id"].AsString());
        if (reply.GetValueOrDefault(UpdateBlock.Key).AsDictionary() is not { } block)
            return;

        UpdateBlock.Merge(block, isFull: true, DataSet.Currency, DataSet.Inventory, DataSet.Chest, DataSet.Card);
        // Device and server agree from the start, so there is nothing to upload or fetch.
        var player = Core.userPrefs.playerData;
        player.sendCardToServer = player.sendInventoryToServer = player.sendChestToServer = player.sendCurrencyToServer = true;
        var cache = Core.cache;
        cache.inventoryGot = cache.cardGot = cache.chestGot = cache.currencyGot = true;
    }

    sealed class RequestParams
    {
        public string platform = PlayerParams.Platform;
    }
}
