namespace Server;

/// <summary>Draws a figure of a piece of equipment anew.</summary>
public sealed class RereollEquipRequest(int equipID, int type) : Request<Result>("equip", "reroll")
{
    public int equipID = equipID;
    public int type = type;
}
