namespace Corvane.Wyrmhold.API;

/// <summary>Creates an account and takes over what the server gives a new player.</summary>
public sealed class Auth(Action<string> onSuccess, Action<string, string> onFail)
    : ServerAction("createUser", () => onFail("", ""))
{
    protected override object Params => new RequestParams();

    protected override bool EndsBusyOverlay => false;

    // The caller stores the id. The belongings go in first, so that the save which holds the id holds them too: a save
    // with the id alone would, after a kill, upload the device's empty sets at the next start and never fetch these.
    protected override void Handle(JsonObject reply)
    {
        var id = reply["id"].AsString();
        if (reply.GetValueOrDefault(UpdateBlock.Key).AsDictionary() is { } block)
            TakeOver(block);
        Report(onSuccess, id);
    }

    static void TakeOver(JsonObject block)
    {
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
