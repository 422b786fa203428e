/*
 * Gathers the user's wallets, characters, equipment and chests in keyed tables, with the level
 * held beside them. The constructor fills the identity, experience and wallets from a reply; the
 * other tables start empty and are filled by the update methods. Those merge by key, so entries
 * absent from a later list stay in place.
 */
namespace Corvane.Wyrmhold.GameData;

/// <summary>The user as the older server actions describe it, keyed by name. It is not part of the save.</summary>
public sealed class UserData : SBaseData
{
    public UserData(JsonObject reply) : base(reply["name"].AsString())
    {
        userID = reply["id"].AsString();
        UpdateExp(reply["exp"].AsInt());
        // Gives each currency a zero wallet first, so that currencies the reply does not mention
        // are present too and the SetAmount calls below find theirs.
        wallets.InsertOrReplaceAll(Enums.GetValues<CurrencyType>().ConvertAll(type => new WalletData(type, 0)), isSlient: true);
        wallets.SetAmount(CurrencyType.COIN, reply["coins"].AsInt());
        wallets.SetAmount(CurrencyType.GEM, reply["gems"].AsInt());
        wallets.SetAmount(CurrencyType.ENERGY, reply["energy"].AsInt());
        wallets.SetAmount(CurrencyType.MAX_ENERGY, reply["max_energy"].AsInt());
    }

    public string? name { get; set; }

    public string userID { get; }

    public UserLvData level { get; private set; }

    public WalletData.Collection wallets { get; } = new();

    public CharacterData.Collection characters { get; } = new();

    public UserEquipmentData.Collection equipments { get; } = new();

    public ChestData.Collection chests { get; } = new();

    /// <summary>
    /// Changes only this property; the key remains the name from the constructor's reply.
    /// </summary>
    public void UpdateName(string name) => this.name = name;

    /// <summary>
    /// Replaces the whole level object, so a reference taken earlier keeps the old experience.
    /// </summary>
    public void UpdateExp(int exp) => level = new UserLvData(exp);

    /// <summary>
    /// Silent, so listeners on characters hear nothing of a bulk load, whereas UpdateCharacter
    /// announces its one key.
    /// </summary>
    public void UpdateCharacters(List<Server.Character> records) =>
        characters.InsertOrReplaceAll(records.ConvertAll(record => new CharacterData(record)), isSlient: true);

    public void UpdateCharacter(Server.Character record) => characters.InsertOrReplace(new CharacterData(record));

    public void UpdateEquipments(List<UserEquipmentData> records) => equipments.InsertOrReplaceAll(records);

    public void UpdateChest(List<ChestData> records) => chests.InsertOrReplaceAll(records);

    /// <summary>An empty wallet, which is not kept, for a currency that the user lacks.</summary>
    public WalletData GetWalletData(CurrencyType type) => wallets.Find(type) ?? new WalletData(type, 0);
}
