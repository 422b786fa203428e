namespace Wyrmhold.Dev;

/// <summary>What a player holds: the account, name, wallet, cards and stars of a save, and the wallet that the server keeps.</summary>
sealed record Holding(string Id, string Name, int Coins, int Gems, int Cards, int Stars, string Server)
{
    /// <summary>The save in memory, and what the server says of its account.</summary>
    public static Holding Now()
    {
        var save = Core.userPrefs;
        var player = save.playerData;
        var stars = StarsIn(Json.Parse(Json.Write(save.bookData.Save())));
        return new(save.userData.ID, player.playerName ?? "", player.Coin, player.Gem, save.cardData.Cards.Count, stars, OfServer());
    }

    public string Save => $"{Id} {Name} {Coins}c {Gems}g {Cards} cards {Stars} stars";

    /// <summary>Nothing of the other is missing, and the server agrees with the save. Gifts may have come meanwhile.</summary>
    public bool Keeps(Holding other) =>
        (Id, Name) == (other.Id, other.Name) && Coins >= other.Coins && Gems >= other.Gems && Cards >= other.Cards
        && Stars >= other.Stars && Server == $"{Coins}c {Gems}g {Cards} cards";

    static string OfServer()
    {
        using var server = new ApiClient(Core.config.apiPath, Core.userPrefs.userData.ID);
        try
        {
            var currency = server.Send("getCurrency", new() { ["energygen"] = 0, ["orbgen"] = 0 }).ObjectAt("currency");
            var cards = server.Send("getCard", [])["card"].AsList()!.Count;
            return $"{currency["coin"].AsInt()}c {currency["gem"].AsInt()}g {cards} cards";
        }
        catch (HttpRequestException refused)
        {
            return $"refused ({refused.StatusCode})";
        }
    }

    static int StarsIn(object? node) => node switch
    {
        JsonObject members => members.Sum(member =>
            member.Key == "star" && member.Value is JsonList marks ? marks.Sum(mark => mark.AsInt()) : StarsIn(member.Value)),
        _ => 0,
    };
}
