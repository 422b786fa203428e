/*
 * Turns the reply into a list of characters in one pass, hands it to the mirrored user and then
 * reports success.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Fetches the mirrored user's characters, each a member named by its id.</summary>
public sealed class CharacterList(Action? onSuccess, Action? onFail) : ServerAction("characterGetAll", onFail)
{
    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply)
    {
        // Members that are not objects are dropped here, so ToCharacter may require an object.
        Core.cache.RequiredUser.UpdateCharacters([.. reply.Where(member => member.Value is JsonObject).Select(ToCharacter)]);
        Report(onSuccess);
    }

    static Server.Character ToCharacter(KeyValuePair<string, object?> member)
    {
        // A member "12" whose helmet has id 7 gives charID 12 and helmetID 7.
        return new Server.Character
        {
            charID = member.Key.AsInt(),
            helmetID = Worn("helmet"),
            weaponID = Worn("weapon"),
            accessoryID = Worn("accessory"),
            armorID = Worn("armor"),
            shieldID = Worn("shield"),
            bootsID = Worn("boots"),
        };

        int Worn(string slot) => member.Value.RequireObject().ObjectAt(slot)["id"].AsInt();
    }
}
