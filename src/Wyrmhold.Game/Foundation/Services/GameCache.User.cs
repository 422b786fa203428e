/*
 * Holds the user mirrored from server replies and announces changes through onUserInfoUpdated.
 * Replacing the user or updating a character's equipment raises that event; UpdateWallet does not,
 * so listeners hear of a new amount only when something calls ForceUpdateUserData afterwards.
 */
using Corvane.Wyrmhold.GameData;

namespace Corvane.Wyrmhold;

// The user as the older server actions mirror it.
public sealed partial class GameCache
{
    public GameData.UserData? user;

    /// <summary>The mirrored user, for code that has no meaning without one.</summary>
    public GameData.UserData RequiredUser => user ?? throw new InvalidOperationException("The user has not been fetched.");

    public void UpdateUserData(GameData.UserData user)
    {
        this.user = user;
        ForceUpdateUserData();
    }

    /// <summary>
    /// Only the presence of the materials key counts here: it triggers the event with the current
    /// user, and nothing is copied from the reply.
    /// </summary>
    public void UpdateUserData(JsonObject reply)
    {
        var hasMaterials = reply.ContainsKey("materials");
        Log.Info($"UpdateUserData(){hasMaterials}");
        if (hasMaterials)
            ForceUpdateUserData();
    }

    /// <summary>
    /// Listeners receive null if no user has been set yet.
    /// </summary>
    public void ForceUpdateUserData() => Core.events.onUserInfoUpdated.Invoke(user);

    /// <returns>Whether the reply had the key.</returns>
    public bool UpdateWallet(JsonObject reply, string key, CurrencyType type)
    {
        // Tested before RequiredUser, so a reply without the key returns false even when there is
        // no user, while one with it throws.
        if (!reply.TryGetValue(key, out var amount))
            return false;
        RequiredUser.wallets.InsertOrReplace(new WalletData(type, amount.AsInt()));
        return true;
    }

    public void UpdateUserCharacter(JsonObject reply)
    {
        if (!reply.TryGetValue("id", out var id))
            return;

        var character = RequiredUser.characters.Find(id.AsInt())?.characterServerData
            ?? throw new KeyNotFoundException($"The user has no character {id}.");
        Take("helmet", ref character.helmetID);
        Take("weapon", ref character.weaponID);
        Take("accessory", ref character.accessoryID);
        Take("armor", ref character.armorID);
        Take("shield", ref character.shieldID);
        Take("boots", ref character.bootsID);
        RequiredUser.UpdateCharacter(character);
        ForceUpdateUserData();

        // Overwrites a slot only if the reply names it: a reply with an id and weapon 7 sets
        // weaponID to 7 and leaves the other five as they were.
        void Take(string slot, ref int equipmentId)
        {
            if (reply.TryGetValue(slot, out var value))
                equipmentId = value.AsInt();
        }
    }
}
