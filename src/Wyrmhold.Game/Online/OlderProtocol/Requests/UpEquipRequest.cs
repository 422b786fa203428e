namespace Server;

/// <summary>Raises the level of a piece of equipment.</summary>
public sealed class UpEquipRequest(int equipID) : Request<Result>("equip", "up")
{
    public int equipID = equipID;
}
