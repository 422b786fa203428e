namespace Server;

/// <summary>Replaces the modifier in a slot.</summary>
public sealed class RemodiflyEquipRequest(int equipID, int selfID, int modifierID) : Request<Result>("equip", "remodify")
{
    public int equipID = equipID;
    public int selfID = selfID;
    public int modifierID = modifierID;
}
