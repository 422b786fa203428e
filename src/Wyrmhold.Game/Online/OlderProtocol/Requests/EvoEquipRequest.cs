namespace Server;

/// <summary>Evolves a piece of equipment.</summary>
public sealed class EvoEquipRequest(int equipID) : Request<Result>("equip", "evo")
{
    public int equipID = equipID;
}
