using System.Text.Json.Serialization;

namespace Wyrmhold.Server;

/// <summary>A gift that every account gets once, with a message. The game is sent it just as it is written.</summary>
sealed record GiftEvent(string Id, GiftEvent.Parcel Values)
{
    /// <param name="MessageKey">The translation key of the message.</param>
    public sealed record Parcel(List<Gift> Rewards, [property: JsonPropertyName("messageID")] string MessageKey);

    /// <param name="Type">"material", "card" or "currency".</param>
    /// <param name="Name">A material id, a card such as "c011-C", or "gem", "coin" or "energy".</param>
    public sealed record Gift(string Type, string Name, int Count);
}
