namespace Wyrmhold.Server;

/// <summary>A device's save: the text as it was sent, and the few things in it that concern the server.</summary>
sealed class SaveDocument(string text)
{
    readonly Fields root = Fields.Parse(text, "data");

    public string Text => text;

    public string AccountId => root.Object("USER_DATA").Text("id");

    public long ModifyTime => root.Has("PLAYER_DATA") && Player.Has("modifyTime") ? Player.Long("modifyTime") : 0;

    public Fields Player => root.Object("PLAYER_DATA");

    public Fields? Endless => root.Has("ENDLESS_DATA") ? root.Object("ENDLESS_DATA") : null;

    public IEnumerable<(string Id, Fields Entry)> Cards() => Entries("CARD_DATA", "cards");

    public IEnumerable<(string Id, Fields Entry)> Materials() => Entries("INVENTORY_DATA", "items");

    public IEnumerable<(string Id, Fields Entry)> Chests() => Entries("CHEST_DATA");

    public IEnumerable<string> SeenCards() => Cards().Where(card => !card.Entry.IsTrue("isNew")).Select(card => card.Id);

    public IEnumerable<string> ClaimedAchievements() =>
        Entries("ACHIEVEMENT_DATA").Where(step => step.Entry.IsTrue("claim")).Select(step => step.Id);

    /// <summary>The members of the object at a path; none when the save lacks it.</summary>
    IEnumerable<(string Id, Fields Entry)> Entries(params string[] path)
    {
        var holder = root;
        foreach (var name in path)
        {
            if (!holder.Has(name))
            {
                return [];
            }

            holder = holder.Object(name);
        }

        return holder.Members();
    }
}
