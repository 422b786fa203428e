/*
 * Pairs a slot, given by equipID and selfID, with a modifierID to fill it.
 */
namespace Server;

/// <summary>Fills a modifier slot.</summary>
public sealed class ModiflyEquipRequest(int equipID, int selfID, int modifierID) : Request<Result>("equip", "modify")
{
    public int equipID = equipID;
    public int selfID = selfID;
    public int modifierID = modifierID;
}
