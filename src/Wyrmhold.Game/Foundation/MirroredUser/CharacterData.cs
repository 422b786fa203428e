/*
 * Wraps a server character record and keys it by charID, so that inserting a newer record for the
 * same character replaces the older one. The key is taken once at construction, while the worn
 * item ids are read from the record at each access.
 */
namespace Corvane.Wyrmhold.GameData;

/// <summary>A character of the mirrored user and what it wears.</summary>
public sealed class CharacterData(Server.Character record) : IBaseData(record.charID)
{
    public readonly Server.Character characterServerData = record;

    public int charID => characterServerData.charID;

    public int helmetID => characterServerData.helmetID;

    public int weaponID => characterServerData.weaponID;

    public int accessoryID => characterServerData.accessoryID;

    public int armorID => characterServerData.armorID;

    public int shieldID => characterServerData.shieldID;

    public int bootsID => characterServerData.bootsID;

    /// <summary>Characters by id.</summary>
    public new sealed class Collection : IBaseCollection<CharacterData>;
}
