namespace Server;

/// <summary>A character and the equipment ids that it wears.</summary>
public sealed class Character
{
    public int charID, helmetID, weaponID, accessoryID, armorID, shieldID, bootsID;
}
