namespace Corvane.Wyrmhold.GameData;

/// <summary>A piece of equipment that the mirrored user owns.</summary>
public sealed class UserEquipmentData : IBaseData
{
    public DB.EquipmentData equipmentTableData { get; set; }

    public Server.Inventory inventoryServerData { get; set; }

    public bool isUnlocked { get; set; }

    public int maxLevel => equipmentTableData.maxLevel;

    public bool CanReroll => isUnlocked;

    public bool CanModify => isUnlocked;

    /// <summary>Equipment by number.</summary>
    public new sealed class Collection : IBaseCollection<UserEquipmentData>;

    /// <summary>The place for orderings of equipment, of which there are none yet.</summary>
    public static class Sort;
}
