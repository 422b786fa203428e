namespace Corvane.Wyrmhold.API;

/// <summary>Merges the data sets that a reply carries into the save, in the order in which they are named.</summary>
static class UpdateBlock
{
    public const string Key = "update";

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
        foreach (var merge in Array.ConvertAll(sets, set => Prepare(set, block[MemberOf(set)], isFull)))
            merge();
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
