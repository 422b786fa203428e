namespace Server;

/// <summary>Draws the modifier slots of a piece of equipment anew.</summary>
public sealed class RestructEquipRequest(int equipID) : Request<Result>("equip", "restruct")
{
    public int equipID = equipID;
}
