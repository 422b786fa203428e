/*
 * Names a slot by equipID and selfID for the "demodify" action.
 */
namespace Server;

/// <summary>Empties a modifier slot.</summary>
public sealed class DemodiflyEquipRequest(int equipID, int selfID) : Request<Result>("equip", "demodify")
{
    public int equipID = equipID;
    public int selfID = selfID;
}
