namespace Corvane.Wyrmhold.API;

/// <summary>Merges the data sets that a reply carries into the save, in the order in which they are named.</summary>
/// <remarks>
/// Every reply carries a set whole, as the server held it when it answered. Replies come back in any order, so a set takes
/// none from a request that was sent before the one whose reply it took last: that would undo the later change.
/// </remarks>
static class UpdateBlock
{
    public const string Key = "update";

    static readonly Dictionary<DataSet, long> takenFrom = [];

    /// <summary>The send order of the reply in hand; 0 outside one, which merges whatever came before.</summary>
    static long replyOrder;

    static UpdateBlock() => World.OnReset(takenFrom.Clear);

    /// <summary>Handles the reply to the request that went out so many sends into the run.</summary>
    public static void Handling(long sendOrder, Action handle)
    {
        replyOrder = sendOrder;
        try
        {
            handle();
        }
        finally
        {
            replyOrder = 0;
        }
    }

    /// <summary>For a reply that may lack the block or any of its members.</summary>
    public static void MergeOptional(JsonObject reply, params DataSet[] sets)
    {
        if (reply.GetValueOrDefault(Key).AsDictionary() is { } block)
            MergePresent(block, sets);
    }

    public static void MergePresent(JsonObject block, params DataSet[] sets) =>
        Merge(block, isFull: false, Array.FindAll(sets, set => block.ContainsKey(MemberOf(set))));

    public static void MergeRequired(JsonObject reply, params DataSet[] sets) => Merge(reply.ObjectAt(Key), isFull: false, sets);

    /// <summary>Every set must be there, and nothing is merged if one is not.</summary>
    /// <param name="isFull">Whether the block holds all that the player owns, not only what has changed.</param>
    public static void Merge(JsonObject block, bool isFull, params DataSet[] sets)
    {
        var merges = Array.ConvertAll(sets, set => (Set: set, Merge: Prepare(set, block[MemberOf(set)], isFull)));
        foreach (var (set, merge) in merges)
        {
            if (replyOrder != 0 && takenFrom.GetValueOrDefault(set) > replyOrder)
            {
                Log.Info($"[UpdateBlock] A later reply has brought the {MemberOf(set)} already");
                continue;
            }
            if (replyOrder != 0)
                takenFrom[set] = replyOrder;
            merge();
        }

        // What the server has taken is on the device with this frame, not only at the next save.
        Core.userPrefs.SaveSoon();
    }

    static string MemberOf(DataSet set) => set.ToString().ToLowerInvariant();

    static Action Prepare(DataSet set, object? member, bool isFull)
    {
        var save = Core.userPrefs;
        if (set == DataSet.Card)
        {
            var cards = member.RequireList();
            return () => save.cardData.LoadFromServer(cards, isFull);
        }

        var values = member.RequireObject();
        return set switch
        {
            DataSet.Currency => () => save.playerData.LoadFromServer(values, isFull),
            DataSet.Inventory => () => save.inventroyData.LoadFromServer(values, isFull),
            _ => () => save.chestData.LoadFromServer(values, isFull),
        };
    }
}
