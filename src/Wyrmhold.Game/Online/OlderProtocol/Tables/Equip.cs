/*
 * Forms one row of the equip list in a GetConfigResult.
 */
namespace Server;

/// <summary>A kind of equipment.</summary>
public sealed class Equip : JsonBase
{
    public int equipID, nameTextID, descTextID, iconID, imageID, type, rarity, attribute;
    public int statusID1, statusID2, statusID3, statusID4, restructureCost;
    /// <summary>
    /// Starts as four zeros, at indexes 0 to 3.
    /// </summary>
    public int[] rerollCost = new int[4];
}
